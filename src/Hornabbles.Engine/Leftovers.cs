namespace Hornabbles.Engine;

/// <summary>
/// A game that quits leaves its whole scene behind at once. When the next one starts in the same process, as a restart
/// does, that heap is swept before its first frame, which would otherwise pay for it with a full collection.
/// </summary>
sealed class Leftovers(Action sweep)
{
    public static readonly Leftovers OfApps = new(() => GC.Collect());

    int running;
    int hasQuit;

    /// <summary>Whether one app runs in the process, whose collections stop no other.</summary>
    public bool IsAlone => Volatile.Read(ref running) == 1;

    public void Starting()
    {
        if (Interlocked.Increment(ref running) == 1 && Interlocked.Exchange(ref hasQuit, 0) == 1)
            sweep();
    }

    /// <summary>Only the last app to quit leaves a heap to sweep: while others run, their frames pay for it as they would.</summary>
    public void Quit()
    {
        if (Interlocked.Decrement(ref running) == 0)
            Volatile.Write(ref hasQuit, 1);
    }
}
