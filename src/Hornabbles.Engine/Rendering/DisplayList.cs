using System.Runtime.InteropServices;
using Hornabbles.Engine.Scenes;
using Hornabbles.Engine.Ui;

namespace Hornabbles.Engine.Rendering;

/// <summary>A graphic as the tree shows it: where, how opaque, within what, and whether the pointer reaches it.</summary>
public readonly record struct Shown(
    Graphic Graphic, Matrix3x2 ToScreen, float Opacity, Rect Clip, float ClipRadius, bool Touchable)
{
    /// <summary>The part of the screen that it covers.</summary>
    public Rect Area => Graphic.Bounds.Transformed(ToScreen).Intersect(Clip);

    public bool Catches(Vector2 screen) =>
        Touchable && Graphic.CatchesPointer && Clip.Contains(screen) && ToScreen.GetDeterminant() != 0
        && Graphic.Contains(Vector2.Transform(screen, ToScreen.Inverse));
}

/// <summary>The tree flattened back to front. Drawing and hit tests share it, so what is on top is what is touched.</summary>
public sealed class DisplayList
{
    /// <summary>Lifts every canvas above the room.</summary>
    const int CanvasOrder = 1 << 24;

    static readonly Matrix3x2 CanvasToScreen = View.Canvas.WorldToScreen;

    readonly List<Shown> found = [];
    readonly List<int> sequence = [];
    readonly List<long> keys = [];
    bool withCanvases;
    bool forPhoto;

    /// <summary>Whether this capture is a live frame's, which tells a <see cref="Reach"/> whether it is out of sight.</summary>
    bool isLive;
    Node? leftOut;

    public int Count => sequence.Count;

    public ref readonly Shown this[int index] => ref CollectionsMarshal.AsSpan(found)[sequence[index]];

    /// <summary>Takes in what the player sees now.</summary>
    public DisplayList Capture() => Capture(forPhoto: false);

    /// <param name="forPhoto">Leaves out what is marked <see cref="LeftOutOfPhotos"/>.</param>
    /// <param name="leftOut">A subtree that a cover hides, which is not walked.</param>
    internal DisplayList Capture(bool forPhoto, Node? leftOut = null)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Capture(Stage.Current.Root, Camera.MainView.WorldToScreen, screen, true, forPhoto, leftOut);
        return this;
    }

    /// <summary>
    /// Takes in what the player sees now, leaving out the part of the room that the cover on top hides, as a game's backdrop
    /// hides the room: out of sight and out of reach, it is not walked at all.
    /// </summary>
    /// <param name="covered">What the cover hid when last asked, which is left out at once while that cover stays.</param>
    /// <returns>What the cover on top hides now, to be passed in next time.</returns>
    internal Node? CaptureUnder(Node? covered)
    {
        isLive = true;
        Capture(forPhoto: false, covered);
        var hidden = HiddenBy(TopSolid());
        // A cover that has just come or gone changes what is left out within the same capture.
        if (hidden != covered)
            Capture(forPhoto: false, hidden);
        isLive = false;
        return hidden;
    }

    /// <summary>The topmost graphic that hides the whole screen, or -1.</summary>
    internal int TopSolid()
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (this[i] is { Graphic: { IsSolid: true, Alpha: >= 1 }, Opacity: >= 1, ClipRadius: 0, ToScreen.M12: 0 } shown
                && shown.Area is { Width: > Screen.Width - 1, Height: > Screen.Height - 1 })
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The index of the topmost graphic that catches the pointer at a point, or -1.</summary>
    public int HitTest(Vector2 screen)
    {
        var index = Count - 1;
        while (index >= 0 && !this[index].Catches(screen))
            index--;
        return index;
    }

    internal void Capture(
        Node top, in Matrix3x2 parentToScreen, Rect clip, bool includeCanvases, bool isPhoto = false, Node? leftOut = null)
    {
        found.Clear();
        sequence.Clear();
        keys.Clear();
        (withCanvases, forPhoto, this.leftOut) = (includeCanvases, isPhoto, leftOut);
        Visit(top, new Shown(null!, parentToScreen, 1, clip, 0, true));
        CloseGroup(0, 0);
    }

    void Visit(Node node, in Shown above)
    {
        if (node.IsCanvas && !withCanvases)
            return;
        var parts = node.Drawn ??= DrawnParts.Of(node.Components);
        var toScreen = node.LocalMatrix * (node.IsCanvas ? CanvasToScreen : above.ToScreen);
        if (forPhoto && parts.IsLeftOutOfPhotos || !ComesInSight(parts, toScreen, above.Clip))
            return;
        var here = above with { ToScreen = toScreen };
        var first = Count;
        Mask? mask = null;
        foreach (var part in parts.Shown)
        {
            if (part is Group { Enabled: true } group)
                here = here with { Opacity = here.Opacity * group.Alpha, Touchable = here.Touchable && group.CatchesPointer };
            else if (part is Mask { Enabled: true } clipper)
                mask = clipper;
        }
        foreach (var part in parts.Shown)
        {
            if (part is Graphic { Enabled: true } graphic)
                Add(here with { Graphic = graphic });
        }
        if (mask is not null)
        {
            var radius = mask.CornerRadius * MathF.Abs(here.ToScreen.M11);
            here = here with { Clip = node.Rect.Transformed(here.ToScreen).Intersect(here.Clip), ClipRadius = radius };
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.Active && child != leftOut)
                Visit(child, here);
        }
        if (node.SortOrder is { } order)
            CloseGroup(first, node.IsCanvas ? CanvasOrder + order : order);
    }

    /// <summary>What the solid at an index hides. Drawn over the room from a canvas, it lies above all that the room holds.</summary>
    Node? HiddenBy(int solid) =>
        solid >= 0 && this[solid].Graphic is { Hides: { } hidden } cover && cover.Node.View == View.Canvas ? hidden : null;

    /// <summary>
    /// False for a subtree whose reach lies wholly outside the clip, which then need not be walked. Otherwise a pose put off
    /// while it was out of sight is taken first, since the pose may move the node's own graphics and groups.
    /// </summary>
    bool ComesInSight(DrawnParts parts, in Matrix3x2 toScreen, Rect clip)
    {
        if (parts.Reach is not { Enabled: true } reach)
            return true;
        var isSeen = reach.Meets(toScreen, clip);
        if (isLive)
            reach.IsOutOfSight = !isSeen;
        if (isSeen)
            parts.Animator?.CatchUp();
        return isSeen;
    }

    void Add(in Shown shown)
    {
        keys.Add(Count);
        sequence.Add(found.Count);
        found.Add(shown);
    }

    /// <summary>Sorts what a group holds, then gives all of it the group's order. A key is the order above the place.</summary>
    void CloseGroup(int first, int order)
    {
        var groupKeys = CollectionsMarshal.AsSpan(keys)[first..];
        // Most groups are in order already, which a sort would take several passes to find.
        if (!IsAscending(groupKeys))
            groupKeys.Sort(CollectionsMarshal.AsSpan(sequence)[first..]);
        for (var i = 0; i < groupKeys.Length; i++)
            groupKeys[i] = ((long)order << 32) + first + i;
    }

    static bool IsAscending(ReadOnlySpan<long> values)
    {
        for (var i = 1; i < values.Length; i++)
        {
            if (values[i] < values[i - 1])
                return false;
        }
        return true;
    }
}
