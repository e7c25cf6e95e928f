/*
 * Exercises the snapshot store both directly and through its tab: taking, restoring, pruning,
 * importing, comparing, uploading and downloading. Most tests open the popup with InThePopup, make
 * known states with Take, and then read the index through Kept, the saved keys, or the files in
 * the player's data folder. A state is told apart by its number of days alone, so Backup(n) is
 * both what is put in and what is expected back. Server tests answer from a loopback server and
 * also check the request it received.
 */
using System.Text.Json;
using Hornabbles.DevTools;
using Hornabbles.Framework;
using Hornabbles.World;
using static Hornabbles.Tests.DevTools.Tester;

namespace Hornabbles.Tests.DevTools;

public class SnapshotTests
{
    /// <summary>
    /// Looked up at each use, so a test holds no reference to a store from before a scene reload.
    /// </summary>
    static SnapshotStore Store => Vorda.CheatsManager.Snapshots;

    /// <summary>
    /// Days stand at 3 when the first snapshot, with 1 day, is restored, and game time goes back an
    /// hour with it. The next snapshot then starts branch 1 and points back to the first one's
    /// file. Returning to the present brings back 3 days and the real clock, and removes the entry
    /// that held the present.
    /// </summary>
    [Fact]
    public void A_restore_branches_into_a_playable_room_and_the_present_can_be_had_back()
    {
        using var player = InThePopup(bare: false);
        var first = Take(1);
        player.Clock.Advance(3600);
        Take(2);
        TestSaveManager.Days.Value = 3;
        player.OpenTab("Snapshots");
        Reload(player, "Snapshot-0-0", "Restore");
        Assert.Equal(1, TestSaveManager.Days.Value);
        Assert.InRange((NTimeManager.CurrentTime - first.Moment).TotalSeconds, 0, 60);
        player.SendDog();
        player.WaitUntil(() => !Trip.Current.IsIdle);

        player.Choose("CheatsButton");
        player.OpenTab("Snapshots");
        player.Choose("Take now");
        Assert.Equal(("Snapshot-1-3", first.file), (Kept.All[^1].name, Kept.All[^1].prevFile));
        Reload(player, "Back to present");
        Assert.Equal((3, Clock.Now), (TestSaveManager.Days.Value, NTimeManager.CurrentTime));
        Assert.DoesNotContain(Kept.All, snapshot => snapshot.name == "Present");
        Assert.Single(player.App.Stage.Root.Subtree(), node => node.Name == "CheatsButton");
    }

    /// <summary>
    /// With a limit of 2, the third snapshot pushes out the first, so the second loses its prevFile
    /// link but keeps its nextFile. Restoring the second stores the present as a third entry, above
    /// the limit.
    /// </summary>
    [Fact]
    public void The_limit_prunes_the_oldest_but_never_the_one_being_restored_or_the_present()
    {
        using var player = InThePopup();
        SnapShotDB.MaxSnapShots = 2;
        var (_, kept, last) = (Take(1), Take(2), Take(3));
        Assert.Equal([Backup(2), Backup(3)], Kept.All.Select(snapshot => snapshot.GetJSON()));
        Assert.Equal(("", last.file), (kept.prevFile, kept.nextFile));
        Store.RestoreSnapshot(kept);
        Assert.Equal((2, 3), (TestSaveManager.Days.Value, Kept.Count));
        // Five more snapshots would push out an ordinary entry of that age; the present, saved
        // with 3 days, has to outlast them.
        for (var days = 4; days < 9; days++)
            Take(days);
        Assert.Equal(Backup(3), Kept.Find(SnapshotStore.Original)?.GetJSON());
    }

    /// <summary>
    /// A restore that fails must leave the days at 2 and save no original. The two failures differ
    /// in the index: the entry whose file is gone is dropped, while the one whose file cannot be
    /// parsed stays listed.
    /// </summary>
    [Fact]
    public void A_missing_or_damaged_snapshot_changes_no_key_and_a_damaged_index_is_set_aside()
    {
        using var player = InThePopup();
        var (missing, damaged) = (Take(1), Take(2));
        File.Delete(SnapShotDB.PathOf(missing.file));
        File.WriteAllText(SnapShotDB.PathOf(damaged.file), "[{");
        Store.RestoreSnapshot(missing);
        Store.RestoreSnapshot(damaged);
        Assert.Equal((damaged, Backup(2), null),
            (Assert.Single(Kept.All), player.Pref("CollectionN"), player.Pref("SnapShotOriginal")));

        // The index is now cut short and a loose backup waits in the import folder. The store has
        // to start a new index holding just the import, and keep the broken text under another
        // name.
        File.WriteAllText(Path.Combine(player.DataFolder, "SHDB.txt"), "{\"snapShot\":[");
        File.WriteAllText(Path.Combine(player.DataFolder, "SnapShotsToAdd", "mine.json"), Backup(5));
        player.Skip(1);
        player.Wait(0.1f);
        Assert.Equal((Backup(5), true),
            (Assert.Single(Kept.All).GetJSON(), File.Exists(Path.Combine(player.DataFolder, "SHDB.txt.unreadable"))));
    }

