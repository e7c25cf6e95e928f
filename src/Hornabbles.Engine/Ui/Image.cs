using Hornabbles.Engine.Rendering;

namespace Hornabbles.Engine.Ui;

public enum ImageFit { Contain, Stretch, Tile }

public enum FillFrom { Left, Bottom }

/// <summary>A picture in its node's rectangle. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Shows(ref field, value); } = sprite;
    public ImageFit Fit { get; set => Shows(ref field, value); }

    /// <summary>For a banner of any length: this much of each end, in the picture's units, keeps its shape.</summary>
    public float SlicedEnds { get; init; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => Shows(ref field, value); } = 1;

    public FillFrom FillFrom { get; init; }

    /// <summary>Shifts a tiled picture, in tiles.</summary>
    public Vector2 TileOffset { get; set => Shows(ref field, value); }

    /// <summary>A picture cut into parts is drawn under clips of its own.</summary>
    internal override bool ClipsExactly => SlicedEnds <= 0 && Fit != ImageFit.Tile && Fill >= 1;

    /// <summary>A veil that waits faded out spares a pass over every area it spans.</summary>
    internal override bool IsInvisible => Sprite is null || Fill <= 0 || Color.A <= 0;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Fill <= 0)
            return;
        if (SlicedEnds > 0)
            DrawSliced(painter, Sprite);
        else if (Fit == ImageFit.Tile)
            DrawTiled(painter, Sprite);
        else
            DrawWhole(painter, Sprite);
    }

    void DrawWhole(Painter painter, Sprite sprite)
    {
        var room = Bounds.Size / sprite.Size;
        var area = Fit == ImageFit.Stretch ? Bounds : Rect.Around(Bounds.Center, sprite.Size * MathF.Min(room.X, room.Y));
        if (Fill >= 1)
        {
            painter.DrawSprite(sprite, area, Color);
            return;
        }
        var filled = FillFrom == FillFrom.Left
            ? area with { Width = area.Width * Fill }
            : area with { Height = area.Height * Fill };
        DrawPart(painter, sprite, area, filled);
    }

    void DrawSliced(Painter painter, Sprite sprite)
    {
        var area = Bounds;
        var scale = area.Height / sprite.Size.Y;
        var (end, natural) = (SlicedEnds * scale, sprite.Size.X * scale);
        var middle = area with { X = area.X + end, Width = area.Width - 2 * end };
        var stretched = new Vector2(natural * middle.Width / (natural - 2 * end), area.Height);
        DrawPart(painter, sprite, area with { Width = natural }, area with { Width = end });
        DrawPart(painter, sprite, Rect.Around(area.Center, stretched), middle);
        var flushRight = area with { X = area.Max.X - natural, Width = natural };
        DrawPart(painter, sprite, flushRight, area with { X = middle.Max.X, Width = end });
    }

    void DrawTiled(Painter painter, Sprite sprite)
    {
        using var clip = painter.Clip(Bounds);
        var first = Bounds.Min - (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * sprite.Size;
        for (var y = first.Y; y < Bounds.Max.Y; y += sprite.Size.Y)
        {
            for (var x = first.X; x < Bounds.Max.X; x += sprite.Size.X)
                painter.DrawSprite(sprite, new Rect(x, y, sprite.Size.X, sprite.Size.Y), Color);
        }
    }

    void DrawPart(Painter painter, Sprite sprite, Rect whole, Rect part)
    {
        using var clip = painter.Clip(part);
        painter.DrawSprite(sprite, whole, Color);
    }
}
