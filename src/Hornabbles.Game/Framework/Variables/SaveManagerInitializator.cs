namespace Hornabbles.Framework;

/// <summary>Loads the variable save with its scene, ahead of the first use.</summary>
public sealed class SaveManagerInitializator : Component
{
    protected override void OnWake() => SaveManager.Initialize();

    protected override void OnStart() => Node.Destroy();
}
