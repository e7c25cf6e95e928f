/*
 * Activates the given nodes on start; until then they may be inactive.
 */
namespace Hornabbles.Interface;

public sealed class TurnOnAtStart(params Node[] objectsToTurnOn) : Component
{
    protected override void OnStart() => objectsToTurnOn.SetActive(true);
}
