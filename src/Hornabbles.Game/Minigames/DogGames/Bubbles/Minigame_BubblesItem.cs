/*
 * Moves one pooled bubble down the screen and pays its prize when the dog catches it. Clean starts
 * a fall and resets what the last one changed; OnFrame works out the position and tests it against
 * the dog; ExplodeBubble plays the burst, pays and switches the node off.
 */
namespace Hornabbles.Minigames;

/// <summary>A bubble that sinks in gusts, and gives up its prize when it meets the dog's horn.</summary>
public sealed class Minigame_BubblesItem(Minigame_Bubbles game, Prize prize, Image trash, Image bubble) : Component
{
    const float SinkSeconds = 4.5f;
    const float Gust = 0.009f;
    const float HornHeight = -4.8f;
    const float ReachY = 0.5f;
    const float ReachX = 0.75f;
    const float PrizeSeconds = 0.25f;

    /// <summary>It starts and ends off screen.</summary>
    static readonly Rect Field = Rect.Between(new(-4.3f, -11.5f), new(4.3f, 11.5f));

    /// <summary>Slowest just above the dog, where the player needs the time.</summary>
    static readonly Curve Sinking = new((0, 0), (0.15f, 0.24f), (0.75f, 0.72f), (1, 1));

    float startTime;
    float xForce;
    bool exploded;

    public static Minigame_BubblesItem Build(Minigame_Bubbles game) => new Node("Bubble",
            Booth.Picture("Trash/Boot", 0.8f).At(0.36f, -0.4f).Turned(-20).As(out Image trash),
            Prize.Build(1.3f).At(-0.12f, 0.16f).As(out Prize prize),
            Booth.Picture("Bubbles/Bubble", 2.1f).As(out Image bubble))
        .Hidden().Add(new Minigame_BubblesItem(game, prize, trash, bubble));

    public void Clean()
    {
        Node.Position = new(Dice.Range(Field.Min.X, Field.Max.X), Field.Max.Y);
        Node.Active = true;
        trash.Sprite = Dice.Pick(Booth.Trash());
        bubble.Sprite = Booth.Sprite("Bubbles/Bubble");
        (startTime, xForce, exploded) = (Time.Now, 0, false);
        prize.Roll();
    }

    protected override void OnFrame()
    {
        xForce = Math.Clamp(xForce + Dice.Range(-Gust, Gust), -1, 1);
        // Only a drift outwards is stopped, so a bubble at the side can still be blown back in.
        if (xForce > 0 ? Node.X >= Field.Max.X : Node.X <= Field.Min.X)
            xForce = 0;
        // Height comes from elapsed time, not from the last frame: at 3.375 seconds the curve
        // gives 0.72, so Y is 11.5 - 23 * 0.72 = -5.06, within the horn's reach.
        Node.Position = new(Node.X + xForce, Field.Max.Y - Field.Height * Sinking[(Time.Now - startTime) / SinkSeconds]);
        var isOnHorn = MathF.Abs(Node.Y - HornHeight) < ReachY && MathF.Abs(Node.X - game.dog.Node.X) <= ReachX;
        // The bubble is still on the horn while it bursts, so without the flag later frames would
        // start further payouts.
        if (isOnHorn && game.IsPlaying && !exploded)
            StartRoutine(ExplodeBubble());
    }

    IEnumerable<Wait> ExplodeBubble()
    {
        exploded = true;
        SoundManager.Play((eSoundClips)Dice.Range((int)eSoundClips.Bark_1, (int)eSoundClips.Bark_8 + 1));
        game.dog.Eat();
        // The closing null clears the bubble's picture and leaves the prize in view; Clean puts
        // the picture back.
        Sprite?[] burst = [Booth.Sprite("Bubbles/Burst1"), Booth.Sprite("Bubbles/Burst2"), null];
        foreach (var frame in burst)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            bubble.Sprite = frame;
        }
        game.sparkles.BurstAt(Node);
        prize.Pay();
        yield return Wait.Seconds(PrizeSeconds);
        Node.Active = false;
    }
}
