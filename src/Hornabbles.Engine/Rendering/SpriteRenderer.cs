namespace Hornabbles.Engine.Rendering;

/// <summary>A picture at its own size, whatever its node's rectangle. Use an image to fit one into a rectangle.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public const float DefaultPixelsPerUnit = 100;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The point of the drawing, in its own coordinates, that sits on the node; its middle when not set.</summary>
    public Vector2? Origin { get; set; }

    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    public bool FlipX { get; set; }

    /// <summary>When set, the picture's shape is filled with this one colour.</summary>
    public Color? Silhouette { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (Sprite is not { Frame: var frame })
                return default;
            var offset = (frame.Center - (Origin ?? frame.Center)) * new Vector2(FlipX ? -1 : 1, -1);
            return Rect.Around(offset / PixelsPerUnit, frame.Size / PixelsPerUnit);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (Silhouette is null && Node.Own<MeshDeformer>() is { Enabled: true } deformer)
            painter.DrawSprite(Sprite, Bounds, Color, deformer);
        else
            painter.DrawSprite(Sprite, Bounds, Silhouette ?? Color, FlipX, flat: Silhouette is not null);
    }
}
