namespace Hornabbles.Interface;

public sealed class TurnOnAtStart(params Node[] objectsToTurnOn) : Component
{
    protected override void OnStart() => Array.ForEach(objectsToTurnOn, node => node.Active = true);
}
