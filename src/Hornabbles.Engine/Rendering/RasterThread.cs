using System.Collections.Concurrent;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Makes the rasters that a frame cannot wait for, the latest asked first. One thread does it all: the C library keeps
/// a heap for each thread that once allocated, and pool threads would each hold one.
/// </summary>
sealed class RasterThread : IDisposable
{
    readonly BlockingCollection<Order> orders = new(new ConcurrentStack<Order>());
    Thread? thread;

    public Order Make(Sprite sprite, Vector2 scale)
    {
        if (thread is null)
        {
            thread = new Thread(Work) { IsBackground = true, Name = "Rasters" };
            thread.Start();
        }
        var order = new Order(sprite, scale);
        orders.Add(order);
        return order;
    }

    public void Dispose() => orders.CompleteAdding();

    void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable())
            order.Fill();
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

        internal void Fill()
        {
            if (isCalledOff)
            {
                done.SetResult(null);
                return;
            }
            try
            {
                done.SetResult(sprite.Rasterize(scale));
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
            if (Interlocked.Exchange(ref isFreed, 1) == 0)
                Image.Result?.Dispose();
        }
    }
}
