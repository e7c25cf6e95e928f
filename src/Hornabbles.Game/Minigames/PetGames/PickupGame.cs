/*
 * Runs the clock and the scoring of a pickup game, and leaves steering and placing to OnSwipe and
 * Offer. Each frame checks whether an offer is due; a touched pickup comes back through the
 * collector's events, joined on waking, to FishScored or CoinScored.
 */
namespace Hornabbles.Minigames;

/// <summary>A game in which a pet gathers the fish and the odd coin that turn up every few seconds.</summary>
public abstract class PickupGame : MiniGame
{
    const float minTimeBetweenFishes = 1.5f;
    const float maxTimeBetweenFishes = 3;
    const int chanceOfCoin = 10;

    protected float nextReward { get; set; }

    public override void InitGame(MiniGameController Controller)
    {
        base.InitGame(Controller);
        Controller.inputManager.fourDirectionsHalfSwipe.Join(OnSwipe);
    }

    public override void CloseGame()
    {
        base.CloseGame();
        controller?.inputManager.fourDirectionsHalfSwipe.Leave(OnSwipe);
    }

    protected abstract void OnSwipe(eSwipeDirection direction);

    protected abstract void Offer(bool isCoin);

    protected override void OnWake()
    {
        var player = Node.Find<PickupCollector>()!;
        player.fishReward.Join(FishScored);
        player.coinReward.Join(CoinScored);
    }

    protected override void OnFrame()
    {
        if (nextReward >= Time.Now)
            return;
        // The next moment is set before Offer, so an offer that places nothing, as when a pool is
        // empty, still costs a wait of 1.5 to 3 seconds.
        nextReward = Time.Now + Dice.Range(minTimeBetweenFishes, maxTimeBetweenFishes);
        Offer(isCoin: Dice.Chance(chanceOfCoin));
    }

    void FishScored(MiniGameReward reward)
    {
        reward.Touched();
        AddToScore(1, reward.Icon);
    }

    void CoinScored(MiniGameReward reward)
    {
        reward.Touched();
        AddCoin(reward.Node);
    }
}
