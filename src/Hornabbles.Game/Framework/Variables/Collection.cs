namespace Hornabbles.Framework;

/// <summary>A named group of variables.</summary>
public sealed class Collection(string nameCollection, string description = "")
{
    readonly OrderedDictionary<string, VariableBase> byName = [];

    public string NameCollection => nameCollection;
    public string Description => description;

    public IReadOnlyList<VariableBase> GetListVariables() => byName.Values;

    public VariableBase? GetVariable(string name) => byName.GetValueOrDefault(name);

    /// <summary>The empty GUID for an unknown name.</summary>
    public Guid GetVariableID(string name) => GetVariable(name)?.IdVariable ?? Guid.Empty;

    public bool IsEditable() =>
        nameCollection != SaveManager.idToDelete && byName.Values.All(variable => variable.Owner == VarOwner.SaveManagerGUI);

    internal void AddVarID(VariableBase variable) => byName.TryAdd(variable.NameVariable, variable);
}
