/*
 * Builds eight bubbles on waking and stacks them; each step then checks a timer and pops one to
 * launch it. The bubbles' two events push them back, a tap adding a point first, so none is built
 * during play.
 */
namespace Hornabbles.Minigames;

/// <summary>Lets a room's eight bubbles rise in turn, once the tutorials are over.</summary>
public sealed class BubblesGame : MiniGame
{
    const int PoolSize = 8;
    const float SpawnRange = 1;
    const float SpawnBubbleMinDelay = 0.5f;
    const float SpawnBubbleMaxDelay = 2.1f;

    readonly Stack<Bubble> BubblesQueue = new();
    float SpawnBubbleTime;

    protected override void OnWake()
    {
        for (var i = 0; i < PoolSize; i++)
        {
            var bubble = Node.Add(Bubble.Build()).Get<Bubble>();
            bubble.bubbleLost.Join(ReturnBubble);
            bubble.bubbleTaped.Join(ReturnBubbleAddScore);
            ReturnBubble(bubble);
        }
        Node.Active = TutorialStep.TutorialFinished;
    }

    protected override void OnStep()
    {
        if (SpawnBubbleTime >= Time.Now)
            return;
        // Drawn before the stack is looked at, so with all eight bubbles out the next attempt
        // still waits 0.5 to 2.1 seconds.
        SpawnBubbleTime = Time.Now + Dice.Range(SpawnBubbleMinDelay, SpawnBubbleMaxDelay);
        if (BubblesQueue.TryPop(out var bubble))
            bubble.EnableObject(new(Dice.Range(-SpawnRange / 2, SpawnRange / 2), 0));
    }

    void ReturnBubble(Bubble bubble) => BubblesQueue.Push(bubble);

    void ReturnBubbleAddScore(Bubble bubble)
    {
        AddToScore(1, null);
        ReturnBubble(bubble);
    }
}
