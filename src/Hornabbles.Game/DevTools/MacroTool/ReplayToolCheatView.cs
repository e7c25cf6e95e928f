/*
 * Builds a tab whose two buttons raise one shared event with true or false. ReplaySystemView joins
 * that event while it is enabled and switches the tool's node to match, so the tab needs no
 * reference to the tool.
 */
namespace Hornabbles.DevTools;

/// <summary>The cheats popup's tab that shows and hides the floating tool.</summary>
public sealed class ReplayToolCheatView() : CheatsUISection("Macros")
{
    public static Event<bool> OnShowReplaySystemUI => App.State<State>().Wanted;

    public void ShowCanvas() => OnShowReplaySystemUI.Raise(true);

    public void HideCanvas() => OnShowReplaySystemUI.Raise(false);

    protected override void OnWake() => Node.Add(Kit.Column(
        Kit.Icon("Hand", 260),
        Kit.Text("The tool records touches and plays them again. It stays when this popup closes.", ToolKit.Inner, 160, 50),
        ToolKit.Row(
            ToolKit.Button("Show tool", Tone.Go, ShowCanvas, ToolKit.HalfWidth),
            ToolKit.Button("Hide tool", Tone.Quiet, HideCanvas, ToolKit.HalfWidth))).At(0, -530));

    sealed class State
    {
        public Event<bool> Wanted { get; } = new();
    }
}
