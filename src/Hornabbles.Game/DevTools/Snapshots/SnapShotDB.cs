namespace Hornabbles.DevTools;

/// <summary>The snapshots on disk: their files, and the index that chains them into branches.</summary>
public sealed class SnapShotDB
{
    const string LimitKey = "MasSnapShots";
    const string BranchKey = "currBranchId";
    const string LastBranchKey = "branchId";
    const string CounterKey = "lastSnapshotID";
    const int MaxDefault = 100;

    readonly List<SnapShot> snapShot;

    SnapShotDB(List<SnapShot> snapShot) => this.snapShot = snapShot;

    public static int MaxSnapShots
    {
        get => Prefs.GetInt(LimitKey, MaxDefault);
        set => Prefs.SetInt(LimitKey, value);
    }

    public static int currentBranchId => Prefs.GetInt(BranchKey);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<SnapShot> All => snapShot;

    /// <summary>How many count against the limit.</summary>
    public int Count => snapShot.Count(entry => !entry.important);

    static string IndexPath => Path.Combine(Machine.DataFolder, "SHDB.txt");
    static string Folder => Path.Combine(Machine.DataFolder, "SnapShots");
    static string Inbox => Path.Combine(Machine.DataFolder, "SnapShotsToAdd");

    public static string PathOf(string file) => Path.Combine(Folder, $"{Path.GetFileName(file)}.txt");

    /// <summary>An index that cannot be read is set aside, and a new one begun.</summary>
    public static SnapShotDB Open()
    {
        Directory.CreateDirectory(Inbox);
        Directory.CreateDirectory(Folder);
        if (!File.Exists(IndexPath))
            return new([]);
        if (Reply.Parse<Index>(File.ReadAllText(IndexPath))?.snapShot is { } entries)
            return new(entries);
        File.Move(IndexPath, $"{IndexPath}.unreadable", overwrite: true);
        Log.Warning($"{IndexPath} cannot be read, and has been set aside.");
        return new([]);
    }

    public static void DeleteEverything()
    {
        foreach (var folder in new[] { Inbox, Folder }.Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);
        if (File.Exists(IndexPath))
            File.Delete(IndexPath);
    }

    /// <summary>New snapshots will follow this one: on its branch if it is the last there, else on a new one.</summary>
    public static void ContinueFrom(SnapShot restored)
    {
        var forks = restored.nextFile.Length > 0;
        if (forks)
            Prefs.Add(LastBranchKey, 1);
        Prefs.SetInt(BranchKey, forks ? Prefs.GetInt(LastBranchKey) : restored.branch);
    }

    public SnapShot? Find(string file) => snapShot.Find(entry => entry.file == file);

    public SnapShot? ExistServerSnapshot(int serverID) =>
        serverID == SnapShot.NotUploaded ? null : snapShot.Find(entry => entry.idServer == serverID);

    /// <summary>Adds to the end of the current branch.</summary>
    /// <param name="spared">Is not pruned to make room.</param>
    public SnapShot AddSnapshot(string json, TypeSH type, SnapShot? spared = null)
    {
        MakeRoom(spared);
        var (branch, number) = (currentBranchId, Prefs.GetInt(CounterKey));
        var last = snapShot.FindLast(entry => entry.branch == branch);
        var added = new SnapShot
        {
            branch = branch,
            timestamp = NTimeManager.CurrentTime.Ticks,
            type = type,
            prevFile = last?.file ?? (branch == 0 ? "" : SnapshotStore.LastRestored),
            name = $"Snapshot-{branch}-{number}",
            version = CheatsManager.Version,
            os = CheatsManager.Platform,
        };
        Append(json, added);
        Prefs.Add(CounterKey, 1);
        last?.nextFile = added.file;
        SaveDB();
        CheatsManager.OnSnapshotCreated.Raise();
        return added;
    }

    /// <summary>Adds one that was made elsewhere, linked to nothing.</summary>
    public void AddExternalSnapshot(string json, SnapShot entry)
    {
        MakeRoom();
        Append(json, entry);
        SaveDB();
        CheatsManager.OnSnapshotCreated.Raise();
    }

    /// <summary>Takes in every backup that was put in the import folder.</summary>
    public void AnalizePublicSnapshotsFolder()
    {
        foreach (var source in Directory.GetFiles(Inbox).Order(StringComparer.Ordinal))
        {
            var (name, created) = (Path.GetFileName(source), File.GetCreationTime(source));
            AddExternalSnapshot(File.ReadAllText(source), new()
            {
                branch = currentBranchId,
                timestamp = created.Ticks,
                file = name,
                type = TypeSH.backup,
                author = "manual backup",
                name = name,
                description = $"backup {SaveText.Of(created)}",
                important = true,
                version = CheatsManager.Version,
                os = "???",
            });
            // A file of that name may be another snapshot's.
            if (!File.Exists(Path.Combine(Folder, name)))
                File.Copy(source, Path.Combine(Folder, name));
            File.Delete(source);
        }
    }

    /// <summary>The chain closes over the gap.</summary>
    public void RemoveSnapshot(SnapShot removed)
    {
        snapShot.Remove(removed);
        foreach (var entry in snapShot)
        {
            if (entry.prevFile == removed.file)
                entry.prevFile = removed.prevFile;
            if (entry.nextFile == removed.file)
                entry.nextFile = removed.nextFile;
        }
        SaveDB();
        File.Delete(PathOf(removed.file));
    }

    /// <summary>Written beside the index and then moved over it, so that a crash leaves one whole.</summary>
    public void SaveDB()
    {
        var draft = $"{IndexPath}.new";
        File.WriteAllText(draft, SaveText.ToJson(new Index(snapShot)));
        File.Move(draft, IndexPath, overwrite: true);
    }

    void Append(string json, SnapShot entry)
    {
        var stem =
            entry.file.Length > 0 ? entry.file : $"Snapshot_{SaveText.Of(entry.Moment).Replace(' ', 'T').Replace(':', '-')}";
        entry.file = stem;
        for (var copy = 2; Find(entry.file) is not null; copy++)
            entry.file = $"{stem}-{copy}";
        File.WriteAllText(PathOf(entry.file), json);
        snapShot.Add(entry);
    }

    /// <summary>At the limit, prunes the oldest head of a chain; never the way back to the present.</summary>
    void MakeRoom(SnapShot? spared = null)
    {
        if (Count < MaxSnapShots)
            return;
        var heads = snapShot.Where(entry => entry is { important: false, prevFile: "" });
        if (heads.FirstOrDefault(entry => entry != spared && entry.file != SnapshotStore.Original) is { } head)
            RemoveSnapshot(head);
        else
            Log.Error($"Nothing to delete!!(SNAPSHOTS exceed the indicated size: {MaxSnapShots})");
    }

    sealed record Index(List<SnapShot>? snapShot);
}
