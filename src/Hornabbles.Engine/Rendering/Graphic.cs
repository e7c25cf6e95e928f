using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Rendering;

/// <summary>Something drawn, and perhaps touched. Every kind works in the room and on a canvas alike.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour, or the tint that a picture is multiplied by.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Its events go to the nearest handler on this node or above.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>A promise that it fills its bounds solidly. If they cover the screen, nothing behind is drawn.</summary>
    public virtual bool IsSolid { get; init; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What the graphic covers, in its node's units.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Counts the changes that its properties do not show, so that what was drawn from it is drawn again.</summary>
    public int Revision { get; private set; }

    /// <summary>How the painter tells resting from moving: the last draw, and how many still frames are missing.</summary>
    internal (Vector2 Scale, long Frame, int Unsettled) LastDrawn { get; set; }

    public void Changed() => Revision++;

    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    protected internal abstract void Draw(Painter painter);
}
