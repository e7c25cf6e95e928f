/*
 * Posts a snapshot's save text and details to the service, and fetches one back by its server id.
 * An upload ends in NoteUpload, which copies the new id into the entry and saves the index. A
 * download goes through Receive, which checks it, files it under an entry from EntryFor and asks
 * whether to apply it. With the store off there is no index, so a download is only offered and not
 * kept.
 */
namespace Hornabbles.DevTools;

public enum UploadOutcome { Uploaded, NotUploaded, Updated, NotUpdated }

/// <summary>Moves snapshots to and from the cheats service. Every exchange ends in exactly one outcome.</summary>
public static class SnapshotExchange
{
    const string Endpoint = "/game/snapshots";

    /// <summary>
    /// Looked up at each use, because the database is null until the store is switched on.
    /// </summary>
    static SnapShotDB? Index => Vorda.CheatsManager.Snapshots.SHDB;

    /// <summary>An uploaded snapshot gets its server id, and is important from then on.</summary>
    public static void UploadSnapshot(SnapShot snapshot, Action<UploadOutcome> ended)
    {
        // A snapshot that already has a server id, or whose file is gone, ends here at once
        // without a request.
        if (snapshot.idServer != SnapShot.NotUploaded || snapshot.GetJSON() is not { } json)
        {
            ended(UploadOutcome.NotUploaded);
            return;
        }
        // The version goes twice, as the form that the service knows has it.
        CheatsManager.Post(Endpoint,
            [
                ("json", json), ("name", snapshot.name), ("description", snapshot.description),
                ("deviceUniqueIdentifier", Machine.Id), ("version", CheatsManager.Version),
                ("bundleName", CheatsManager.BundleName), ("version", CheatsManager.Version),
                ("creationTime", SaveText.Of(snapshot.Moment)),
            ],
            reply => ended(NoteUpload(snapshot, reply)));
    }

    /// <summary>Keeps the snapshot if the store is on, and offers to apply it either way.</summary>
    public static void DownloadSnapshot(int serverId, Action<bool>? ended = null) =>
        CheatsManager.Get<CheatsManager.Response<Snapshot>>(
            $"{Endpoint}/{SaveText.Of(serverId)}",
            [("bundleName", CheatsManager.BundleName), ("version", CheatsManager.Version), ("dui", Machine.Id)],
            reply =>
            {
                // Receive runs only for a success of exactly 1 with a bundle; a null reply gives
                // false.
                var isReceived = reply is { success: 1, bundle: { } snapshot } && Receive(snapshot);
                ended?.Invoke(isReceived);
            });

    static UploadOutcome NoteUpload(SnapShot snapshot, CheatsManager.Response? reply)
    {
        // Tested before success, so that a failed update is told from a failed upload. Neither
        // update outcome touches the entry.
        if (reply is not null && reply.Text.Contains("Update", StringComparison.Ordinal))
            return reply.success != 0 ? UploadOutcome.Updated : UploadOutcome.NotUpdated;
        // A null reply ends here too, as the pattern needs an object.
        if (reply is not { success: not 0 })
            return UploadOutcome.NotUploaded;
        (snapshot.idServer, snapshot.important) = (reply.insertId, true);
        // The id and the important mark live in the index, and would be lost on the next start if
        // it were not written.
        Index?.SaveDB();
        return UploadOutcome.Uploaded;
    }

    static bool Receive(Snapshot sent)
    {
        // Both checks come before anything is stored, so an unreadable snapshot reaches neither
        // the index nor the dialog.
        if (SaveText.Read<DateTime>(sent.creationTime) is not { } moment || !SaveManager.IsBackup(sent.json))
        {
            Log.Warning($"Snapshot {sent.idSnapshot} cannot be read.");
            return false;
        }
        if (Index is { } index)
            index.AddExternalSnapshot(sent.json, EntryFor(sent, moment));
        else
            SnapshotStore.SayItIsOff();
        Dialogs.Show("Snapshot download", $"Snapshot {sent.idSnapshot} downloaded successfully",
            new Answer("Ok"), new Answer("Apply snapshot", () => SnapshotStore.ApplySnap(sent.json)));
        // True means received and readable; it does not tell whether the snapshot was kept or
        // applied.
        return true;
    }

    /// <summary>
    /// The file name is left empty, so the database derives one from the timestamp and adds -2 if
    /// that is taken. Being important, the entry is not pruned at the limit.
    /// </summary>
    static SnapShot EntryFor(Snapshot sent, DateTime moment) => new()
    {
        idServer = sent.idSnapshot,
        branch = SnapShotDB.currentBranchId,
        timestamp = moment.Ticks,
        type = TypeSH.online,
        author = sent.device?.description ?? "",
        name = sent.name,
        description = sent.description,
        important = true,
        version = sent.version,
        os = sent.device?.OS ?? "",
    };

    sealed record Snapshot(
        int idSnapshot = SnapShot.NotUploaded, string name = "", string description = "", CheatsManager.Device? device = null,
        string version = "", string creationTime = "", string json = "");
}
