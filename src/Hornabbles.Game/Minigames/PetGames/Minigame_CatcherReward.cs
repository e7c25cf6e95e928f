/*
 * Makes the pickups for the pools and drops them. Fish and Coin build a hidden node once; each
 * Spawn then reuses it with a new mirroring, tilt, duration and speed curve. Touched tells the
 * listeners and hides the pickup, which leaves it ready for another Spawn.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>A fish or a coin that falls to its target and rests there until it is caught or used again.</summary>
public sealed class Minigame_CatcherReward : MiniGameReward
{
    const string FishName = "FishReward";
    const string CoinName = "CoinReward";
    const float ShortestFall = 1.8f;
    const float LongestFall = 2.2f;
    const float Tilt = 10.5f;
    const int MirrorPercent = 52;

    /// <summary>
    /// The curves must run from 0 to 1, or the fall would miss its start or target. The second has
    /// covered 0.375 of the way at half time.
    /// </summary>
    static readonly Curve[] fishSpeed = [new(Ease.In), new(t => (t + t * t) / 2), Curve.Straight(0, 1)];

    Routine? fall;

    public Event<Minigame_CatcherReward> touched { get; } = new();
    /// <summary>
    /// Rests on the node's name, so renaming the node would turn a coin into a fish.
    /// </summary>
    public bool IsCoin => Node.Name == CoinName;

    public static Minigame_CatcherReward Fish() => Build(FishName, Kit.Icon("Fish", 0.5f));

    public static Minigame_CatcherReward Coin() => Build(CoinName, Kit.Icon("Coin", 0.42f));

    public override void Spawn(Vector2 spawnPosition, Vector2 target)
    {
        base.Spawn(spawnPosition, target);
        // Multiplying keeps the size and flips relative to the last spawn, as the scale is not
        // reset in between.
        Node.Scale *= new Vector2(Dice.Chance(MirrorPercent) ? -1 : 1, 1);
        Node.Rotation = Dice.Range(-Tilt, Tilt);
        Node.Get<Animator>().Play("Appear");
        var profile = Dice.Pick(fishSpeed);
        var seconds = Dice.Range(ShortestFall, LongestFall);
        // A pickup may be used again in mid-fall, and two tweens would then fight over its
        // position.
        RestartRoutine(ref fall, Tween.Over(seconds, t => Node.Position = Maths.Lerp(spawnPosition, target, profile[t])));
    }

    public override void Touched()
    {
        // Raised before hiding, so listeners still find the pickup active and in place.
        touched.Raise(this);
        base.Touched();
    }

    /// <summary>
    /// The clips move the inner picture, while Spawn mirrors and tilts the outer node, so neither
    /// overwrites the other.
    /// </summary>
    static Minigame_CatcherReward Build(string name, Node picture) => new Node(name, picture,
            new CircleCollider(0.18f) { IsTrigger = true },
            new Animator(
                Clip.Once("Appear", 0.35f).Scale(picture, Curve.Through(0, 1.25f, 1)).BlendIn(0).Then("Wriggle"),
                Clip.Loop("Wriggle", 0.7f).Turn(picture, Curve.Wave(12))))
        .Hidden().Add(new Minigame_CatcherReward());
}
