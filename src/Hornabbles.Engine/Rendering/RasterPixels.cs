using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// The raster threads' pixels. A raster cannot be stopped once begun, and rooms passed through quickly leave the threads
/// finishing backdrops that nobody wants; the next raster of the same size reuses such pixels rather than mapping fresh ones
/// page by page, so memory holds steady while the threads catch up, and it goes back once they have been idle a moment.
/// </summary>
sealed unsafe class RasterPixels : IDisposable
{
    /// <summary>Smaller rasters come and go through the C library's own heaps.</summary>
    const long SmallestKept = 1 << 20;

    readonly int mostKept;
    readonly List<Block> spare = [];
    bool isDisposed;

    public RasterPixels(int mostKept) => this.mostKept = mostKept;

    /// <summary>Cleared pixels for a raster of this size, as a new surface would have them.</summary>
    public Block Take(SKImageInfo info)
    {
        Block block;
        lock (spare)
        {
            var at = spare.FindIndex(kept => kept.Info == info);
            if (at < 0)
                return new(this, info);
            block = spare[at];
            spare.RemoveAt(at);
        }
        NativeMemory.Clear((void*)block.Address, (nuint)info.BytesSize64);
        return block;
    }

    /// <summary>Gives back the pixels that nobody has used for a while.</summary>
    public void LetGo()
    {
        Block[] gone;
        lock (spare)
        {
            gone = [.. spare];
            spare.Clear();
        }
        foreach (var block in gone)
            block.Free();
    }

    public void Dispose()
    {
        lock (spare)
            isDisposed = true;
        LetGo();
    }

    void Give(Block block)
    {
        if (block.IsCalledOff && block.Info.BytesSize64 >= SmallestKept)
        {
            lock (spare)
            {
                if (spare.Count < mostKept && !isDisposed)
                {
                    block.IsCalledOff = false;
                    spare.Add(block);
                    return;
                }
            }
        }
        block.Free();
    }

    /// <summary>The pixels of one raster, which its image owns until they are given back.</summary>
    public sealed class Block(RasterPixels owner, SKImageInfo info)
    {
        public SKImageInfo Info => info;

        public nint Address { get; } = (nint)NativeMemory.AllocZeroed((nuint)info.BytesSize64);

        /// <summary>Set before the image goes, for a raster that was not wanted: its pixels may serve the next one.</summary>
        public bool IsCalledOff { get; set; }

        /// <summary>The drawn pixels as an image, without a copy.</summary>
        public SKImage ToImage()
        {
            using var pixmap = new SKPixmap(info, Address, info.RowBytes);
            return SKImage.FromPixels(pixmap, (_, _) => owner.Give(this))
                ?? throw new InvalidOperationException($"No image of {info.Width} x {info.Height} pixels.");
        }

        internal void Free() => NativeMemory.Free((void*)Address);
    }
}
