namespace Hornabbles.Minigames;

/// <summary>A carnival game hides its pieces under the tutorial, and cheers every sixth success.</summary>
public abstract class CarnivalGame : Component
{
    const int SuccessesPerCheer = 6;
    const float PayDelay = 0.4f;

    int counter;

    protected static MinigameManager Hub => MinigameManager.instance;

    public abstract void ShowPieces(bool shown);

    /// <summary>For show: the hub credits the wallet by itself.</summary>
    protected static void FlyCoin(Node from) => ParticleManager.instance.SpawnCoins(1, from);

    /// <returns>Whether these successes earned a cheer.</returns>
    protected bool Celebrate(int successes)
    {
        counter += successes;
        if (counter < SuccessesPerCheer)
            return false;
        counter = 0;
        FlyCoin(Hub.scoreTransform);
        return true;
    }

    protected void PayCoinSoon(Node from)
    {
        FlyCoin(from);
        Delay(PayDelay, Hub.GiveCoin);
    }

    protected void ScoreSoon(int points) => Delay(PayDelay, () => Hub.AddScore(points));
}
