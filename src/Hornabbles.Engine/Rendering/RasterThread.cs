using System.Diagnostics;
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

    public Order Make(Sprite sprite, Vector2 scale) =>
        Queue(new Order(this, scale, sprite.RasterInfo(scale), block => sprite.RasterizeKept(scale, block)));

    /// <summary>Plays a drawing back onto pixels of <paramref name="size"/>, and lets go of it.</summary>
    public Order Make(SKPicture drawing, SKSizeI size) =>
        Queue(new Order(this, Vector2.One, new(size.Width, size.Height), block =>
        {
            using (drawing)
            using (var surface = SKSurface.Create(block.Info, block.Address, block.Info.RowBytes))
                surface.Canvas.DrawPicture(drawing);
            return block.ToImage();
        }));

    Order Queue(Order order)
    {
        for (var i = 0; i < Threads && !isStarted; i++)
            new Thread(Work) { IsBackground = true, Name = "Rasters" }.Start();
        isStarted = true;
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
    public sealed class Order(RasterThread thread, Vector2 scale, SKImageInfo info, Func<RasterPixels.Block, SKImage> draw)
    {
        readonly TaskCompletionSource<SKImage?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        volatile bool isCalledOff;
        int isFreed;
        RasterPixels.Block? block;

        public Vector2 Scale => scale;

        public Task<SKImage?> Image => done.Task;

        /// <summary>How long the raster took to make, once it is made.</summary>
        public TimeSpan Took { get; private set; }

        /// <summary>Its place in the queue, while no thread has taken it.</summary>
        internal LinkedListNode<Order>? Waiting { get; set; }

        /// <summary>Whether no thread has taken it yet; a thread may take it at any moment.</summary>
        public bool IsQueued => Waiting is not null;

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
                block = pixels.Take(info);
                var began = Stopwatch.GetTimestamp();
                var image = draw(block);
                Took = Stopwatch.GetElapsedTime(began);
                done.SetResult(image);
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
