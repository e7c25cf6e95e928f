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

    /// <summary>How the last live frame showed it, from which the next tells where it changed.</summary>
    (int Revision, Look Look) told;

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
            var at = new SKPointI((int)MathF.Round(area.Left), (int)MathF.Round(area.Top));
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

    internal override bool TellsChanges(int? revision, Matrix3x2? toPixels, List<SKRectI> changes)
    {
        var now = toPixels is { } matrix ? LookIn(matrix) : told.Look with { Threshold = 0 };
        // Not drawn in the last frame, it was clear then.
        var was = revision is null ? (Revision, Look: now with { Threshold = 0 }) : told;
        told = (Revision, now);
        return (revision is null || revision == was.Revision) && was.Look.AddChanges(now, changes);
    }

    internal override Veil? VeilIn(in Matrix3x2 toPixels) => LookIn(toPixels) switch
    {
        { IsKnown: true, Mask: { } mask } look => new Veil(look.Pixels, mask.HolesAt(look.Threshold, Sharpness, look.Pixels.Location)),
        { IsKnown: true, Threshold: 1 } look => new Veil(look.Pixels, null),
        _ => null,
    };

    /// <summary>How it will draw this frame, as far as its damage can be told from it.</summary>
    Look LookIn(in Matrix3x2 toPixels)
    {
        var matrix = Painter.ToSkia(Flipped * toPixels);
        if (!IsUpright(matrix))
            return default;
        var area = matrix.MapRect(Bounds.ToSkia());
        var pixels = SKRectI.Create((int)MathF.Round(area.Left), (int)MathF.Round(area.Top), (int)MathF.Round(area.Width),
            (int)MathF.Round(area.Height));
        if (Threshold <= 0)
            return new Look(true, null, pixels, 0, Color);
        // A solid fill on whole pixels is the mask wholly covered.
        if (Threshold >= 1)
            return new Look(Color.A >= 1 && area == pixels, null, pixels, 1, Color);
        return Gradient is { } gradient && masks.GetValueOrDefault(gradient) is { } mask && mask.Size == pixels.Size
            && mask.IsReadyIn(Time.FrameCount)
            ? new Look(true, mask, pixels, Threshold, Color)
            : default;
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

    /// <param name="Mask">The mask it draws from; none when it covers all or nothing.</param>
    readonly record struct Look(bool IsKnown, CoverMask? Mask, SKRectI Pixels, float Threshold, Color Color)
    {
        /// <summary>Adds where the other look covers otherwise; false when that can't be told.</summary>
        public bool AddChanges(in Look other, List<SKRectI> changes)
        {
            if (!IsKnown || !other.IsKnown || Pixels != other.Pixels || Color != other.Color
                || Mask is not null && other.Mask is not null && Mask != other.Mask)
            {
                return false;
            }
            if ((Mask ?? other.Mask) is not { } mask)
                return Threshold == other.Threshold;
            mask.AddChanged(Threshold, other.Threshold, Sharpness, Pixels.Location, changes);
            return true;
        }
    }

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
