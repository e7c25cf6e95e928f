namespace Hornabbles.World;

/// <summary>Points at the safe, once, when the player first has it.</summary>
public sealed class SafeBoxTutorial : Component
{
    public const int SafeItem = 22;

    const string ShownKey = "SafeBoxTutorialScene";

    bool isPointing;

    public void DisableHand()
    {
        if (isPointing)
            Instance.Find<CanvasManager>()?.DisableWorldHand();
        isPointing = false;
    }

    protected override void OnEnable()
    {
        if (!ItemManager.IsItemUnlocked(SafeItem, 0) || Prefs.Has(ShownKey))
            return;
        Prefs.SetFlag(ShownKey);
        CameraFocus.instance.CallTarget(Node);
        CanvasManager.instance.EnableWorldHand(Node.WorldPosition, 0);
        isPointing = true;
    }

    /// <summary>The pointer goes with its room, whether that is unloaded or replaced.</summary>
    protected override void OnDisable() => DisableHand();
}
