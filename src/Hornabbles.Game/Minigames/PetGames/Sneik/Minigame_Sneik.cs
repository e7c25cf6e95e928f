namespace Hornabbles.Minigames;

/// <summary>A row of pets that never stops walking, and pickups that wait to be walked into.</summary>
public sealed class Minigame_Sneik : PickupGame
{
    const float Clearance = 0.5f;

    static readonly Vector2 MaxSpawns = new(1.28f, 1);

    public override MiniGameController.eMiniGameType type => MiniGameController.eMiniGameType.sneik;

    public required Minigame_SneikPlayer Player { get; init; }

    /// <summary>Those that are not on the lawn.</summary>
    public required Queue<Minigame_CatcherReward> Fishes { get; init; }

    public required Queue<Minigame_CatcherReward> Coins { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        Recycle(Fishes);
        Recycle(Coins);
    }

    protected override void OnSwipe(eSwipeDirection direction) => Player.ChangeDirection((int)direction / 2);

    protected override void Offer(bool isCoin)
    {
        var pool = isCoin && Coins.Count > 0 ? Coins : Fishes;
        if (!pool.TryDequeue(out var pickup))
            return;
        var place = new Vector2(ClearOf(Player.Middle.X, MaxSpawns.X), ClearOf(Player.Middle.Y, MaxSpawns.Y));
        pickup.Spawn(place, place);
    }

    static void Recycle(Queue<Minigame_CatcherReward> pool)
    {
        foreach (var pickup in pool)
            pickup.touched.Join(pool.Enqueue);
    }

    /// <summary>A random coordinate within reach of the middle, but not where the row is.</summary>
    static float ClearOf(float taken, float reach)
    {
        var value = taken;
        while (MathF.Abs(value - taken) < Clearance)
            value = Dice.Range(-reach, reach);
        return value;
    }
}
