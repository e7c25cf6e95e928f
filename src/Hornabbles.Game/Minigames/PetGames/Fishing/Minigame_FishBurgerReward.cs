namespace Hornabbles.Minigames;

/// <summary>A fish in the pond that is only there to be looked at.</summary>
public sealed class Minigame_FishBurgerReward : MiniGameReward
{
    public override void Touched() { }
}
