/*
 * Holds the loaded SaveController in App.State and moves its values between memory and Prefs. The
 * first use of SaveAssetFile runs RestartCollection, which sets the declarations and then has
 * Deserialize fill in the saved values, take over an older save and raise the event. Later writes
 * to variables change memory and start a timer; Serialize stores the values together and stops it.
 */
namespace Hornabbles.Framework;

/// <summary>The variable save: declared, typed values under one saved key. It loads when it is first used.</summary>
public static partial class SaveManager
{
    public const string idToDelete = "ToDelete";

    const string Key = "CollectionN";

    public static Event OnDeserializeSave => My.Deserialized;
    public static Event OnSaveRestoreBackUp => My.Restored;
    public static SaveController SaveAssetFile => My.Loaded ?? RestartCollection();

    static State My => App.State<State>();

    public static void Initialize() => _ = SaveAssetFile;

    public static SaveController GetSaveFileDefinition() => Content.Data<SaveController>("SaveManager/CollectionsNew");

    /// <summary>Loads afresh, with the packaged declarations unless others are given.</summary>
    public static SaveController RestartCollection(SaveController? definitions = null)
    {
        // Set before Deserialize, which reaches back through SaveAssetFile and would otherwise
        // start the load again without end.
        My.Loaded = definitions ??= GetSaveFileDefinition();
        Deserialize();
        return definitions;
    }

    public static void Serialize()
    {
        Prefs.SetString(Key, UserVariableBase.WriteAll(SaveAssetFile.UserValues));
        SaveController.StopSaveTimer();
    }

    public static void SerializeIfDirty()
    {
        if (SaveController.dirty)
            Serialize();
    }

    public static void Deserialize()
    {
        var values = UserVariableBase.ReadAll(MakeBackup());
        if (values is null)
            Log.Error($"{Key} cannot be read: the variables begin at their defaults.");
        SaveAssetFile.UserValues = values ?? [];
        if (!Prefs.Has(Key))
            Serialize();
        // Runs once the current values are in place, since it writes the old ones over them, and
        // before the event, so that listeners read the outcome.
        OldSave.Migrate(SaveAssetFile);
        OnDeserializeSave.Raise();
    }

    /// <summary>The save as it was last stored, without the changes since.</summary>
    public static string MakeBackup()
    {
        // A first load may take over an older save and store it, so it has to finish before the
        // text is read.
        Initialize();
        return Prefs.GetString(Key, "[]");
    }

    public static bool IsBackup(string? json) => UserVariableBase.ReadAll(json) is not null;

    /// <returns>False, with nothing changed, when the text is no backup.</returns>
    public static bool RestoreBackup(string json)
    {
        if (!IsBackup(json))
        {
            Log.Error("The backup cannot be read.");
            return false;
        }
        // An older save still waiting is taken over first; left until after the write, its values
        // would replace those of the backup.
        Initialize();
        Log.Error("Restore");
        Prefs.SetString(Key, json);
        Deserialize();
        OnSaveRestoreBackUp.Raise();
        return true;
    }

    sealed class State
    {
        public SaveController? Loaded { get; set; }
        public Event Deserialized { get; } = new();
        public Event Restored { get; } = new();
        public Dictionary<string, object?> GlobalVars { get; } = [];
    }
}
