/*
 * Turns input into lane changes and drops pickups from the clouds. Side taps and swipes both end
 * in LeftInput or RightInput, which ask the player to move, while Offer picks a cloud and spawns
 * from one of two small pools. InitGame and CloseGame are a pair: what one joins, the other must
 * leave.
 */
namespace Hornabbles.Minigames;

/// <summary>It rains fish in three lanes, never in the one the pet is in.</summary>
public sealed class MiniGame_Catcher : PickupGame
{
    const float FirstDropSeconds = 2;
    const float SeaLevel = -2;

    public override MiniGameController.eMiniGameType type => MiniGameController.eMiniGameType.catcher;

    public required MiniGame_CatcherPlayer Player { get; init; }
    public Pool<Minigame_CatcherReward> Fishes { get; } = new(3, Minigame_CatcherReward.Fish);
    public Pool<Minigame_CatcherReward> Coins { get; } = new(2, Minigame_CatcherReward.Coin);

    public override void InitGame(MiniGameController Controller)
    {
        nextReward = Time.Now + FirstDropSeconds;
        // The game is kept after closing, so pickups from the last session may still be lying
        // there.
        foreach (var pickup in Fishes.Nodes.Concat(Coins.Nodes))
            pickup.Active = false;
        base.InitGame(Controller);
        Controller.inputManager.tapLeft.Join(LeftInput);
        Controller.inputManager.tapRight.Join(RightInput);
    }

    public override void CloseGame()
    {
        base.CloseGame();
        // The controller is set by the base InitGame and stays set after closing. The null check
        // covers a close with no opening before it.
        controller?.inputManager.tapLeft.Leave(LeftInput);
        controller?.inputManager.tapRight.Leave(RightInput);
    }

    protected override void OnSwipe(eSwipeDirection direction)
    {
        if (direction == eSwipeDirection.Left)
            LeftInput();
        else if (direction == eSwipeDirection.Right)
            RightInput();
    }

    protected override void Offer(bool isCoin)
    {
        // CurrentTarget is already the new lane while the pet is still moving, so the lane it is
        // entering is the one passed as taken.
        var cloud = Player.Nodes[Booth.OtherLane(Player.CurrentTarget, Player.Nodes.Count)];
        cloud.Get<Animator>().Trigger("Rain");
        (isCoin ? Coins : Fishes).Next().Spawn(cloud.Position, new(cloud.X, SeaLevel));
    }

    void LeftInput()
    {
        Log.Info("Left");
        Player.StartSwipe(-1);
    }

    void RightInput()
    {
        Log.Info("Right");
        Player.StartSwipe(1);
    }
}
