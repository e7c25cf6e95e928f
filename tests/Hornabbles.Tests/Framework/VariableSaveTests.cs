/*
 * Tests the variable save from the typed handles in TestSaveManager down to the JSON text in the
 * preferences. Values are held as strings under an id, a burst of writes is gathered into one
 * delayed store, and MakeBackup gives the stored text, which may lag behind the values in memory.
 * The save is read on first use, so tests can plant text in the preferences after the scene has
 * started. Other cases cover old and damaged saves, operations, conversions and searches.
 */
using Hornabbles.Framework;
using static Hornabbles.Framework.VarOperations;

namespace Hornabbles.Tests.Framework;

public class VariableSaveTests
{
    /// <summary>
    /// The id under which TestSaveManager.Days is stored, so it has to match that declaration. It
    /// is a constant because the attributes below build their JSON from it.
    /// </summary>
    const string DaysId = "3d69df4e-4e87-4b92-b3c0-9a9848945ee3";

    [Fact]
    public void A_burst_of_writes_is_stored_three_seconds_after_its_last_or_at_pause_and_quit()
    {
        using var player = TestScene.Play(BootScene.Root);
        TestSaveManager.Days.Value = 11;
        player.Wait(2);
        // This write comes 2 seconds after the first and restarts the wait of three. At 4.9
        // seconds nothing is stored, though the first write alone would have been at 3, and at 5.1
        // the 12 is.
        TestSaveManager.Days.Value = 12;
        player.Wait(2.9f);
        Assert.Equal("[]", SaveManager.MakeBackup());
        player.Wait(0.2f);
        Assert.Equal($$"""[{"value":"12","IdVariable":"{{DaysId}}"}]""", player.Pref("CollectionN"));

        TestSaveManager.Name.Value = "Iñes";
        player.Pause();
        Assert.Contains("Iñes", SaveManager.MakeBackup());
        // The extra ticks show that the date survives the restart to a tenth of a microsecond. The
        // restart follows the write directly, so quitting has to store it.
        var moment = new DateTime(2024, 3, 5, 14, 7, 9).AddTicks(1234567);
        TestSaveManager.Date.Value = moment;
        player.Skip(1);
        Assert.Equal((moment, "2024-03-05 14:07:09.1234567"), (TestSaveManager.Date.Value, $"{TestSaveManager.Date}"));
    }

    /// <summary>
    /// Text that cannot be used leaves Days at its declared 0, not at the fallback of -1, because
    /// the variable itself exists. In the last row the null and the entry without a valid id are
    /// skipped, key names match in either case, and the later duplicate wins with 5.
    /// </summary>
    [Theory]
    [InlineData("null", 0)]
    [InlineData("{broken", 0)]
    [InlineData($$"""
        [null,{"idvariable":"nonsense"},{"VALUE":"4","IdVariable":"{{DaysId}}"},{"idVariable":"{{DaysId}}","value":"5"}]
        """, 5)]
    public void A_damaged_save_loads_as_far_as_it_can(string stored, int days)
    {
        using var player = TestScene.Play(BootScene.Root);
        Prefs.SetString("CollectionN", stored);
        Assert.Equal(days, SaveManager.GetPersistentVariable("User", "Days", -1));
    }

    [Fact]
    public void An_old_save_is_taken_over_once()
    {
        // "Gone" is a collection that is no longer declared and must not stop the takeover. Days
        // has an empty id here, so it is matched by collection and name.
        const string Old = """
            {"DataBase":{"m_keys":["Gone","User"],"m_values":[{"Collection":{"m_keys":["X"],"m_values":[{"defaultData":"1"}]}},
             {"Collection":{"m_keys":["Days"],"m_values":[{"Type":0,"defaultData":"9","idData":""}]}}]}}
            """;
        using var player = TestScene.Play(BootScene.Root);
        Prefs.SetString("Collection", Old);
        // Reading Days starts the takeover, which moves the old text to OldCollection and removes
        // it from its first key.
        Assert.Equal((9, Old, null), (TestSaveManager.Days.Value, player.Pref("OldCollection"), player.Pref("Collection")));
        Assert.Contains("\"9\"", SaveManager.MakeBackup());
        OldSave.RestoreOldSave();
        // The second call finds no OldCollection and must leave the restored text alone.
        OldSave.RestoreOldSave();
        Assert.Equal((Old, null), (player.Pref("Collection"), player.Pref("OldCollection")));
    }

