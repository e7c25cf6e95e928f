/*
 * Checks that PreferenceStore keeps its values through restarts, damaged files, failed writes and
 * a killed process. Most tests use Play, which opens the store on the test's own folder, runs an
 * action and disposes the store, so that the next opening stands for a restart. A folder can be
 * open in one store at a time, so each must be disposed before the next is opened. SaveFile.Read
 * looks at the files past the store, Execute changes the database behind its back, and
 * EndlessSaver runs as a second process that can be killed.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Hornabbles.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hornabbles-save-").FullName;

    string SavePath => Path.Combine(folder, "prefs.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_a_restart()
    {
        Play(store =>
        {
            store.SetInt("wiped", 1);
            store.Commit();
            store.DeleteAll();
            store.SetInt("int", int.MinValue);
            store.SetFloat("whole", 2);
            store.SetFloat("nan", float.NaN);
            store.SetString("digits", "007");
            store.SetString("it's", "ñ ที่");
            store.SetInt("deleted", 1);
            store.Commit();
            // Not committed, so closing the store has to write it.
            store.Delete("deleted");
        });

        using var store = PreferenceStore.Open(folder);
        Assert.Equal(["digits", "int", "it's", "nan", "whole"], store.Keys.Order());
        Assert.Equal<object?>(["007", int.MinValue, "ñ ที่", float.NaN, 2f], store.Keys.Order().Select(key => store[key]));
        // Numbers are read across types, and int.MinValue, a power of two, is exact as a float. A
        // number is not turned into text, so GetString gives the fallback.
        Assert.Equal((2, int.MinValue, "none"), (store.GetInt("whole", 5), store.GetFloat("int", 5), store.GetString("int", "none")));
        Assert.Empty(Notices(store));
    }

    /// <summary>
    /// Each row holds the stored value, what GetInt and GetFloat give with 7 as fallback, and
    /// IsNonZero. 2.5 is no whole number and 1e30 does not fit an int, so GetInt falls back while
    /// GetFloat reads them. Text that is no number gives 7 for both and still counts as non-zero; a
    /// missing key does not.
    /// </summary>
    public static readonly TheoryData<object?, int, float, bool> Numbers = new()
    {
        { null, 7, 7, false },
        { 0, 0, 0, false },
        { 0f, 0, 0, false },
        { "0", 0, 0, false },
        { 1, 1, 1, true },
        { 1f, 1, 1, true },
        { " 1 ", 1, 1, true },
        { "2.0", 2, 2, true },
        { -3, -3, -3, true },
        { 2.5f, 7, 2.5f, true },
        { 1e30f, 7, 1e30f, true },
        { "9223372036854775807", 7, 9.223372e18f, true },
        { "abc", 7, 7, true },
        { "", 7, 7, true },
        { "NaN", 7, 7, true },
        { float.NaN, 7, float.NaN, true },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_number_reads_at_its_value_whatever_it_was_stored_as(object? stored, int asInt, float asFloat, bool isNonZero)
    {
        Play(store =>
        {
            // A null matches none of the three, so the key stays missing.
            if (stored is int whole)
                store.SetInt("key", whole);
            else if (stored is float real)
                store.SetFloat("key", real);
            else if (stored is string text)
                store.SetString("key", text);
        });
        using var store = PreferenceStore.Open(folder);
        Assert.Equal((asInt, asFloat, isNonZero), (store.GetInt("key", 7), store.GetFloat("key", 7), store.IsNonZero("key")));
    }

    [Fact]
    public void A_wiped_save_is_kept_beside_it_unless_a_fuller_one_is_there()
    {
        var wiped = Path.Combine(folder, "prefs.wiped.db");
        Play(store =>
        {
            // Wiping an empty store leaves no copy behind.
            store.DeleteAll();
            Assert.False(File.Exists(wiped));
            foreach (var key in (string[])["coins", "gems", "trips"])
                store.SetInt(key, 5);
            // The three keys were never committed, yet the copy must hold them. The wipe after it
            // has one key to keep and may not replace the fuller copy.
            store.DeleteAll();
            store.SetString("few", "x");
            store.DeleteAll();
        });
        Assert.Equal(["coins", "gems", "trips"], SaveFile.Read(wiped)!.Keys.Order());
        Assert.Empty(SaveFile.Read(SavePath)!);
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        using var store = PreferenceStore.Open(folder);
        store.SetInt("coins", 3);
        // Written before measuring, so that the first save's allocations don't count. The counter
        // is this thread's own, so tests on other threads don't disturb it.
        store.Commit();

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.SetInt("coins", store.GetInt("coins"));
        store.Commit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header")]
    [InlineData("pages")]
    public void A_damaged_save_is_set_aside_and_the_backup_restored(string damage)
    {
        Play(store => store.SetInt("coins", 7));
        var bytes = File.ReadAllBytes(SavePath);
        // The damage differs in how much still looks right: nothing at all, a good start that
        // breaks off, a file without the 100 bytes of SQLite's header, and one whose first 4096
        // bytes are whole with only zeros after them.
        bytes = damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..5000],
            "header" => [.. new byte[100], .. bytes[100..]],
            _ => [.. bytes[..4096], .. new byte[bytes.Length - 4096]],
        };
        File.WriteAllBytes(SavePath, bytes);

        Play(store => Assert.Equal((7, SaveNotice.RestoredFromBackup), (store.GetInt("coins"), Notices(store).Single())));
        // The damaged file is kept byte for byte, so nothing in it is lost by restoring.
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-1"));
        // The restored save is an ordinary one at the next start: the value is there and nothing
        // more is told.
        Play(store => Assert.Equal((7, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_player_is_told()
    {
        Play(store => store.SetInt("coins", 7));
        // Matches the save and its backup, as both end in .db.
        foreach (var path in Directory.GetFiles(folder, "*.db"))
            File.WriteAllText(path, "scribble");

        Play(store => Assert.Equal([SaveNotice.LostWithoutBackup], Notices(store)));
        Assert.Equal(["scribble", "scribble"], Directory.GetFiles(folder, "*.damaged-1").Select(File.ReadAllText));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_quits()
    {
        Play(_ => Assert.Contains(folder, Assert.Throws<DataFolderInUseException>(() => PreferenceStore.Open(folder)).Message));
        // Opening again shows that disposing the first store let go of the folder.
        Play(_ => { });
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_retried_and_told_once()
    {
        var blocked = Path.Combine(folder, "blocked");
        // A file stands where the folder should be, so the folder can't be created. Opening must
        // not throw, and the value must still be readable from memory.
        File.WriteAllText(blocked, "");
        using var store = PreferenceStore.Open(blocked);
        store.SetInt("coins", 7);
        WaitForRetry(store);
        Assert.Equal((7, SaveNotice.CannotWrite), (store.GetInt("coins"), Notices(store).Single()));

        File.Delete(blocked);
        WaitForRetry(store);
        Assert.Equal(7, SaveFile.Read(Path.Combine(blocked, "prefs.db"))!["coins"]);
    }

    [Fact]
    public void A_frame_that_fails_half_way_leaves_nothing_and_is_written_later()
    {
        using var store = PreferenceStore.Open(folder);
        // RAISE(FAIL) stops the insert without undoing what came before it in the transaction, so
        // the store itself has to take "first" back.
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'second' BEGIN SELECT RAISE(FAIL, 'full'); END");
        store.SetInt("first", 1);
        store.SetInt("second", 2);
        store.Commit();
        Assert.Empty(SaveFile.Read(SavePath)!);
        Assert.Equal([SaveNotice.CannotWrite], Notices(store));

        Execute("DROP TRIGGER full");
        WaitForRetry(store);
        Assert.Equal(2, SaveFile.Read(SavePath)!.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(700)]
    public void A_killed_game_leaves_a_whole_frame(int frames)
    {
        // Runs this test assembly as a program, with the folder as its only argument.
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder]);
        start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        try
        {
            // A number is printed only after its commit, so once this many lines are read, at
            // least that many frames are saved.
            for (var frame = 1; frame <= frames; frame++)
                Assert.Equal($"{frame}", game.StandardOutput.ReadLine());
            Assert.Throws<DataFolderInUseException>(() => PreferenceStore.Open(folder));
        }
        finally
        {
            // The program never ends by itself, so it is killed even when an assertion fails.
            // Waiting for its exit keeps the opening below from finding the folder still in use.
            game.Kill();
            game.WaitForExit();
        }

        using var store = PreferenceStore.Open(folder);
        Assert.Equal(EndlessSaver.KeyCount, store.Keys.Count);
        // A frame writes its number to every key, so a half-written one would leave two numbers
        // and Single would throw. The game ran on until it was killed, hence no upper limit.
        Assert.InRange(store.Keys.Select(key => store.GetInt(key)).Distinct().Single(), frames, int.MaxValue);
        Assert.Empty(Notices(store));
        Assert.Equal(EndlessSaver.KeyCount, SaveFile.Read(Path.Combine(folder, "prefs.backup.db"))!.Count);
    }

    /// <summary>
    /// Taking a notice removes it, so this empties the store's notices, and a second call returns
    /// only newer ones.
    /// </summary>
    static List<SaveNotice> Notices(PreferenceStore store) =>
        store.TryTakeNotice(out var notice) ? [notice, .. Notices(store)] : [];

    /// <summary>
    /// Each commit counts as a frame, so this many reach the next try at writing.
    /// </summary>
    static void WaitForRetry(PreferenceStore store)
    {
        for (var frame = 0; frame < PreferenceStore.FramesBetweenRetries; frame++)
            store.Commit();
    }

    void Play(Action<PreferenceStore> play)
    {
        using var store = PreferenceStore.Open(folder);
        play(store);
    }

    void Execute(string sql)
    {
        // Without pooling, disposing the connection really closes the file, which would otherwise
        // stay open and could get in the way of the store or of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
