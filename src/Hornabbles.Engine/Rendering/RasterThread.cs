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

    readonly BlockingCollection<Order> orders = new(new ConcurrentStack<Order>());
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
                done.SetResult(sprite.RasterizeKept(scale));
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
