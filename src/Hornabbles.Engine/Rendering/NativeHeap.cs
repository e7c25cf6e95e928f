using System.Runtime.InteropServices;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Rasters are large, short-lived and often made on one thread and freed on another. Left alone, the C library raises its
/// threshold for mapping a block of its own each time a large one is freed, and then keeps freed rasters' pages in its heaps,
/// so a room's pixels outlive the room.
/// </summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int MappedFrom = 256 << 10;

    /// <summary>From now on a raster's pixels go back to the system as soon as it is freed.</summary>
    public static void MapLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            Call(() => SetOption(MapThresholdOption, MappedFrom));
    }

    /// <summary>
    /// Frees rasters and pictures, then hands the free pages of the smaller blocks back as well: slow enough to keep off the
    /// frame thread.
    /// </summary>
    public static void FreeSoon(List<IDisposable> freed) => ThreadPool.UnsafeQueueUserWorkItem(Free, freed, preferLocal: false);

    static void Free(List<IDisposable> freed)
    {
        foreach (var native in freed)
            native.Dispose();
        if (OperatingSystem.IsLinux())
            Call(() => Trim(0));
    }

    /// <summary>Another C library may have neither call; memory is then merely kept longer.</summary>
    static void Call(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
