namespace Hornabbles.Interface;

/// <summary>Keeps one of the tabs below it selected, and in front of the others.</summary>
public sealed class TabSelector : Component
{
    public Tab? MainTab { get; set; }

    public void TriggerTab(Tab tab)
    {
        MainTab?.DisableTab();
        MainTab = tab;
        tab.EnableTab();
    }

    /// <summary>Selects the tab that is this node's child number <paramref name="index"/>.</summary>
    public void TriggerTab(int index) => TriggerTab(Node.Children[index].Get<Tab>());

    protected override void OnWake() => Node.SortOrder ??= 0;

    protected override void OnStart() => MainTab?.EnableTab();
}
