using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Tinted pictures that live frames copy again and again, kept with their tint applied: a copy through a colour filter
/// costs about twenty times a plain one.
/// </summary>
sealed class TintedCopies : IDisposable
{
    const long MostBytes = 8L << 20;

    /// <summary>A copy that has not been drawn for this many draws gives its memory back.</summary>
    const int DrawsToKeep = 120;

    static readonly IEqualityComparer<(SKImage, SKColorFilter)> Same = EqualityComparer<(SKImage, SKColorFilter)>.Create(
        (a, b) => ReferenceEquals(a.Item1, b.Item1) && ReferenceEquals(a.Item2, b.Item2),
        key => HashCode.Combine(RuntimeHelpers.GetHashCode(key.Item1), RuntimeHelpers.GetHashCode(key.Item2)));

    readonly Dictionary<(SKImage, SKColorFilter), Tinted> copies = new(Same);
    readonly SKPaint tinting = new();
    long draws;
    long bytes;

    public void BeginDraw()
    {
        if (++draws % DrawsToKeep == 0)
            Release(draws - DrawsToKeep);
    }

    /// <summary>The picture as <paramref name="filter"/> colours it; null when there is no room for one more.</summary>
    public SKImage? Get(SKImage image, SKColorFilter filter)
    {
        if (!copies.TryGetValue((image, filter), out var tinted))
        {
            var size = 4L * image.Width * image.Height;
            if (bytes + size > MostBytes)
                return null;
            using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
            tinting.ColorFilter = filter;
            surface.Canvas.DrawImage(image, 0, 0, default, tinting);
            tinting.ColorFilter = null;
            copies[(image, filter)] = tinted = new Tinted(surface.Snapshot(), size);
            bytes += size;
        }
        tinted.LastUsed = draws;
        return tinted.Image;
    }

    public void Dispose()
    {
        Release(long.MaxValue);
        tinting.Dispose();
    }

    void Release(long usedBefore)
    {
        foreach (var (key, tinted) in copies)
        {
            if (tinted.LastUsed >= usedBefore)
                continue;
            tinted.Image.Dispose();
            bytes -= tinted.Bytes;
            copies.Remove(key);
        }
    }

    sealed class Tinted(SKImage image, long bytes)
    {
        public SKImage Image => image;
        public long Bytes => bytes;
        public long LastUsed { get; set; }
    }
}
