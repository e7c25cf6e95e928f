namespace Hornabbles.Engine.Rendering;

/// <summary>A picture at its own size, whatever its node's rectangle. Use an image to fit one into a rectangle.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public const float DefaultPixelsPerUnit = 100;

    bool wasBent;

    public Sprite? Sprite { get; set => Shows(ref field, value); } = sprite;

    /// <summary>The point of the drawing, in its own coordinates, that sits on the node; its middle when not set.</summary>
    public Vector2? Origin { get; set => Shows(ref field, value); }

    public float PixelsPerUnit { get; set => Shows(ref field, value); } = DefaultPixelsPerUnit;

    public bool FlipX { get; set => Shows(ref field, value); }

    /// <summary>When set, the picture's shape is filled with this one colour.</summary>
    public Color? Silhouette { get; set => Shows(ref field, value); }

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

    internal override bool IsInvisible => Sprite is null || (Silhouette ?? Color).A <= 0;

    /// <summary>A bend may carry the picture by as much as its own size.</summary>
    internal override Rect Reach => Bent is null ? Bounds : Bounds.Grown(MathF.Max(Bounds.Width, Bounds.Height));

    MeshDeformer? Bent => Silhouette is null && Node.Own<MeshDeformer>() is { Enabled: true } deformer ? deformer : null;

    /// <summary>A bend moves with time, unseen by any setter.</summary>
    internal override void Review()
    {
        var isBent = Bent is not null;
        if (isBent || wasBent)
            Changed();
        wasBent = isBent;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (Bent is { } deformer)
            painter.DrawSprite(Sprite, Bounds, Color, deformer);
        else
            painter.DrawSprite(Sprite, Bounds, Silhouette ?? Color, FlipX, flat: Silhouette is not null);
    }
}
