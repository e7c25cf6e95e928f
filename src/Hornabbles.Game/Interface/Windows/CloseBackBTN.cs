namespace Hornabbles.Interface;

/// <summary>Makes its node's button a step back.</summary>
public sealed class CloseBackBTN : Component
{
    public static void CloseWindow() => PopUpManager.instance.Back();

    protected override void OnStart() => Node.Own<Button>()?.Clicked.Join(CloseWindow);
}
