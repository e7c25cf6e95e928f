namespace Hornabbles.World;

/// <summary>Drops dirt from a room pet that wishes for a wash.</summary>
public sealed class CatParticleSpawner(Kitty linkedKitty) : Component
{
    readonly Cooldown betweenDrops = new();

    protected override void OnStep()
    {
        if (betweenDrops.IsRunning || linkedKitty.Locked)
            return;
        betweenDrops.Start(Dice.Range(0.25f, 1.5f));
        if (linkedKitty.Mood.currentMood == eCatInteraction.Wash)
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Dirt, Node.WorldPosition, Dice.Range(1, 4));
    }
}
