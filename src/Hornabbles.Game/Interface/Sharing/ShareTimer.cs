/*
 * Runs a countdown from each enabling until the node is disabled. Coins and bar stay empty for the
 * first wait, then appear full.
 */
namespace Hornabbles.Interface;

/// <summary>A row of coins that go one by one, as a bar runs down, until one is left.</summary>
public sealed class ShareTimer : Component
{
    Routine? countdown;

    public required Image timerFill { get; init; }
    public required IReadOnlyList<Node> coins { get; init; }
    public float timerLength { get; init; } = 3;
    public float waitBeforeStarting { get; init; } = 3;

    protected override void OnEnable() => countdown = StartRoutine(CountDown());

    protected override void OnDisable() => countdown?.Stop();

    IEnumerable<Wait> CountDown()
    {
        Show(0, fill: 0);
        yield return Wait.Seconds(waitBeforeStarting);
        Show(coins.Count, fill: 1);
        yield return Wait.Seconds(0.5f);
        // Goes from the last coin down to index 1, so coin 0 stays. With three coins and a
        // timerLength of 3, coin 2 goes after 3 seconds of running down and coin 1 after 6.
        for (var left = coins.Count - 1; left > 0; left--)
        {
            yield return Wait.For(Tween.Over(timerLength, t => timerFill.Fill = 1 - t));
            coins[left].Active = false;
        }
        timerFill.Fill = 0;
    }

    void Show(int count, float fill)
    {
        timerFill.Fill = fill;
        foreach (var (index, coin) in coins.Index())
            coin.Active = index < count;
    }
}
