namespace Hornabbles.DevTools;

/// <summary>One tab of the cheats popup.</summary>
public abstract class CheatsUISection(string name) : Component
{
    /// <summary>Its entry in the drop-down.</summary>
    public string Name => name;

    protected static void NotifyResult(string result) => CheatsManager.TriggerResultNotification(result);
}
