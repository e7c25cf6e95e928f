namespace Hornabbles.Framework;

/// <summary>
/// The declarations, and the values that have been saved for them. Of two declarations of one GUID, the first holds.
/// </summary>
public sealed class SaveController
{
    /// <summary>A burst of writes is stored once, this long after its last.</summary>
    const float SaveDelaySeconds = 3;

    readonly Dictionary<Guid, VariableBase> declared = [];

    public SaveController(IReadOnlyList<Collection> collections, IReadOnlyList<VariableBase> variables)
    {
        (Collections, Variables) = (collections, variables);
        foreach (var variable in variables)
        {
            if (declared.TryAdd(variable.IdVariable, variable))
                GetCollection(variable.NameCollection)?.AddVarID(variable);
        }
    }

    /// <summary>Values have changed since they were last stored.</summary>
    public static bool dirty => App.State<Timer>().DueAt is not null;

    public static bool IsSaveDue => Time.UnscaledNow >= App.State<Timer>().DueAt;

    public IReadOnlyList<Collection> Collections { get; }
    public IReadOnlyList<VariableBase> Variables { get; }

    /// <summary>Values that nothing declares any more stay, and are stored again.</summary>
    internal OrderedDictionary<Guid, string?> UserValues { get; set; } = [];

    public static void StopSaveTimer() => App.State<Timer>().DueAt = null;

    public Collection? GetCollection(string name) => Collections.FirstOrDefault(collection => collection.NameCollection == name);

    public VariableBase? GetVariable(Guid id) => declared.GetValueOrDefault(id);

    public bool ExistVariable(Guid id) => declared.ContainsKey(id);

    /// <summary>The empty GUID when either name is unknown.</summary>
    public Guid GetVariableID(string collection, string name) => GetCollection(collection)?.GetVariableID(name) ?? Guid.Empty;

    public IEnumerable<VariableBase> VariablesFromOwner(VarOwner owner) => Variables.Where(variable => variable.Owner == owner);

    public IEnumerable<Guid> VariablesIDFromOwner(VarOwner owner) => VariablesFromOwner(owner).Select(owned => owned.IdVariable);

    public string? GetVariableValue(Guid id) => UserValues.GetValueOrDefault(id);

    public void SetVariableValue(Guid id, string value)
    {
        UserValues[id] = value;
        App.State<Timer>().DueAt = Time.UnscaledNow + SaveDelaySeconds;
    }

    sealed class Timer
    {
        public float? DueAt { get; set; }
    }
}
