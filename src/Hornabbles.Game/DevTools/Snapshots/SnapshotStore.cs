namespace Hornabbles.DevTools;

/// <summary>Takes snapshots of the variable save, by hand or on a timer, and takes the game back to them.</summary>
public sealed class SnapshotStore : Component
{
    const string PeriodKey = "timeToSnapshot";
    const string OriginalKey = "SnapShotOriginal";
    const string RestoredKey = "SnapShotRestores";

    /// <summary>How often the timer looks whether it has been given a period.</summary>
    const float IdleSeconds = 30;

    Routine? SaveSnapRoutine;

    /// <summary>Seconds between automatic snapshots; with 0 or less there are none.</summary>
    public static int TimeToSnapshot
    {
        get => Prefs.GetInt(PeriodKey);
        set => Prefs.SetInt(PeriodKey, value);
    }

    /// <summary>The file of the snapshot that the first restore took of the present; empty while we are in the present.</summary>
    public static string Original => Prefs.GetString(OriginalKey);

    public static string LastRestored => Prefs.GetString(RestoredKey);

    /// <summary>Null while the store is off.</summary>
    public SnapShotDB? SHDB { get; private set; }

    public bool disableSnapShotsTimer { get; set; }

    /// <summary>For what cannot be done while the store is off.</summary>
    SnapShotDB? Index
    {
        get
        {
            if (SHDB is null)
                Log.Info("Snapshot database not initialized");
            return SHDB;
        }
    }

    public static void SayItIsOff() => ToolKit.Report("Usa ñJoinTheCrew y ñToolBasket para acceder a las snapshots");

    /// <summary>Starts the game again on a backup, leaving clock and branches as they are.</summary>
    public static void ApplySnap(string backup)
    {
        if (SaveManager.RestoreBackup(backup))
            CheatsManager.ReloadScene();
    }

    public void SwitchOn()
    {
        SHDB ??= SnapShotDB.Open();
        SHDB.AnalizePublicSnapshotsFolder();
        if (SaveSnapRoutine is not { IsRunning: true })
            SaveSnapRoutine = StartRoutine(SaveSnapshots());
    }

    /// <returns>Null while the store is off.</returns>
    public SnapShot? MakeSnapshot(TypeSH type)
    {
        Log.Info($"Snapshot {type}");
        return SHDB?.AddSnapshot(SaveManager.MakeBackup(), type);
    }

    public IReadOnlyList<SnapShot> GetAllSnapShots() => SHDB?.All ?? [];

    public int GetSnapshotsCount() => SHDB?.Count ?? 0;

    public void RemoveSnapshot(SnapShot snapshot) => Index?.RemoveSnapshot(snapshot);

    public void RestoreSnapshot(string file)
    {
        if (Index?.Find(file) is { } snapshot)
            RestoreSnapshot(snapshot);
    }

    /// <summary>Nothing changes unless the snapshot can be read, but that an entry without a file leaves the index.</summary>
    public void RestoreSnapshot(SnapShot snapshot)
    {
        if (SHDB is null)
            SayItIsOff();
        else if (snapshot.GetJSON() is not { } backup)
            SHDB.RemoveSnapshot(snapshot);
        else if (!SaveManager.IsBackup(backup))
            Dialogs.Toast($"{snapshot.name} cannot be read");
        else
            Restore(SHDB, snapshot, backup);
    }

    static void KeepThePresent(SnapShotDB index, SnapShot leavingFor)
    {
        SaveManager.SerializeIfDirty();
        var present = index.AddSnapshot(SaveManager.MakeBackup(), TypeSH.trigger, spared: leavingFor);
        present.name = "Present";
        index.SaveDB();
        Prefs.SetString(OriginalKey, present.file);
    }

    void Restore(SnapShotDB index, SnapShot snapshot, string backup)
    {
        SaveSnapRoutine?.Stop();
        if (Original.Length == 0)
            KeepThePresent(index, snapshot);
        Log.Info($"Restore to {snapshot.nextFile}");
        SnapShotDB.ContinueFrom(snapshot);
        if (snapshot.file == Original)
        {
            Prefs.Delete(OriginalKey);
            Prefs.Delete(RestoredKey);
            Prefs.Delete(NTimeManager.SnapShotTimeKey);
            Prefs.Delete(NTimeManager.SnapShotRealTimeKey);
            index.RemoveSnapshot(snapshot);
        }
        else
        {
            Prefs.SetString(RestoredKey, snapshot.file);
            Prefs.SetString(NTimeManager.SnapShotTimeKey, SaveText.Of(snapshot.Moment));
            Prefs.SetString(NTimeManager.SnapShotRealTimeKey, SaveText.Of(FortelleTime.Now));
        }
        ApplySnap(backup);
    }

    IEnumerable<Wait> SaveSnapshots()
    {
        while (true)
        {
            if (TimeToSnapshot > 0 && !disableSnapShotsTimer)
                MakeSnapshot(TypeSH.time);
            yield return Wait.Seconds(TimeToSnapshot > 0 ? TimeToSnapshot : IdleSeconds);
        }
    }
}