    /// <summary>
    /// With a period of 10 seconds, 35 seconds in the open tab yield nothing and the 20 seconds
    /// after Done yield two. A period of -5 then adds none in a minute, so the total stays at two.
    /// </summary>
    [Fact]
    public void The_timer_rests_while_the_tab_shows_and_with_a_period_below_one()
    {
        using var player = InThePopup();
        player.OpenTab("Snapshots");
        player.Choose("Settings");
        player.Fill("Period", "10");
        player.Wait(35);
        Assert.Empty(Kept.All);
        player.Choose("Done");
        player.Wait(20);
        SnapshotStore.TimeToSnapshot = -5;
        player.Wait(60);
        Assert.Equal([TypeSH.time, TypeSH.time], Kept.All.Select(snapshot => snapshot.type));
    }

    /// <summary>
    /// Renaming the first snapshot to Old takes it out of the filter Snap, so Delete reaches only
    /// the second. The survivor's nextFile must be empty afterwards, as the entry it pointed to is
    /// gone.
    /// </summary>
    [Fact]
    public void The_tab_compares_renames_and_deletes_only_what_is_listed_and_ticked()
    {
        using var player = InThePopup();
        var (older, _) = (Take(1), Take(2));
        player.OpenTab("Snapshots");
        player.Choose("Snapshot-0-0", "Edit");
        player.Fill("SnapshotName", "Old");
        player.Choose("Save", "Snapshot-0-1", "Compare", "OK");
        // The expected JSON is wrapped for reading only; removing the line endings restores the
        // single line that is compared.
        Assert.Equal(
            $$"""
            [{"collection":"User","variables":[{"idVar":"{{DaysId}}","name":"Days","val1":"1","val2":"2","overValue":null,
            "included":true}],"GroupIncluded":true}]
            """.ReplaceLineEndings(""),
            player.Device.Clipboard);
        player.Choose("Settings");
        player.Fill("Filter", "Snap");
        player.Choose("Delete");
        Assert.Equal(
            $$"""
            {"snapShot":[{"idServer":-1,"branch":0,"timestamp":{{older.timestamp}},"file":"{{older.file}}","type":2,"author":"",
            "prevFile":"","nextFile":"","name":"Old","description":"","important":false,"version":"1.0.0","os":"Android"}]}
            """.ReplaceLineEndings(""),
            File.ReadAllText(Path.Combine(player.DataFolder, "SHDB.txt")));
    }

    /// <summary>
    /// A restore that finds no file must drop the row and lower the count while the tab stays open.
    /// </summary>
    [Fact]
    public void The_open_tab_follows_the_store_and_its_filters_fold_with_the_settings()
    {
        using var player = InThePopup();
        player.OpenTab("Snapshots");
        var (lost, kept) = (Take(1), Take(2));
        File.Delete(SnapShotDB.PathOf(lost.file));
        player.Choose(lost.name, "Restore");
        Assert.Equal((false, true), (player.Sees(lost.name), player.Sees("Snapshots: 1")));

        // The import bears the name of a file already in the store. Both backups must survive, so
        // a name clash may not overwrite the older one.
        File.WriteAllText(Path.Combine(player.DataFolder, "SnapShotsToAdd", $"{kept.file}.txt"), Backup(5));
        Store.SwitchOn();
        Assert.Equal([Backup(2), Backup(5)], Kept.All.Select(snapshot => snapshot.GetJSON()));
        // ShowLocal hides the snapshot made here and leaves the imported one. The last two taps
        // close and reopen the settings, after which the filters are folded again.
        player.Choose("Settings", "Filters", "ShowLocal", "Settings", "Settings");
        Assert.Equal((false, true, false), (player.Sees(kept.name), player.Sees("Imported"), player.Sees("ShowLocal")));
    }

