namespace Hornabbles.Engine.Audio.Synthesis;

static class Stops
{
    /// <summary>Of evenly spaced stops, the two around a progress from 0 to 1, and how far it is between them.</summary>
    public static (T From, T To, float Blend) Around<T>(this T[] stops, float progress)
    {
        var place = progress * (stops.Length - 1);
        var index = (int)place;
        return (stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
