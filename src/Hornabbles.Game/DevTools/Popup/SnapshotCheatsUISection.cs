/*
 * Shows the snapshot store as a filtered list of cards, with action buttons that follow the
 * selection. Changes to the filters, the order or the store go through List, which applies them
 * and then has AddAllSnapshots rebuild the cards, prune the selection and raise Changed. The total
 * and the action buttons refresh only on Changed. Ticking a card raises it without a rebuild.
 * Uploads and downloads report back through EndExchange, which clears the ticks and shows the
 * outcome.
 */
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>Lists the snapshots and acts on the ticked ones. No automatic snapshot is taken while it shows.</summary>
public sealed class SnapshotCheatsUISection(WarningLogic warning) : CheatsUISection("Snapshots")
{
    const float SettingWidth = 300;

    readonly Node snapshotsContent = Column();
    /// <summary>
    /// Holds only the types whose check has been touched; IsShown counts a missing type as listed.
    /// </summary>
    readonly Dictionary<TypeSH, bool> isListed = [];

    /// <summary>In the order they were ticked.</summary>
    readonly List<SnapShot> selected = [];

    string filter = "";
    bool isImportantOnly;
    bool isReversed;

    /// <summary>Raised when the store or the selection has changed, for the controls that follow them.</summary>
    Event Changed { get; } = new();

    static SnapshotStore Store => Vorda.CheatsManager.Snapshots;

    protected override void OnWake()
    {
        var settings = SettingsCard(out var unfoldFilters).Hidden();
        var top = Row(
            Text("", 350).As(out Label total),
            Button("Take now", Tone.Go, Take, 300),
            Arrow("Sort", 260).As(out Toggle sort),
            Arrow("Settings", 320).As(out Toggle unfold));
        Node.Add(Page(top, Column(settings, snapshotsContent), Actions()));
        sort.Changed.Join(isOn => List(() => isReversed = isOn));
        // Opening or closing the settings turns the filters' toggle off, so they start folded each
        // time.
        unfold.Changed.Join(isOn => (settings.Active, unfoldFilters.IsOn) = (isOn, false));
        Changed.Join(() => total.Text = $"Snapshots: {Store.GetSnapshotsCount()}");
    }

    protected override void OnEnable()
    {
        Store.disableSnapShotsTimer = true;
        // Joined here and left in OnDisable, so a hidden tab doesn't rebuild its list.
        CheatsManager.OnSnapshotCreated.Join(AddAllSnapshots);
        // Snapshots may have come or gone while the tab was hidden, so it starts with a new list
        // and no ticks. This also raises Changed, which gives the buttons their first state.
        List(selected.Clear);
    }

    protected override void OnDisable()
    {
        Store.disableSnapShotsTimer = false;
        CheatsManager.OnSnapshotCreated.Leave(AddAllSnapshots);
    }

    static Node Setting(string name, string caption, int value, Action<int> store)
    {
        var row = Row(Text(caption, Inner - SettingWidth - Gap),
            Field(name, SettingWidth, "", SaveText.Of(value), TypeData.Int).As(out InputField field));
        field.Changed.Join(text =>
        {
            // Text that reads as no number is ignored, and the last number stored stays in force.
            if (SaveText.Read<int>(text) is { } number)
                store(number);
        });
        return row;
    }

    Node SettingsCard(out Toggle unfold)
    {
        // The type checks start on and add to what is listed; "Important" starts off and narrows
        // it.
        var checks = Kit.Grid(3, 0, Enum.GetValues<TypeSH>()
            .Select(type => Choice(SnapshotUIElement.LookOf(type).Label, true, isOn => isListed[type] = isOn))
            .Append(Choice("Important", false, isOn => isImportantOnly = isOn))).Hidden();
        var rows = FoldOut(
            new Node("Margin"),
            Setting("Period", "Seconds between snapshots (0 = off)", SnapshotStore.TimeToSnapshot,
                seconds => SnapshotStore.TimeToSnapshot = seconds),
            Setting("Limit", "Most snapshots kept", SnapShotDB.MaxSnapShots, most => SnapShotDB.MaxSnapShots = most),
            Row(Field("Filter", Inner - SettingWidth - Gap, "name contains").As(out InputField name),
                Arrow("Filters", SettingWidth).As(out unfold)),
            checks);
        // OnWake hides and shows the whole card, so the rows inside it stay active.
        rows.Active = true;
        name.Changed.Join(text => List(() => filter = text));
        unfold.Changed.Join(isOn => checks.Active = isOn);
        return Card(rows);

        Node Choice(string caption, bool isOn, Action<bool> set)
        {
            var check = Check($"Show{caption}", isOn);
            check.Get<Toggle>().Changed.Join(on => List(() => set(on)));
            return Labelled(caption, Inner / 3, check);
        }
    }

