namespace Hornabbles.Interface;

/// <summary>Keeps the room blocked in step with a window that is opened or closed by plain activation.</summary>
public sealed class CountPopUpsOpen : Component
{
    protected override void OnEnable() => Instance.Find<PopUpManager>()?.CountPopUpsOpen();

    protected override void OnDisable() => OnEnable();
}
