namespace Hornabbles.Minigames;

/// <summary>A cut-out wave, which flips up as the game starts.</summary>
public sealed class WaveAnimation : Component
{
    protected override void OnEnable() => StartRoutine(Flip.Up(Node));
}
