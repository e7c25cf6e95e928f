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

    /// <summary>
    /// The latest first. An order called off leaves at once: taken latest first, the oldest would otherwise wait for as
    /// long as rooms keep changing.
    /// </summary>
    readonly LinkedList<Order> orders = [];
    readonly RasterPixels pixels = new(Threads);
    bool isStarted;
    bool isDisposed;

    public Order Make(Sprite sprite, Vector2 scale)
    {
        for (var i = 0; i < Threads && !isStarted; i++)
            new Thread(Work) { IsBackground = true, Name = "Rasters" }.Start();
        isStarted = true;
        var order = new Order(this, sprite, scale);
        lock (orders)
        {
            order.Waiting = orders.AddFirst(order);
            Monitor.Pulse(orders);
        }
        return order;
    }

    public void Dispose()
    {
        lock (orders)
        {
            isDisposed = true;
            Monitor.PulseAll(orders);
        }
        pixels.Dispose();
    }

    void Work()
    {
        while (Next() is var (order, isIdle) && (order is not null || isIdle))
        {
            if (order is null)
                pixels.LetGo();
            else
                order.Fill(pixels);
        }
    }

    /// <returns>The latest order; none, idle, after a while with none; none, not idle, once no more will come.</returns>
    (Order? Order, bool IsIdle) Next()
    {
        lock (orders)
        {
            while (orders.Count == 0 && !isDisposed)
            {
                if (!Monitor.Wait(orders, Idle))
                    return (null, true);
            }
            if (orders.First is not { } first)
                return (null, false);
            orders.RemoveFirst();
            first.Value.Waiting = null;
            return (first.Value, false);
        }
    }

    bool Remove(Order order)
    {
        lock (orders)
        {
            if (order.Waiting is not { } waiting)
                return false;
            orders.Remove(waiting);
            order.Waiting = null;
            return true;
        }
    }

    /// <summary>A raster to come; null if it was called off first.</summary>
    public sealed class Order(RasterThread thread, Sprite sprite, Vector2 scale)
    {
        readonly TaskCompletionSource<SKImage?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        volatile bool isCalledOff;
        int isFreed;
        RasterPixels.Block? block;

        public Vector2 Scale => scale;

        public Task<SKImage?> Image => done.Task;

        /// <summary>Its place in the queue, while no thread has taken it.</summary>
        internal LinkedListNode<Order>? Waiting { get; set; }

        /// <summary>Frees the raster whenever it comes.</summary>
        public void CallOff()
        {
            isCalledOff = true;
            if (thread.Remove(this))
                done.SetResult(null);
            else if (Image.IsCompletedSuccessfully)
                Free();
        }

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
