/*
 * Opens the fish's mouths on an endless schedule and rewards what is caught. ShowPieces starts and
 * stops that schedule together with the container, and a tap sends the rod down. The rest follows
 * from the fish's events, joined in OnWake: Hooked and Taken open and close the angler's eyes, and
 * Landed leads to EndGame.
 */
namespace Hornabbles.Minigames;

/// <param name="isFishTurn">Whether each fish, from the left, opens its mouth.</param>
public sealed record FishPatternsSO(bool[] isFishTurn, int timeMouthRemainsOpen = 3);

/// <summary>Vavorovir: fishing. The fish open their mouths in patterns, and only an open mouth takes the bait.</summary>
public sealed class MinigameCarnival02 : CarnivalGame
{
    static readonly int[] pauseSeconds = [3, 4];

    /// <summary>
    /// OpenMouths looks up a fish's place in these rows, so a row shorter than the list of fishes
    /// would throw. The golden fish, third in VavorovirScene, opens in the first and last rows.
    /// </summary>
    static readonly FishPatternsSO[] patterns =
    [
        new([true, false, true, false, true], 5),
        new([false, true, false, true, false], 5),
        new([true, true, false, false, true], 4),
        new([false, false, true, true, true], 4),
    ];

    Routine? schedule;

    public required UnicornMovement unicornMovement { get; init; }
    public required IReadOnlyList<FishBehavior> fishes { get; init; }

    /// <summary>Holds the unicorn and the fish.</summary>
    public required Node container { get; init; }

    public void OnTap() => unicornMovement.RoadDown();

    public override void ShowPieces(bool shown)
    {
        container.Active = shown;
        // Without this, showing the pieces twice would leave two loops moving the same mouths.
        schedule?.Stop();
        if (shown)
            schedule = StartRoutine(OpenMouths());
    }

    protected override void OnWake()
    {
        foreach (var fish in fishes)
        {
            fish.Landed.Join(EndGame);
            fish.Hooked.Join(unicornMovement.OpenEyes);
            fish.Taken.Join(unicornMovement.CloseEyes);
        }
    }

    protected override void OnStart() => ShowPieces(container.Active);

    IEnumerable<Wait> OpenMouths()
    {
        for (var turn = 0; ; turn++)
        {
            var pattern = patterns[turn % patterns.Length];
            // Held as a list so that the fish opened are the ones closed. Turn 5 takes row 5 % 4 =
            // 1: the second and fourth fish.
            var chosen = fishes.Where((_, index) => pattern.isFishTurn[index]).ToList();
            yield return Wait.Seconds(Dice.Pick(pauseSeconds));
            chosen.ForEach(fish => fish.OpenMouth());
            yield return Wait.Seconds(pattern.timeMouthRemainsOpen);
            chosen.ForEach(fish => fish.CloseMouth());
        }
    }

    void EndGame(FishBehavior fish)
    {
        if (fish.IsGolden)
        {
            Hub.GiveCoin();
            FlyCoin(unicornMovement.hook);
        }
        else
        {
            Hub.AddScore(1);
            Celebrate(1);
        }
    }
}
