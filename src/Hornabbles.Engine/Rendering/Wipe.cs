using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>Covers its rectangle in the graphic's colour along a grey picture: dark parts first, white parts last.</summary>
public sealed class Wipe : Graphic
{
    /// <summary>How sharp the edge is: the blend spans one part in this many of the grey range.</summary>
    const float Sharpness = 40;

    const float GradientWidth = 360;

    readonly Dictionary<Sprite, SKImage> gradients = [];
    readonly Dictionary<Sprite, CoverMask> masks = [];

    /// <summary>The mask that the last frame drew from, at the size that this one will draw it.</summary>
    CoverMask? drawnFrom;

    public Sprite? Gradient { get; set => Shows(ref field, value); }

    /// <summary>The gradients it will sweep along, whose masks are made while it is clear, so that no sweep starts slowly.</summary>
    public IReadOnlyList<Sprite> Prepared { get; init; } = [];

    /// <summary>From 0, clear, to 1, covered.</summary>
    public float Threshold { get; set => Shows(ref field, value); }

    public override bool IsSolid => Threshold >= 1;

    internal override bool IsInvisible => Threshold <= 0 || Color.A <= 0;

    /// <summary>A band along an edge that the cover wholly hides, so that what lies under it need not be drawn.</summary>
    internal override Rect Opaque =>
        Threshold is > 0 and < 1 && Gradient is { } gradient && masks.GetValueOrDefault(gradient) is { } mask
        && mask == drawnFrom && mask.IsReadyIn(Time.FrameCount)
            ? Within(mask.Covered(Threshold, Sharpness))
            : default;

    protected internal override void Draw(Painter painter)
    {
        if (Threshold <= 0)
            return;
        if (Threshold >= 1 || Gradient is null)
        {
            painter.FillBox(Bounds, 0, Color.WithAlpha(Color.A * Maths.Clamp01(Threshold)));
            return;
        }
        var canvas = painter.Local(Flipped);
        var area = canvas.TotalMatrix.MapRect(Bounds.ToSkia());
        if (IsUpright(canvas.TotalMatrix) && Mask(Gradient, area) is var mask && mask.IsReadyIn(Time.FrameCount))
        {
            canvas.ResetMatrix();
            var at = new SKPoint(MathF.Round(area.Left), MathF.Round(area.Top));
            mask.Draw(canvas, at, Threshold, Sharpness, Color.WithAlpha(1).ToSkia());
            drawnFrom = mask;
            return;
        }
        if (!gradients.TryGetValue(Gradient, out var greys))
            gradients[Gradient] = greys = Gradient.Rasterize(new(GradientWidth / Gradient.Size.X));
        using var greyToCover = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, Color.R,
            0, 0, 0, 0, Color.G,
            0, 0, 0, 0, Color.B,
            -Sharpness, 0, 0, 0, Threshold * (Sharpness + 1),
        ]);
        using var paint = new SKPaint { ColorFilter = greyToCover };
        canvas.DrawImage(greys, Bounds.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    internal override void Foresee(in Matrix3x2 toPixels)
    {
        var matrix = Painter.ToSkia(Flipped * toPixels);
        if (!IsUpright(matrix))
            return;
        var area = matrix.MapRect(Bounds.ToSkia());
        for (var i = 0; i < Prepared.Count; i++)
            Mask(Prepared[i], area).IsReadyIn(Time.FrameCount);
    }

    /// <summary>Waits for the masks being made, as a test does before it looks.</summary>
    internal void Finish()
    {
        foreach (var mask in masks.Values)
            mask.Finish();
    }

    protected internal override void OnDestroy()
    {
        foreach (var greys in gradients.Values)
            greys.Dispose();
        foreach (var mask in masks.Values)
            mask.Dispose();
    }

    /// <param name="part">Parts of the width and height from the top left, as the greys run.</param>
    Rect Within(Rect part) => part.Width <= 0 || part.Height <= 0
        ? default
        : new(Bounds.X + part.X * Bounds.Width, Bounds.Y + (1 - part.Y - part.Height) * Bounds.Height,
            part.Width * Bounds.Width, part.Height * Bounds.Height);

    /// <summary>The greys' y runs down the screen.</summary>
    Matrix3x2 Flipped => Matrix3x2.CreateScale(1, -1, Bounds.Center);

    static bool IsUpright(in SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    /// <summary>The mask for the screen's pixels, made anew when the window's size changes.</summary>
    CoverMask Mask(Sprite gradient, SKRect area)
    {
        var size = new SKSizeI((int)MathF.Round(area.Width), (int)MathF.Round(area.Height));
        if (masks.TryGetValue(gradient, out var mask) && mask.Size == size)
            return mask;
        mask?.Dispose();
        return masks[gradient] = new CoverMask(gradient, size);
    }
}
