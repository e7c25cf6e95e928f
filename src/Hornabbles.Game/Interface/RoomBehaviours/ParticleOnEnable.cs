namespace Hornabbles.Interface;

/// <summary>A little burst wherever its node turns up in the room.</summary>
public sealed class ParticleOnEnable : Component
{
    public required eEmitterType type { get; init; }

    protected override void OnEnable() =>
        GameEmmiterController.instance.EmmitAtPosition(type, Node.WorldPosition, Dice.Range(3, 5));
}
