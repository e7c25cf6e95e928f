/*
 * Fades through the colours in a loop: with three of them, step 2 blends from the last back to the
 * first.
 */
namespace Hornabbles.Interface;

public sealed class ChangeColorOverTime : TimedCycle
{
    public required Graphic img { get; init; }
    public required IReadOnlyList<Color> changes { get; init; }

    protected override void Show(int step, float share) =>
        img.Color = Color.Lerp(changes[step % changes.Count], changes[(step + 1) % changes.Count], share);
}