    [Fact]
    public void A_scene_can_load_the_save_early_and_try_the_handles_out()
    {
        var loader = new Node("Loader", new SaveManagerInitializator());
        using var player = TestScene.Play(loader);
        player.WaitFrames(2);
        // Within two frames the loader has stored an empty save and destroyed its own node.
        Assert.Equal(("[]", true), (player.Pref("CollectionN"), loader.IsDestroyed));
        TestSaveManager.Days.Value = 5;
        Stage.Current.Scene.Add(new TestSaveManager { test = TestSaveManager.Days.Body()! });
        player.WaitFrames(1);
        player.Press(Key.Keypad0);
        // The key sets the two variables back to "John" and 0, and Equals on a handle compares its
        // value.
        Assert.True(TestSaveManager.Name.Equals("John") && TestSaveManager.Days.Equals(0));
        Assert.Single(player.Log, entry => entry.Message == "Remaking File");
    }

    [Fact]
    public void Declarations_are_compared_and_looked_up_and_a_batch_stops_at_an_unknown_one()
    {
        using var player = TestScene.Play(BootScene.Root);
        var (save, days) = (SaveManager.SaveAssetFile, TestSaveManager.Days.Body()!);
        Assert.True(days.Equals(days.GetVariableRev().Declare(days.Owner)));
        // The owner is part of equality: the same declaration under another owner is a different
        // variable.
        Assert.False(days.Equals(days.GetVariableRev().Declare(VarOwner.Tutorial)));
        Assert.Equal(["Date", "Days", "Name"], save.Variables.Order().Select(variable => variable.NameVariable));
        Assert.True(days.Collection!.ContainVariable(days.IdVariable) && SaveManager.ExistPersistentVariable("User", "Days"));
        Assert.Equal(3, save.VariablesIDFromOwner(VarOwner.SaveManagerCode).Count());
        Assert.Equal([false, false, true], save.Collections.Append(new("Empty")).Select(collection => collection.IsEditable()));
        Assert.Equal([new("User:Days", DaysId)], SaveManager.GetAllVariablesKeys(typeof(int)));

        var addOne = $$"""{"idVariable":"{{DaysId}}","value":"1","operation":2}""";
        // A batch is applied in order and not rolled back: the first entry stays, the unknown id
        // throws, and the third is never reached, so Days is 1.
        Assert.Throws<KeyNotFoundException>(() =>
            SaveManager.JSONAssimilation($$"""{"Variables":[{{addOne}},{"idVariable":"{{Guid.Empty}}"},{{addOne}}]}"""));
        Assert.Equal("1", days.Value);
    }

    [Fact]
    public void A_named_value_lasts_only_until_the_game_quits()
    {
        using var player = TestScene.Play(BootScene.Root);
        SaveManager.SetGlobalVar("Pace", 1.5f);
        Assert.Equal((1.5f, "1.5", typeof(float)),
            (SaveManager.GetGlobalVar("Pace", 0f), SaveManager.GetStringGlobalVar("Pace"), SaveManager.GetGlobalType("Pace")));
        // Named values live outside the stored variables, so after the restart the name is unknown
        // and the fallback 7 comes back.
        player.Skip(1);
        Assert.Equal((false, 7), (SaveManager.ExistVar("Pace"), SaveManager.GetGlobalVar("Pace", 7)));
    }

    [Fact]
    public void A_backup_replaces_every_value_and_a_bad_one_changes_nothing()
    {
        using var player = TestScene.Play(BootScene.Root);
        TestSaveManager.Name.Value = "Ada";
        var events = new List<string>();
        SaveManager.OnDeserializeSave.Join(() => events.Add("loaded"));
        SaveManager.OnSaveRestoreBackUp.Join(() => events.Add("restored"));
        Assert.False(SaveManager.RestoreBackup("<html>"));
        // "Ada" is still waiting to be stored, which is why the backup is empty. The refused text
        // must cost neither that value nor raise an event.
        Assert.Equal(("Ada", "[]"), (TestSaveManager.Name.Value, SaveManager.MakeBackup()));
        Assert.True(SaveManager.RestoreBackup($$"""[{"value":"3","IdVariable":"{{DaysId}}"}]"""));
        // The good backup does not mention Name, so Name returns to its default instead of keeping
        // "Ada".
        Assert.Equal(("", 3), (TestSaveManager.Name.Value, TestSaveManager.Days.Value));
        Assert.Equal(["loaded", "restored"], events);
    }

