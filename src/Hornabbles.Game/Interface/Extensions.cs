namespace Hornabbles.Interface;

public static class Extensions
{
    /// <summary>Every position draws from the whole list, so the orders are not quite equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            list.Swap(i, Dice.Range(0, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
