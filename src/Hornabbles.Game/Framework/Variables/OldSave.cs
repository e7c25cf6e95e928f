namespace Hornabbles.Framework;

/// <summary>The older format, which knew variables by name. Its declarations and its saved text have the same shape.</summary>
public sealed record OldSave(OldSave.Table<OldSave.Group>? DataBase)
{
    const string Key = "Collection";
    const string BackupKey = "OldCollection";

    IEnumerable<(string Collection, string Name, Entry Entry)> Entries =>
        from collection in DataBase?.Pairs ?? []
        from variable in collection.Value.Collection?.Pairs ?? []
        select (collection.Key, variable.Key, variable.Value);

    /// <summary>Whether an old save waits to be taken over.</summary>
    public static bool CheckCollection() => Prefs.Has(Key);

    /// <summary>Puts the old text back, so that the next load takes it over again.</summary>
    public static void RestoreOldSave()
    {
        if (!Prefs.Has(BackupKey))
            return;
        Prefs.SetString(Key, Prefs.GetString(BackupKey));
        Prefs.Delete(BackupKey);
    }

    /// <summary>Takes the old values over, once. Their text is kept under another key, even when it cannot be read.</summary>
    internal static void Migrate(SaveController into)
    {
        if (!CheckCollection() || Content.FindData<OldSave>("SaveManager/Collections") is not { } declarations)
            return;
        var text = Prefs.GetString(Key);
        foreach (var (collection, name, saved) in Reply.Parse<OldSave>(text)?.Entries ?? [])
        {
            if (Guid.TryParse(declarations.IdOf(collection, name), out var id) && into.ExistVariable(id))
                into.SetVariableValue(id, saved.defaultData);
        }
        // Stored in the same commit that takes the old key away, so that a crash cannot lose both.
        SaveManager.SerializeIfDirty();
        Prefs.SetString(BackupKey, text);
        Prefs.Delete(Key);
    }

    string? IdOf(string collection, string name)
    {
        if (Entries.FirstOrDefault(entry => entry.Collection == collection && entry.Name == name).Entry is { } declared)
            return declared.idData;
        var missing = DataBase?.m_keys?.Contains(collection) == true ? "Variable" : "Collection";
        Log.Info($"The {missing} \"{collection}:{name}\" don't exist in NewCollection File (Or not parse Guid assigned)");
        return null;
    }

    public sealed record Table<T>(string[]? m_keys, T[]? m_values)
    {
        internal IEnumerable<(string Key, T Value)> Pairs => (m_keys ?? []).Zip(m_values ?? []);
    }

    public sealed record Group(Table<Entry>? Collection);

    /// <param name="defaultData">The default in the declarations, and the value in a save.</param>
    public sealed record Entry(string defaultData = "", string idData = "");
}