    Node Actions()
    {
        var id = Field("ServerId", 400, "server id", type: TypeData.Int).As(out InputField idToDownload);
        // The controls shown depend on how many snapshots are ticked: none offers the download,
        // one or two can be compared, and only a single one can be restored, or uploaded if it has
        // no server id yet. The handlers that read selected[0] rely on this.
        return Row(
            When(() => selected is [], id),
            When(() => selected is [], Button("Download", Tone.Go, () => Download(idToDownload.Text), 340)),
            When(() => selected is [] && SnapshotStore.Original.Length > 0,
                Button("Back to present", Tone.Chosen, () => List(() => Store.RestoreSnapshot(SnapshotStore.Original)), 480)),
            When(() => selected is not [], Button("Delete", Tone.Stop, Delete, 300)),
            When(() => selected is [_] or [_, _], Button("Compare", Tone.Quiet, Compare, 320)),
            When(() => selected is [{ idServer: SnapShot.NotUploaded }], Button("Upload", Tone.Quiet, Upload, 300)),
            When(() => selected is [_], Button("Restore", Tone.Go, () => List(() => Store.RestoreSnapshot(selected[0])), 300)));

        Node When(Func<bool> applies, Node control)
        {
            // The condition is evaluated anew at each raise, so a change to what it reads shows
            // only once Changed is raised.
            Changed.Join(() => control.Active = applies());
            return control;
        }
    }

    /// <summary>Makes a change and lists the snapshots anew.</summary>
    void List(Action change)
    {
        // The change comes first, since the rebuild reads the fields that it sets.
        change();
        AddAllSnapshots();
    }

    /// <summary>One that is no longer listed is no longer ticked.</summary>
    void AddAllSnapshots()
    {
        var shown = Store.GetAllSnapShots().Where(IsShown).ToList();
        if (isReversed)
            shown.Reverse();
        // Pruned before the cards are built, because each card's tick is read from the selection.
        selected.RemoveAll(snapshot => !shown.Contains(snapshot));
        snapshotsContent.Refill(shown.Select(snapshot =>
            SnapshotUIElement.Build(snapshot, selected.Contains(snapshot), isOn => Select(snapshot, isOn), SaveIndex)));
        // Raised last, so that the buttons judge the pruned selection.
        Changed.Raise();
    }

    /// <summary>
    /// The name filter is case-sensitive: "boss" doesn't find "Boss".
    /// </summary>
    bool IsShown(SnapShot snapshot) => isListed.GetValueOrDefault(snapshot.type, true) && (snapshot.important || !isImportantOnly)
        && snapshot.name.Contains(filter, StringComparison.Ordinal);

    void Select(SnapShot snapshot, bool isOn)
    {
        // Removing first keeps a snapshot from being in the list twice and puts a new tick last,
        // which decides the sides in Compare.
        selected.Remove(snapshot);
        if (isOn)
            selected.Add(snapshot);
        Changed.Raise();
    }

    void SaveIndex()
    {
        // Saves without rebuilding the cards, so the one being edited stays open. A renamed
        // snapshot that no longer fits the filter therefore remains until the next listing.
        Store.SHDB?.SaveDB();
        Changed.Raise();
    }

    void Take()
    {
        if (Store.MakeSnapshot(TypeSH.demand) is null)
            SnapshotStore.SayItIsOff();
    }

    /// <summary>
    /// The deleted ones are still in the selection after the loop; the listing that follows drops
    /// them, as the store no longer returns them.
    /// </summary>
    void Delete() => List(() => selected.ForEach(Store.RemoveSnapshot));

    void Compare()
    {
        // With two ticked, the first is compared with the second; with one, it is compared with a
        // backup made now from the current save.
        var other = selected is [_, var second] ? second.GetJSON() : SaveManager.MakeBackup();
        if (SnapshotComparison.ToJson(selected[0].GetJSON(), other) is not { } json)
            return;
        Machine.Device.Clipboard = json;
        Tell("Copied to clipboard");
    }

    void Upload()
    {
        // Kept in a local, as the selection may have changed by the time the outcome arrives. The
        // server id is read from it only then.
        var snapshot = selected[0];
        warning.ShowWarning("Uploading...");
        SnapshotExchange.UploadSnapshot(snapshot, outcome => EndExchange(outcome switch
        {
            UploadOutcome.Uploaded => $"The snapshot was uploaded successfully\nSnapshot server ID: {snapshot.idServer}",
            UploadOutcome.NotUploaded => "Failed to upload snapshot",
            UploadOutcome.Updated => "The snapshot was updated successfully",
            _ => "Failed to update snapshot",
        }));
    }

    void Download(string typed)
    {
        // Without a readable id no request is made and no message appears.
        if (SaveText.Read<int>(typed) is not { } id)
            return;
        // A snapshot with this server id that is already in the store is named instead of being
        // fetched again.
        if (Store.SHDB?.ExistServerSnapshot(id) is { } known)
        {
            warning.ShowWarning($"The snapshot {typed} already exist with the name {known.name}", new Answer("Ok"));
            return;
        }
        warning.ShowWarning("Downloading...");
        SnapshotExchange.DownloadSnapshot(id,
            isDone => EndExchange(isDone ? "The snapshot was downloaded successfully" : "Failed to download snapshot"));
    }

    void EndExchange(string message)
    {
        // The popup may have been closed while the request was out.
        if (IsDestroyed)
            return;
        // Runs after a failure as well, so the ticks are cleared either way.
        List(selected.Clear);
        Tell(message);
    }

    void Tell(string message) => warning.ShowWarning(message, new Answer("OK"));
}
