namespace Hornabbles.World;

/// <summary>
/// How a find shows itself, in the dog's mouth and again in its place: it squashes in and settles, and at its biggest it
/// bursts into sparkles with the chime. The moment the whole trip was for.
/// </summary>
public static class FindPop
{
    public const int Sparkles = 28;

    static readonly Curve Pop = new((0, 0), (0.16f, 1.28f), (0.28f, 0.9f), (0.4f, 1.05f), (0.52f, 1));

    /// <summary>Into the pop, when the find is at its biggest.</summary>
    const float BurstDelay = 0.14f;

    public static float Seconds => Pop.Length;

    /// <param name="burst">Throws the given number of sparkles from the find's middle, wherever it is by then.</param>
    public static IEnumerable<Wait> Play(Node find, Action<int> burst)
    {
        var burstLeft = true;
        return Tween.Over(Pop.Length, progress =>
        {
            var time = progress * Pop.Length;
            find.Scale = new(Pop[time]);
            if (!burstLeft || time < BurstDelay)
                return;
            burstLeft = false;
            burst(Sparkles);
            SoundManager.Play(eSoundClips.ZEZ_ITEM);
        });
    }
}
