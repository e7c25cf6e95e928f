/*
 * Draws a dot for each page and marks the current one by size and colour. Show adds dots when
 * there are too few and hides surplus ones, so it can be called again with another count.
 */
namespace Hornabbles.Interface;

/// <summary>The row of dots under something that pages.</summary>
public sealed class PageDots : Component
{
    const float Dot = 28;
    const float ChosenDot = 40;

    public static Node Build() => Kit.Row(22).Named("PageDots").With(new PageDots());

    public void Show(int page, int pages)
    {
        while (Node.Children.Count < pages)
            Node.Add(new Node("Dot", new Box(Palette.Faint, Box.Round)));
        foreach (var (index, dot) in Node.Children.Index())
        {
            // After a call with 5 pages, one with 3 keeps the dots at indexes 3 and 4 but hides
            // them.
            dot.Active = index < pages;
            dot.Size = new(index == page ? ChosenDot : Dot);
            dot.Get<Box>().Color = index == page ? Palette.Pink : Palette.Faint;
        }
    }
}
