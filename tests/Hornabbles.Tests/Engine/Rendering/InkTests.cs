/*
 * Checks that drawing a turned picture only where it has ink gives the same bytes as drawing it
 * whole, and that the clip is worth having. `Picture` paints a 300 pixel square, `Raster` finds
 * its ink, and `Drawn` renders it with or without an `InkClip` for comparison. A raster whose
 * `Ink` is null is one that gets no such clip.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class InkTests
{
    const int Size = 300;

    [Fact]
    public void A_sparse_picture_turned_through_its_ink_alone_looks_as_drawn_whole()
    {
        using var sparkles = Picture(canvas =>
        {
            // Soft edges, and dots against the sides of clear squares, which the filter carries over into them.
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230) };
            // Eight dots in a ring, by turns 7.3 and 11.6 in radius. The outermost reach from
            // about 12.7 to 287.3, so no ink touches the picture's edge, which would leave `Ink`
            // null.
            for (var i = 0; i < 8; i++)
            {
                var turn = MathF.Tau * i / 8;
                canvas.DrawCircle(150 + 130 * MathF.Cos(turn), 150 + 130 * MathF.Sin(turn), i % 2 == 0 ? 7.3f : 11.6f, paint);
            }
            canvas.DrawRect(79, 100, 1, 1, paint);
            canvas.DrawRect(96, 120, 1, 1, paint);
            canvas.DrawRect(200, 143, 1, 1, paint);
            canvas.DrawRect(220, 176, 1, 1, paint);
        });
        var raster = new Raster(sparkles, Vector2.One);
        Assert.NotNull(raster.Ink);
        using var clip = new InkClip();
        foreach (var (degrees, scale, shift) in Placements())
        {
            // The factors apply from left to right: the picture's middle goes to the origin, is
            // scaled and turned there, and then moves to the middle of the 480 pixel canvas, give
            // or take the shift below one pixel.
            var m = Matrix3x2.CreateTranslation(-Size / 2, -Size / 2) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(new Vector2(240) + shift);
            var whole = Drawn(raster, m, clip: null);
            var inked = Drawn(raster, m, clip);
            Assert.True(whole.SequenceEqual(inked), $"at {degrees} degrees, {scale} times, shifted by {shift}");
        }
    }

    [Fact]
    public void A_turned_sparse_picture_filters_a_small_share_of_its_box_and_a_full_or_edged_one_is_drawn_as_before()
    {
        using var dots = Picture(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
            canvas.DrawCircle(20, 20, 8, paint);
            canvas.DrawCircle(280, 280, 8, paint);
        });
        using var full = Picture(canvas => canvas.DrawRoundRect(2, 2, Size - 4, Size - 4, 30, 30, new SKPaint { IsAntialias = true, Color = SKColors.Plum }));
        // Drawn turned, an outline clipped close may cover its edge pixels otherwise.
        using var edged = Picture(canvas => canvas.DrawRect(Size - 1, 97, 1, 3, new SKPaint { Color = SKColors.Plum }));
        var turned = Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(240, 40);
        using var surface = SKSurface.Create(new SKImageInfo(480, 480));
        using var clip = new InkClip();

        clip.Apply(surface.Canvas, new Raster(dots, Vector2.One), turned);

        var kept = surface.Canvas.DeviceClipBounds;
        // The dots lie on the diagonal, which the turn sets nearly upright: their centres land
        // near (242, 68) and (274, 435), so the bounds are a narrow column. The whole turned
        // picture would fill about 423 by 423, well over the limit of 115,200 pixels.
        Assert.True(kept.Width * kept.Height < 480 * 480 / 2, $"{kept} is kept for two dots");
        Assert.Null(new Raster(full, Vector2.One).Ink);
        Assert.Null(new Raster(edged, Vector2.One).Ink);
    }

    static IEnumerable<(float Degrees, float Scale, Vector2 Shift)> Placements()
    {
        // Fifty angles from 0 to 357.7, each with a scale and a shift worked out from it, so that
        // runs repeat exactly. At 7.3 degrees, 7 % 4 picks the scale 2.5, and the shift is about
        // (0.3, 0.7).
        float[] scales = [0.97f, 1, 1.31f, 2.5f];
        for (var degrees = 0f; degrees < 360; degrees += 7.3f)
            yield return (degrees, scales[(int)degrees % scales.Length], new Vector2(degrees % 1, degrees * 0.37f % 1));
    }

    static SKImage Picture(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Over a backdrop of every shade, which a stray texel would mark.</summary>
    static byte[] Drawn(Raster raster, in Matrix3x2 m, InkClip? clip)
    {
        using var surface = SKSurface.Create(new SKImageInfo(480, 480, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using (var shades = SKShader.CreateLinearGradient(new(0, 0), new(480, 480), [SKColors.Teal, SKColors.Coral], SKShaderTileMode.Clamp))
        using (var backdrop = new SKPaint { Shader = shades })
            canvas.DrawPaint(backdrop);
        canvas.Save();
        // The clip is applied while the canvas still has its identity matrix, because `Apply` is
        // given `m` itself. Were the matrix set first, the clip would be turned twice.
        clip?.Apply(canvas, raster, m);
        canvas.SetMatrix(Painter.ToSkia(m));
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200) };
        canvas.DrawImage(raster.Image, 0, 0, Painter.Smooth, paint);
        canvas.Restore();
        using var pixels = surface.Snapshot();
        return pixels.PeekPixels().GetPixelSpan().ToArray();
    }
}