    /// <summary>
    /// The type decides the outcome: 3 plus 2.5 is 5 as an Int but 5.5 as a Float, and division by
    /// zero gives Infinity as a Double but is refused as an Int. Modulus keeps the sign of the left
    /// side, Reset ignores its operand, and Int overflow is refused. Operation 9 is not defined and
    /// counts as applied without changing the value.
    /// </summary>
    [Theory]
    [InlineData(TypeData.Int, "3", Addition, "2.5", "5")]
    [InlineData(TypeData.Float, "3", Addition, "2.5", "5.5")]
    [InlineData(TypeData.Int, "-7", Modulus, "3", "-1")]
    [InlineData(TypeData.Int, "27", Floor, "3", "3")]
    [InlineData(TypeData.Double, "1", Division, "0", "Infinity")]
    [InlineData(TypeData.Int, "5", Negation, "", "-5")]
    [InlineData(TypeData.Bool, "true", Negation, "", "False")]
    [InlineData(TypeData.String, "a", Reset, "b", "default")]
    [InlineData(TypeData.Int, "4", (VarOperations)9, "1", "4")]
    [InlineData(TypeData.String, "a", Negation, "", null)]
    [InlineData(TypeData.Int, "1", Division, "0", null)]
    [InlineData(TypeData.Int, "-4", Floor, "2", null)]
    [InlineData(TypeData.Int, "2147483647", Addition, "1", null)]
    public void An_operation_writes_its_result_or_is_refused(TypeData type, string from, VarOperations operation, string operand,
        string? result)
    {
        using var player = TestScene.Play(BootScene.Root);
        var variable = new VariableBase(Guid.NewGuid(), "A", "B", type, "default") { Value = from };
        // A null result stands for a refusal: ApplyOperation returns false and the variable keeps
        // its earlier value.
        Assert.Equal(result is not null, SaveManager.ApplyOperation(variable, new("", operand, operation)));
        Assert.Equal(result ?? from, variable.Value);
    }

    [Fact]
    public void Typed_access_converts_what_it_can_and_keeps_records_as_JSON()
    {
        using var player = TestScene.Play(BootScene.Root);
        SaveManager.RestartCollection(
            new([new("A")], [VariableRev.Of("A", "Count", 1).Declare(), VariableRev.Of("A", "Spot", Vector2.One).Declare()]));
        // The declared value 1 comes back with isDefault set, and the fallback 7 is not used
        // because the variable exists.
        Assert.Equal((1, true), (SaveManager.GetPersistentVariable("A:Count", out var isDefault, 7), isDefault));
        Assert.Equal(7, SaveManager.GetPersistentVariable("A:Nothing", 7));
        SaveManager.SetPersistentVariable("A:Count", 2.75f);
        // A date cannot become an Int, so this write is ignored and the 3 rounded from 2.75 stays.
        // The 5 written to Spot below is dropped in the same way.
        SaveManager.SetPersistentVariable("A:Count", DateTime.MinValue);
        SaveManager.SetPersistentVariable("A", "Spot", new Vector2(3, 4));
        SaveManager.SetPersistentVariable("A", "Spot", 5);
        Assert.Equal((3, new Vector2(3, 4)),
            (SaveManager.GetPersistentVariable("A:Count", 0), SaveManager.GetPersistentVariable("A:Spot", Vector2.Zero)));
        // Reading an unknown name gives the fallback, but writing to an unknown id throws.
        Assert.Throws<KeyNotFoundException>(() => SaveManager.SetPersistentVariable(Guid.Empty, 1));
    }

    /// <summary>
    /// Case is ignored. Without a colon the key is tried on collections and names alike, so "se"
    /// finds all of User. With one, the part before it must be the whole collection name: "use:da"
    /// finds nothing, and "user:A" fails as no name starts with A.
    /// </summary>
    [Theory]
    [InlineData("uSER:", false, "User:Name User:Date User:Days")]
    [InlineData("user:A", true, "")]
    [InlineData("da", true, "User:Date User:Days")]
    [InlineData("se", false, "User:Name User:Date User:Days")]
    [InlineData("use:da", false, "")]
    public void A_search_finds_collections_and_names(string key, bool onlyAtStart, string found)
    {
        using var player = TestScene.Play(BootScene.Root);
        Assert.Equal(found, string.Join(' ', SaveManager.GetPersistentVariableMatchWith(key, onlyAtStart)));
    }
}
