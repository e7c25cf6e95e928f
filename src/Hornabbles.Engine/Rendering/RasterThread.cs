using System.Collections.Concurrent;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Makes the rasters that a frame cannot wait for, the latest asked first. A few threads of its own do it all: the C
/// library keeps a heap for each thread that once allocated, and pool threads would each hold one.
/// </summary>
sealed class RasterThread : IDisposable
{
    const int Threads = 3;

    /// <summary>How long the threads wait for more before the pixels they kept go back.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(1);

    readonly BlockingCollection<Order> orders = new(new ConcurrentStack<Order>());
    readonly RasterPixels pixels = new(Threads);
    bool isStarted;

    public Order Make(Sprite sprite, Vector2 scale)
    {
        for (var i = 0; i < Threads && !isStarted; i++)
            new Thread(Work) { IsBackground = true, Name = "Rasters" }.Start();
        isStarted = true;
        var order = new Order(sprite, scale);
        orders.Add(order);
        return order;
    }

    public void Dispose()
    {
        orders.CompleteAdding();
        pixels.Dispose();
    }

    void Work()
    {
        while (!orders.IsCompleted)
        {
            if (orders.TryTake(out var order, Idle))
                order.Fill(pixels);
            else
                pixels.LetGo();
        }
    }

    /// <summary>A raster to come; null if it was called off first.</summary>
    public sealed class Order(Sprite sprite, Vector2 scale)
    {
        readonly TaskCompletionSource<SKImage?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        volatile bool isCalledOff;
        int isFreed;

        public Vector2 Scale => scale;

        public Task<SKImage?> Image => done.Task;

        /// <summary>Frees the raster whenever it comes.</summary>
        public void CallOff()
        {
            isCalledOff = true;
            if (Image.IsCompletedSuccessfully)
                Free();
        }

        RasterPixels.Block? block;

        internal void Fill(RasterPixels pixels)
        {
            if (isCalledOff)
            {
                done.SetResult(null);
                return;
            }
            try
            {
                block = pixels.Take(sprite.RasterInfo(scale));
                done.SetResult(sprite.RasterizeKept(scale, block));
                if (isCalledOff)
                    Free();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        }

        void Free()
        {
            if (Interlocked.Exchange(ref isFreed, 1) != 0)
                return;
            block?.IsCalledOff = true;
            Image.Result?.Dispose();
        }
    }
}
