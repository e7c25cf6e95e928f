namespace Hornabbles.Minigames;

/// <summary>Glides straight to its own target and stops there.</summary>
public sealed class Minigame_SneikReward : MiniGameReward
{
    public required Vector2 target { get; init; }
    public float speed { get; init; } = 1;

    protected override void OnStep() => Node.Position = Maths.MoveTowards(Node.Position, target, speed * Time.Delta);
}
