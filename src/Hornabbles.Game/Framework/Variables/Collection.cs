/*
 * Looks variables up by name through a dictionary that keeps the order they were added in, and by
 * GUID through a scan of the same entries. SaveController fills it with AddVarID as it goes
 * through the declarations. Comparison, equality and hash rest on the collection's name alone, not
 * on its contents.
 */
namespace Hornabbles.Framework;

/// <summary>A named group of variables.</summary>
public sealed class Collection(string nameCollection, string description = "") : IComparable<Collection>
{
    readonly OrderedDictionary<string, VariableBase> byName = [];

    public string NameCollection => nameCollection;
    public string Description => description;

    public IReadOnlyList<VariableBase> GetListVariables() => byName.Values;

    public VariableBase? GetVariable(string name) => byName.GetValueOrDefault(name);

    public VariableBase? GetVariable(Guid id) => byName.Values.FirstOrDefault(variable => variable.IdVariable == id);

    public bool ContainVariable(string name) => byName.ContainsKey(name);

    public bool ContainVariable(Guid id) => GetVariable(id) is not null;

    /// <summary>The empty GUID for an unknown name.</summary>
    public Guid GetVariableID(string name) => GetVariable(name)?.IdVariable ?? Guid.Empty;

    /// <summary>
    /// A collection without variables passes the owner test, since All is true of an empty list.
    /// </summary>
    public bool IsEditable() =>
        nameCollection != SaveManager.idToDelete && byName.Values.All(variable => variable.Owner == VarOwner.SaveManagerGUI);

    public int CompareTo(Collection? other) => string.CompareOrdinal(nameCollection, other?.NameCollection);

    public override bool Equals(object? other) => other is Collection collection && CompareTo(collection) == 0;

    public override int GetHashCode() => nameCollection.GetHashCode();

    /// <summary>
    /// A second variable of the same name is not added, so a path finds the first; SaveController
    /// can still find the other by its GUID.
    /// </summary>
    internal void AddVarID(VariableBase variable) => byName.TryAdd(variable.NameVariable, variable);
}
