using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Hornabbles.Engine.Storage;

/// <summary>Something about the save that the player should be told.</summary>
public enum SaveNotice { RestoredFromBackup, LostWithoutBackup, CannotWrite }

/// <summary>
/// The saved keys. They are read and written in memory; <see cref="Commit"/> puts a frame's changes on disk as one transaction.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    internal const int FramesBetweenRetries = 120;

    readonly string folder, savePath, backupPath, wipedPath;
    readonly HashSet<string> changed = [];
    readonly Queue<SaveNotice> notices = [];
    Dictionary<string, object> values = [];
    FileStream? folderLock;
    SaveFile? file;
    Condition condition;
    int framesUntilRetry;
    bool toldCannotWrite, closed;

    PreferenceStore(string folder)
    {
        this.folder = folder;
        savePath = Path.Combine(folder, "prefs.db");
        backupPath = Path.Combine(folder, "prefs.backup.db");
        wipedPath = Path.Combine(folder, "prefs.wiped.db");
    }

    enum Condition { Sound, Missing, Damaged, Unreadable }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The key's int, float or string, or null when it is absent.</summary>
    public object? this[string key]
    {
        get
        {
            KeyRead?.Invoke(key);
            return values.GetValueOrDefault(key);
        }
    }

    internal Action<string>? KeyRead { get; set; }

    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public static PreferenceStore Open(string folder)
    {
        var store = new PreferenceStore(folder);
        Attempt(store.LockFolder);
        store.Load();
        if (store.Flush() && store.values.Count > 0)
            store.RefreshBackup();
        return store;
    }

    /// <summary>A whole number of any stored type, digits included; anything else, the fallback.</summary>
    public int GetInt(string key, int fallback = 0) => this[key] switch
    {
        int value => value,
        float value when IsWhole(value) => (int)value,
        string text when Number(text) is { } value && IsWhole(value) => (int)value,
        _ => fallback,
    };

    /// <summary>A number of any stored type, digits included; anything else, the fallback.</summary>
    public float GetFloat(string key, float fallback = 0) => this[key] switch
    {
        float value => value,
        int value => value,
        string text when Number(text) is { } value && float.IsFinite((float)value) => (float)value,
        _ => fallback,
    };

    /// <summary>False when absent or a zero of any type; whatever else it holds, true.</summary>
    public bool IsNonZero(string key) => this[key] switch
    {
        null => false,
        int value => value != 0,
        float value => value != 0,
        string text => Number(text) is not 0,
        _ => true,
    };

    public string GetString(string key, string fallback = "") => this[key] as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool Has(string key) => this[key] is not null;

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    /// <summary>The keys as they stood are first kept beside the save, unless a fuller copy is already there.</summary>
    public void DeleteAll()
    {
        if (values.Count > 0)
            Attempt(KeepWipedCopy);
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    /// <summary>Called once a frame. Changes that the disk refuses are kept, and tried again a little later.</summary>
    public void Commit()
    {
        if (changed.Count > 0 && !closed && --framesUntilRetry <= 0)
            Flush();
    }

    /// <summary>The clean quit: writes what is left, refreshes the backup and gives the folder up.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        if (Flush())
            RefreshBackup();
        file?.Dispose();
        folderLock?.Dispose();
    }

    static bool Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return false;
        }
    }

    static bool IsWhole(double value) => value == Math.Floor(value) && value is >= int.MinValue and <= int.MaxValue;

    static double? Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : null;

    void KeepWipedCopy()
    {
        if ((SaveFile.Read(wipedPath)?.Count ?? 0) <= values.Count)
            SaveFile.Create(wipedPath, values);
    }

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (this[key] is T stored && stored.Equals(value))
            return;
        values[key] = value;
        changed.Add(key);
    }

    // The system drops the lock with the process, so a crash leaves nothing to clear away.
    void LockFolder()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "prefs.lock");
        try
        {
            folderLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, e);
        }
    }

    void Load()
    {
        Dictionary<string, object>? saved = null, backup = null;
        condition = !File.Exists(savePath) ? Condition.Missing
            : !Attempt(() => saved = SaveFile.Read(savePath)) ? Condition.Unreadable
            : saved is null ? Condition.Damaged
            : Condition.Sound;

        if (saved is null && File.Exists(backupPath))
        {
            Attempt(() => backup = SaveFile.Read(backupPath));
            if (backup is null)
                Attempt(() => SaveFile.SetAside(backupPath));
            notices.Enqueue(backup is null ? SaveNotice.LostWithoutBackup : SaveNotice.RestoredFromBackup);
        }
        else if (condition is Condition.Damaged)
        {
            notices.Enqueue(SaveNotice.LostWithoutBackup);
        }
        values = saved ?? backup ?? [];
    }

    bool Flush()
    {
        // A save that could not be read may be sound and newer than what is being played: it is left alone for the next start.
        if (condition is not Condition.Unreadable && Attempt(WriteChanges))
        {
            changed.Clear();
            framesUntilRetry = 0;
            return true;
        }

        file?.Dispose();
        file = null;
        framesUntilRetry = FramesBetweenRetries;
        if (!toldCannotWrite)
            notices.Enqueue(SaveNotice.CannotWrite);
        toldCannotWrite = true;
        return false;
    }

    void WriteChanges()
    {
        file ??= Connect();
        if (changed.Count > 0)
            file.Write(changed, values);
    }

    SaveFile Connect()
    {
        if (folderLock is null)
        {
            try
            {
                LockFolder();
            }
            catch (DataFolderInUseException e)
            {
                throw new IOException(e.Message, e);
            }
        }
        if (condition is Condition.Damaged || File.Exists(savePath + "-wal") && !File.Exists(savePath))
            SaveFile.SetAside(savePath);
        condition = Condition.Sound;
        if (!File.Exists(savePath))
            SaveFile.Create(savePath, values);
        return SaveFile.OpenForWriting(savePath);
    }

    // Written from memory, so that damage the save took while the game ran cannot spread to the backup.
    void RefreshBackup() => Attempt(() => SaveFile.Create(backupPath, values));
}
