using Hornabbles.Engine.Scenes;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>Something drawn, and perhaps touched. Every kind works in the room and on a canvas alike.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour, or the tint that a picture is multiplied by.</summary>
    public Color Color { get; set => Shows(ref field, value); } = Color.White;

    /// <summary>Whether the pointer stops here. Its events go to the nearest handler on this node or above.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>A promise that it fills its bounds solidly. If they cover the screen, nothing behind is drawn.</summary>
    public virtual bool IsSolid { get; init; }

    /// <summary>
    /// A part of the room that a solid graphic on a canvas keeps out of sight and reach while it covers the screen, as a game's
    /// backdrop does: live frames and hit tests then leave it out. It must hold no canvas, which would lie over the cover.
    /// </summary>
    public Node? Hides { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What the graphic covers, in its node's units.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Counts the changes to how it looks, so that only what changed is drawn again.</summary>
    public int Revision { get; private set; }

    /// <summary>How the painter tells resting from moving: the last draw, and how many still frames are missing.</summary>
    internal (Vector2 Scale, long Frame, int Unsettled) LastDrawn { get; set; }

    /// <summary>The live frame since which it has been drawn without a break.</summary>
    internal long ShownSince { get; set; }

    /// <summary>What its drawing may cover, in its node's units, where that passes its bounds.</summary>
    internal virtual Rect Reach => Bounds;

    /// <summary>Whether a clip through it, upright, leaves the pixels inside as they would be without one.</summary>
    internal virtual bool ClipsExactly => true;

    /// <summary>Whether it is copied, stretched, from a raster of it while it grows or shrinks.</summary>
    internal virtual bool GrowsFromRaster => false;

    /// <summary>Whether it may be copied from a bitmap kept of it, once it holds still, though not cut exactly otherwise.</summary>
    internal virtual bool MayBeKept => false;

    /// <summary>The part of it, in its node's units, whose every pixel it paints opaque when wholly shown; empty if none.</summary>
    internal virtual Rect Opaque => default;

    /// <summary>
    /// For a graphic that changes over only a part of its box from one frame to the next: adds, in pixels, where it looks
    /// otherwise than at <paramref name="revision"/>, which the last live frame drew, or than nothing when it drew none; false
    /// when it can't tell, and then all of it counts. Asked once a live frame that lists it, and once more when it stops drawing.
    /// </summary>
    /// <param name="toPixels">From its node's units to pixels, the same as in the last frame; null once it draws nothing.</param>
    internal virtual bool TellsChanges(int? revision, Matrix3x2? toPixels, List<SKRectI> changes) => false;

    /// <summary>For a cover that hides all of its box but a part, which differs from frame to frame; null if it is none.</summary>
    internal virtual Veil? VeilIn(in Matrix3x2 toPixels) => null;

    /// <summary>Draws nothing, whatever happens to it.</summary>
    internal virtual bool IsInvisible => false;

    /// <summary>Where a damage tracker saw it last, kept here since a lookup for every graphic in every frame costs.</summary>
    internal (DamageTracker? By, int Round, int Index) Tracked { get; set; }

    /// <summary>The pose it was last drawn in, and whether from a kept one: a part keeps to one way while it holds still.</summary>
    internal (int Pose, bool IsKept) LastPose { get; set; }

    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    /// <summary>Says that something which shows has changed, and that its area must be drawn again.</summary>
    public void Changed() => Revision++;

    /// <summary>Sets a field that shows, and counts a change if it is one.</summary>
    protected void Shows<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Changed();
        field = value;
    }

    /// <summary>Once a live frame, before drawing: for changes that no setter of its own sees.</summary>
    internal virtual void Review() { }

    /// <summary>Once a live frame while it draws nothing: makes ready, off the frame, what it will need once it shows.</summary>
    /// <param name="toPixels">From its node's units to pixels, as it would be drawn.</param>
    internal virtual void Foresee(in Matrix3x2 toPixels) { }

    protected internal abstract void Draw(Painter painter);
}