    /// <summary>
    /// The reply alone picks the outcome: 2 brings a new server ID, 1 is an update, and 0 is a
    /// failed update if it carries a message, otherwise a failed upload. A reply that is not JSON
    /// counts as a failed upload. Only the row with an ID marks the snapshot important.
    /// </summary>
    [Theory]
    [InlineData("""{"success":2,"insertId":77}""", "Snapshot server ID: 77", 77)]
    [InlineData("""{"success":1,"message":"Updated"}""", "updated successfully", -1)]
    [InlineData("""{"success":0,"message":"Update refused"}""", "Failed to update", -1)]
    [InlineData("""{"success":0}""", "Failed to upload", -1)]
    [InlineData("<html>", "Failed to upload", -1)]
    public void An_upload_ends_in_one_outcome(string reply, string shown, int serverId)
    {
        using var server = new LoopbackServer(_ => reply);
        using var player = InThePopup(server);
        var snapshot = Take(1);
        player.OpenTab("Snapshots");
        player.Choose("Selected", "Upload");
        Assert.Equal((true, serverId, serverId > 0), (player.Sees($"\"{shown}\""), snapshot.idServer, snapshot.important));
        Assert.StartsWith($"json={Uri.EscapeDataString(Backup(1))}&name=Snapshot-0-0&", Assert.Single(server.Requests).Body);
    }

    /// <summary>
    /// The key 000042 is requested as 42, without its zeros. The date is read month first, so
    /// 03/05/2024 becomes 2024-03-05 in the file name, with hyphens for the colons of the time.
    /// With the store off the backup is still applied, but there is no index to keep it in.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_can_be_applied_and_is_kept_if_the_store_is_on(bool isOn)
    {
        using var server = Offering(Backup(8), "03/05/2024 14:07");
        using var player = InThePopup(server, snapshots: isOn);
        player.RunCheat("DownloadSnapshot", ("key", "000042"));
        player.Choose("Apply snapshot");
        Assert.StartsWith("/api/v2/cheats/game/snapshots/42?bundleName=", Assert.Single(server.Requests).Path);
        Assert.Equal((8, isOn ? "Snapshot_2024-03-05T14-07-00.0000000" : null),
            (TestSaveManager.Days.Value, Store.SHDB?.ExistServerSnapshot(42)?.file));
    }

    /// <summary>
    /// Each row spoils one part of the reply: a creation time that is no date, a backup that is not
    /// JSON, or a success value other than 1.
    /// </summary>
    [Theory]
    [InlineData("[]", "../../evil", 1)]
    [InlineData("<html>", "2024-03-05", 1)]
    [InlineData("[]", "2024-03-05", 2)]
    public void A_bad_download_fails_and_keeps_nothing(string json, string creationTime, int success)
    {
        using var server = Offering(json, creationTime, success);
        using var player = InThePopup(server);
        player.OpenTab("Snapshots");
        player.Fill("ServerId", "42");
        player.Choose("Download");
        Assert.Equal((true, 0), (player.Sees("Failed to download snapshot"), Kept.All.Count));
    }

    /// <summary>
    /// Makes the days the current state before the snapshot is taken, so the result holds exactly
    /// Backup(days). The store must be on. The type demand is the 2 seen in the saved index.
    /// </summary>
    static SnapShot Take(int days)
    {
        SaveManager.RestoreBackup(Backup(days));
        return Store.MakeSnapshot(TypeSH.demand)!;
    }

    /// <summary>
    /// Notes the room before tapping and waits for a different one. Without that step, WaitForRoom
    /// could be satisfied by the old room before the reload has begun.
    /// </summary>
    static void Reload(Player player, params string[] taps)
    {
        var room = RoomController.CurrentRoom;
        player.Choose(taps);
        player.WaitUntil(() => RoomController.CurrentRoom != room);
        player.WaitForRoom();
    }

    /// <summary>
    /// Gives the same reply to any request. The backup travels as a string inside the JSON, so it
    /// is escaped once more and has to be parsed separately.
    /// </summary>
    static LoopbackServer Offering(string json, string creationTime, int success = 1) =>
        new(_ =>
            JsonSerializer.Serialize(new { success, bundle = new { idSnapshot = 42, name = "Theirs", creationTime, json } }));
}
