namespace Hornabbles.Minigames;

/// <summary>What the pet mini-games and the rooms' bubbles share: one score, and the way a coin is paid.</summary>
public abstract class MiniGame : Component
{
    /// <summary>The length of the score row. The point after it pays.</summary>
    public const int MaxScore = 5;

    public static int Score
    {
        get => App.State<State>().Score;
        set => App.State<State>().Score = value;
    }

    public virtual MiniGameController.eMiniGameType type => MiniGameController.eMiniGameType.none;

    /// <summary>None for the bubbles, whose points are counted but not paid.</summary>
    protected MiniGameController? controller { get; private set; }

    /// <summary>The coin is credited when it reaches the counter.</summary>
    public static void AddCoin(Node from) =>
        ParticleManager.instance.SpawnParticle(from, ParticleManager.eParticleTarget.coins, AddRewardToInventory);

    public virtual void InitGame(MiniGameController Controller)
    {
        controller = Controller;
        Controller.miniGameUI.EnableScoreNodes(MaxScore);
        Node.Active = true;
        CanvasManager.instance.NotificationsArea.Active = false;
    }

    public virtual void CloseGame()
    {
        Node.Active = false;
        CanvasManager.instance.NotificationsArea.Active = true;
    }

    public void AddToScore(int value, Sprite? scoreSprite)
    {
        controller?.miniGameUI.DrawNode(scoreSprite, Score);
        Score += value;
        if (Score <= MaxScore || controller?.miniGameUI is not { } window)
            return;
        Score = 0;
        window.GotCoin();
        AddCoin(window.ScoreGoalNode.Node);
    }

    static void AddRewardToInventory()
    {
        Inventory.AddCoins(1);
        SoundManager.Play(eSoundClips.Coin_2);
    }

    sealed class State
    {
        public int Score { get; set; }
    }
}
