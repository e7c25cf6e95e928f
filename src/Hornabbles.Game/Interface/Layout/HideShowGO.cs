namespace Hornabbles.Interface;

/// <summary>Shows and hides a panel, which the back key also hides.</summary>
public sealed class HideShowGO : Component
{
    public required Node goToHideOnEscape { get; init; }

    public void ShowGO() => goToHideOnEscape.Active = true;

    public void HideGo() => goToHideOnEscape.Active = false;

    public void ShowCrossPromo() => VordaCrossActions.instance?.ShowCrossPromo();

    protected override void OnFrame()
    {
        if (Keyboard.BackPressed)
            HideGo();
    }
}
