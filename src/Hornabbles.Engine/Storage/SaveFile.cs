using Microsoft.Data.Sqlite;

namespace Hornabbles.Engine.Storage;

/// <summary>One open SQLite file of saved keys. A value is an int, a float or a string.</summary>
sealed class SaveFile : IDisposable
{
    const int SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26;
    static readonly string[] Suffixes = ["-wal", "-shm", "-journal", ""];

    readonly SqliteConnection connection;

    SaveFile(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false };
        // Commits run between frames, so a file held by some other program must not stall the game for long.
        settings.DefaultTimeout = 1;
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <summary>Every key of the file, or null when it is missing or damaged. Throws when it merely cannot be reached.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return null;
        try
        {
            // Read-only, so that closing a damaged file does not fold its log into it.
            using var file = new SaveFile(path, SqliteOpenMode.ReadOnly);
            return file.ReadAll();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
        catch (SqliteException) when (!File.Exists(path + "-wal"))
        {
            // On a read-only or full disk SQLite cannot make the log's index. With no log, the file alone is the whole save.
            using var file = new SaveFile($"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1", SqliteOpenMode.ReadOnly);
            return file.ReadAll();
        }
    }

    /// <summary>Writes a whole file beside its place and then moves it in, so that a half-made one is never found.</summary>
    public static void Create(string path, Dictionary<string, object> values)
    {
        string draft = path + ".new";
        Delete(draft);
        using (var file = new SaveFile(draft, SqliteOpenMode.ReadWriteCreate))
        {
            file.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            file.Write(values.Keys, values);
        }
        foreach (string suffix in Suffixes.SkipLast(1))
            File.Delete(path + suffix);
        File.Move(draft, path, overwrite: true);
    }

    public static SaveFile OpenForWriting(string path)
    {
        var file = new SaveFile(path, SqliteOpenMode.ReadWrite);
        try
        {
            // With a write-ahead log a commit need not wait for the disk, and still is all or nothing.
            file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Renames the file and its logs to the first free "damaged" name.</summary>
    public static void SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Suffixes.Any(suffix => File.Exists(name + suffix)));
        foreach (string suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
    }

    /// <summary>In one transaction, stores the given keys, and removes those of them that have no value.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        using var store = Command("INSERT OR REPLACE INTO prefs VALUES($key, $value)");
        using var remove = Command("DELETE FROM prefs WHERE key = $key");
        foreach (string key in keys)
        {
            var command = values.TryGetValue(key, out object? value) ? store : remove;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN; NULL stands for it.
            command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static void Delete(string path)
    {
        foreach (string suffix in Suffixes)
            File.Delete(path + suffix);
    }

    Dictionary<string, object>? ReadAll()
    {
        using var check = Command("PRAGMA integrity_check(1)");
        if (check.ExecuteScalar() is not "ok")
            return null;

        var values = new Dictionary<string, object>();
        using var select = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long number => (int)Math.Clamp(number, int.MinValue, int.MaxValue),
                double number => (float)number,
                DBNull => float.NaN,
                _ => rows.GetString(1),
            };
        }
        return values;
    }

    void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
