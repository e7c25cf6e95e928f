/*
 * Finds, reads and writes declared variables by GUID, by two names or by an index, and keeps a
 * separate set of global values in memory. Typed reads end in the GetPersistentVariable overload
 * with the out flag, which has the VariableBase parse its text. Writes by GUID or by two names go
 * through Declared and a check of kind before the variable stores them, while a path goes straight
 * to the variable. Touching SaveAssetFile loads the save if that has not happened yet.
 */
namespace Hornabbles.Framework;

// An index is a GUID's text, or a path: a collection's name, a colon and a variable's name.
public static partial class SaveManager
{
    public static VariableBase? GetPersistentVariableBase(Guid id) => SaveAssetFile.GetVariable(id);

    public static VariableBase? GetPersistentVariableBase(string collectionName, string variableName) =>
        SaveAssetFile.GetCollection(collectionName)?.GetVariable(variableName);

    /// <summary>
    /// Parts after the second are ignored, so "User:Days:x" finds User:Days. Text without a colon
    /// gives a single part and is tried as a GUID.
    /// </summary>
    public static VariableBase? GetPersistentVariableBase(string index) =>
        index.Split(':') is [var collection, var name, ..] ? GetPersistentVariableBase(collection, name)
        : Guid.TryParse(index, out var id) ? GetPersistentVariableBase(id)
        : null;

    public static bool ExistPersistentVariable(Guid id) => SaveAssetFile.ExistVariable(id);

    public static bool ExistPersistentVariable(string collectionName, string variableName) =>
        GetPersistentVariableBase(collectionName, variableName) is not null;

    public static bool ExistPersistentVariable(string index) => GetPersistentVariableBase(index) is not null;

    public static bool ExistCollection(string collectionName) => SaveAssetFile.GetCollection(collectionName) is not null;

    /// <param name="defaultValue">Only for a variable that is not declared.</param>
    public static T? GetPersistentVariable<T>(Guid id, T defaultValue) => GetPersistentVariable($"{id}", defaultValue);

    /// <summary>
    /// The names are joined here and split again later, so neither may contain a colon: "A:B" with
    /// "C" would look for B in A.
    /// </summary>
    public static T? GetPersistentVariable<T>(string collectionName, string variableName, T defaultValue) =>
        GetPersistentVariable($"{collectionName}:{variableName}", defaultValue);

    public static T? GetPersistentVariable<T>(string index, T defaultValue) => GetPersistentVariable(index, out _, defaultValue);

    /// <param name="def">Whether the result is a default.</param>
    public static T? GetPersistentVariable<T>(string index, out bool def, T defaultValue)
    {
        var variable = GetPersistentVariableBase(index);
        // True for a declared variable with nothing saved as well as for an undeclared one. With a
        // declared default of 5, nothing saved and an argument of 0, the result is 5 and def is
        // true; once 5 itself is saved, def is false.
        def = variable is not { saved: true };
        return variable is null ? defaultValue : variable.GetValue<T>();
    }

    /// <summary>A record is never stored in a plain variable, nor a plain value in a record's.</summary>
    public static void SetPersistentVariable<T>(Guid id, T value)
    {
        var variable = Declared(id);
        var holdsRecord = variable.IdType == TypeData.Null;
        var isRecord = PersistentTypeData.GetEnumFromType<T>() == TypeData.Null;
        // A mismatch of kind drops the write without a log or an error. An int for a Float
        // variable passes, as both are plain, and SetValue converts it.
        if (holdsRecord == isRecord)
            variable.SetValue(value);
    }

    /// <summary>
    /// An unknown name turns into the empty GUID, which Declared rejects with an exception unless a
    /// variable has that GUID.
    /// </summary>
    public static void SetPersistentVariable<T>(string collectionName, string variableName, T value) =>
        SetPersistentVariable(SaveAssetFile.GetVariableID(collectionName, variableName), value);

    /// <summary>An unknown path is passed over; an unknown GUID is an error.</summary>
    public static void SetPersistentVariable<T>(string index, T value)
    {
        // Text without a colon must be a GUID, or Guid.Parse throws.
        if (index.Contains(':'))
            GetPersistentVariableBase(index)?.SetValue(value);
        else
            SetPersistentVariable(Guid.Parse(index), value);
    }

    /// <summary>A named value that lasts until the game quits.</summary>
    public static void SetGlobalVar<T>(string name, T value) => My.GlobalVars[name] = value;

    /// <summary>
    /// The cast does not convert: an int stored under the name and read as a long throws. For a
    /// reference type, a stored null comes back as null and is not replaced by the default.
    /// </summary>
    public static T? GetGlobalVar<T>(string name, T defaultValue) =>
        My.GlobalVars.TryGetValue(name, out var value) ? (T?)value : defaultValue;

    /// <summary>
    /// Null for an unknown name and for a stored null alike; ExistVar tells them apart.
    /// </summary>
    public static string? GetStringGlobalVar(string name) =>
        My.GlobalVars.GetValueOrDefault(name) is { } value ? SaveText.Of(value) : null;

    public static Type? GetGlobalType(string name) => My.GlobalVars.GetValueOrDefault(name)?.GetType();

    public static bool ExistVar(string name) => My.GlobalVars.ContainsKey(name);

    /// <summary>The GUID of each path.</summary>
    public static OrderedDictionary<string, string> GetAllVariablesKeys(Type? type = null) =>
        new(VariablesOf(type).Select(variable => KeyValuePair.Create(variable.FullPath, $"{variable.IdVariable}")));

    /// <summary>
    /// The paths whose collection or name matches, in any letter case. "User:da" looks only in that collection.
    /// </summary>
    public static List<string> GetPersistentVariableMatchWith(string key, bool coincideOnlyAtStart = false, Type? type = null)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        return [.. VariablesOf(type).Where(IsFound).Select(variable => variable.FullPath)];

        // Needs exactly two parts, with a collection before the colon. "User:" leaves an empty
        // name, which matches the whole of User, while ":da" is searched for as it stands, colon
        // included.
        bool IsFound(VariableBase variable) => key.Split(':') is [{ Length: > 0 } collection, var name]
            ? variable.NameCollection.Equals(collection, AnyCase) && Matches(variable.NameVariable, name)
            : Matches(variable.NameCollection, key) || Matches(variable.NameVariable, key);

        bool Matches(string name, string text) =>
            coincideOnlyAtStart ? name.StartsWith(text, AnyCase) : name.Contains(text, AnyCase);
    }

    /// <summary>
    /// Goes through the collections, so a variable whose collection is not declared is left out,
    /// though its GUID still finds it.
    /// </summary>
    static IEnumerable<VariableBase> VariablesOf(Type? type) => SaveAssetFile.Collections
        .SelectMany(collection => collection.GetListVariables()).Where(variable => type is null || variable.DataType == type);

    static VariableBase Declared(Guid id) =>
        GetPersistentVariableBase(id) ?? throw new KeyNotFoundException($"No variable has the GUID {id}.");
}
