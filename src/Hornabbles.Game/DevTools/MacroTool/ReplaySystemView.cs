namespace Hornabbles.DevTools;

/// <summary>The floating tool's root, which stays awake to hear when the tool is wanted.</summary>
public sealed class ReplaySystemView : Component
{
    public required Node replaySystemGO { get; init; }

    public void ShowReplaySystemUI(bool isActive) => replaySystemGO.Active = isActive;

    protected override void OnEnable() => ReplayToolCheatView.OnShowReplaySystemUI.Join(ShowReplaySystemUI);

    protected override void OnDisable() => ReplayToolCheatView.OnShowReplaySystemUI.Leave(ShowReplaySystemUI);
}
