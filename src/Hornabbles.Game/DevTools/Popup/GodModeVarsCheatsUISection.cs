/*
 * Feeds the browsing tab with the save's variables, grouped by collection, and settles their
 * pending edits. Edits sit in app state rather than in this component, which is why they outlive
 * the popup. Settle and the footer work only on the edits in view: those of the open group, or all
 * of them while the groups are listed.
 */
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>Edits the variable save. Edits wait, even while the popup is closed, until they are saved or cancelled.</summary>
public sealed class GodModeVarsCheatsUISection() : BrowsingSection("Variables")
{
    readonly Node FootButtons = Row();

    /// <summary>The edited texts, in the order of each variable's first change.</summary>
    public static OrderedDictionary<VariableBase, string> Pending => App.State<Edits>();

    protected override IEnumerable<string> Groups =>
        SaveManager.SaveAssetFile.Collections.Skip(1).Select(group => group.NameCollection);

    IEnumerable<VariableBase> PendingInView =>
        Pending.Keys.Where(variable => OpenGroup is null || variable.NameCollection == OpenGroup);

    /// <summary>
    /// An open group becomes a prefix of the search: "max" inside "Coins" is looked up as
    /// "Coins:max". Names that lead to no variable are dropped.
    /// </summary>
    protected override IEnumerable<Node> Entries(string filter) => SaveManager
        .GetPersistentVariableMatchWith(OpenGroup is null ? filter : $"{OpenGroup}:{filter}")
        .Select(SaveManager.GetPersistentVariableBase).OfType<VariableBase>()
        .Select(variable => new VariableUIElement(variable).Build(showsPath: OpenGroup is null, Fold));

    protected override bool IsMarked(string group) => Pending.Keys.Any(variable => variable.NameCollection == group);

    protected override Node Footer() =>
        FootButtons.With(Button("Cancel", Tone.Quiet, () => Settle(saves: false), 400),
            Button("Save", Tone.Go, () => Settle(saves: true), 400));

    /// <summary>
    /// Checked each frame, so the buttons appear with the first pending edit in view and go with
    /// the last.
    /// </summary>
    protected override void OnFrame() => FootButtons.Active = PendingInView.Any();

    void Settle(bool saves)
    {
        // Copied first, because the loop removes from the dictionary that PendingInView is
        // reading.
        foreach (var variable in PendingInView.ToArray())
        {
            // Removal stands before the test of saves, so that cancelling drops the edit too.
            if (Pending.Remove(variable, out var text) && saves)
                SaveManager.SaveAssetFile.SetVariableValue(variable.IdVariable, text);
        }
        Browse(null);
    }

    /// <summary>
    /// App.State is asked for by type, so the pending edits have a type of their own.
    /// </summary>
    sealed class Edits : OrderedDictionary<VariableBase, string>;
}
