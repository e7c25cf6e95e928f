namespace Hornabbles.World;

/// <summary>A button that trades one currency for the other, usable while the player can pay. Feathers are gems.</summary>
public abstract class ExchangeButton : Component
{
    const float UnaffordableAlpha = 0.8f;

    public required int coins { get; init; }
    public required int feathers { get; init; }
    public required Group group { get; init; }

    protected abstract bool IsAffordable { get; }

    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        Node.Get<Button>().Interactable = IsAffordable;
        group.Alpha = IsAffordable ? 1 : UnaffordableAlpha;
    }
}
