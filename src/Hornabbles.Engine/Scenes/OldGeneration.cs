namespace Hornabbles.Engine.Scenes;

/// <summary>
/// What a builder makes ahead lives as long as its scene or room. Moved to the collector's old generation a part at a time,
/// behind whatever shows while it is built, the whole of it is not copied there later by collections inside frames that
/// show. A collection stops every app in the process, so only an app alone in it does this.
/// </summary>
static class OldGeneration
{
    public static void TakeWhatWasBuilt()
    {
        if (Leftovers.OfApps.IsAlone)
            GC.Collect(1);
    }
}
