using System.Text.RegularExpressions;

namespace Hornabbles.DevTools;

/// <summary>
/// Switches the developer tools on for a device that has the keys, and applies the cheats that the service sends.
/// </summary>
public sealed partial class CheatsManager : VordaToolManager
{
    public const string MenuKey = "QA_MENU";

    const string CountsKey = "CEMS";
    const string SnapshotCheat = "ñtoolbasket";

    OrderedDictionary<string, int> cheats = [];
    Node? menu;

    public static Event<string> OnResultNotifyCheatSystem => App.State<State>().Result;

    /// <summary>Raised when a snapshot has joined the index, whether it was taken, downloaded or imported.</summary>
    public static Event OnSnapshotCreated => App.State<State>().SnapshotCreated;

    /// <summary>Where the cheats button goes.</summary>
    public required Node MenuToShow { get; init; }

    public required SnapshotStore Snapshots { get; init; }

    [GeneratedRegex(@"%%\d%%")]
    private static partial Regex Placeholder { get; }

    /// <summary>Shows a text on the popup's result line.</summary>
    public static void TriggerResultNotification(string message) => OnResultNotifyCheatSystem.Raise(message);

    public static void OpenCheatsMenu()
    {
        if (Vorda.PopUp.GetPopup<ModalWithClosePopup>(CheatsPopupScene.Name) is not { } popup)
            return;
        popup.SetOnAccept(Vorda.PopUp.PopNavigationItem);
        popup.SetonClose(Vorda.PopUp.PopNavigationItem);
        Vorda.PopUp.PushNavigationItem(popup);
    }

    /// <summary>Starts the game again from its first scene, with nothing of the tools left open over it.</summary>
    public static void ReloadScene()
    {
        Vorda.PopUp.CloseAll();
        GameInitializer.GameOnPlay = false;
        Stage.Current.Reload();
    }

    /// <summary>Applies a cheat's body and counts it. An error of the body reaches the caller.</summary>
    /// <returns>False, with nothing applied, when the service had too few parameters to fill in.</returns>
    public static bool RedeemJSONCheats(string json, string cheat)
    {
        if (Placeholder.Matches(json) is { Count: > 0 } unfilled)
        {
            ToolKit.Report($"Missing parameters: {string.Join(',', unfilled)} in the cheat {cheat}", isLong: true);
            return false;
        }
        var body = Reply.Parse<Body>(json) ?? throw new FormatException("The cheat's body cannot be read.");
        SaveManager.VariablesAssimilation(body.Variables ?? []);
        foreach (var call in body.Methods ?? [])
            CheatMethodInvoker.Invoke(call);
        if (cheat.Length > 0)
            Vorda.CheatsManager.AddCheatUses(cheat);
        return true;
    }

    /// <summary>The first row of comma-separated fields, without the blanks around them.</summary>
    public static string CleanParameters(string parameter) =>
        string.Join(',', CsvReader.Parse(parameter).FirstOrDefault()?.Select(field => field.Trim()) ?? []);

    public override void Init()
    {
        if (Prefs.Has(MenuKey) && Prefs.GetString(MenuKey) == Machine.Id)
            ShowButtonInMenu();
        if (Reply.Parse<OrderedDictionary<string, int>>(Prefs.GetString(CountsKey, "{}")) is not { } counts)
        {
            // Nobody can tell whether the snapshots are wanted, so they are left as they are.
            Log.Warning($"{CountsKey} cannot be read.");
            return;
        }
        cheats = counts;
        if (cheats.ContainsKey(SnapshotCheat))
            Snapshots.SwitchOn();
        else if (Snapshots.SHDB is null)
            SnapShotDB.DeleteEverything();
    }

    public void ShowButtonInMenu() => menu ??= MenuToShow.Add(CheatsPopupScene.MenuButton());

    public void HideButtonMenu()
    {
        menu?.Destroy();
        menu = null;
    }

    public int GetCheatUses(string name) => cheats.GetValueOrDefault(name);

    public void AddCheatUses(string name)
    {
        cheats[name] = GetCheatUses(name) + 1;
        Prefs.SetString(CountsKey, SaveText.ToJson(cheats));
        if (name == SnapshotCheat)
            Snapshots.SwitchOn();
    }

    sealed record Body(IReadOnlyList<SaveManager.OperationOnVariable>? Variables, IReadOnlyList<CheatMethodInvokeInfo>? Methods);

    sealed class State
    {
        public Event<string> Result { get; } = new();
        public Event SnapshotCreated { get; } = new();
    }
}
