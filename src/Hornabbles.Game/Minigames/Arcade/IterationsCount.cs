namespace Hornabbles.Minigames;

/// <summary>Closes the tutorial when its demo has played twice.</summary>
public sealed class IterationsCount : Component
{
    int iterations;

    public required MinigameManager MNManager { get; init; }

    public void Close()
    {
        if (++iterations % 2 == 0)
            MNManager.CloseTutorials();
    }
}
