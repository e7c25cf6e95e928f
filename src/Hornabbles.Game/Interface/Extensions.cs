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

    /// <summary>The item <paramref name="steps"/> places on from another, round and round.</summary>
    public static T StepFrom<T>(this IList<T> list, T item, int steps) =>
        list[Maths.Wrap(list.IndexOf(item) + steps, list.Count)];

    /// <summary>Renders a rectangle of the room without the interface, to a whole percent of its shape.</summary>
    public static Sprite ToPicture(this Rect area, int width = 1024) =>
        Photo.OfWorld(new View(area.Center, area.Height / 2), width, (int)(area.Height * 100 / area.Width) * width / 100);
}
