namespace Hornabbles.Framework;

/// <summary>A declaration as plain data, for tools that make or compare them.</summary>
public sealed record VariableRev(
    string variableName, string defValueString, TypeData typeData, string collectionName, string description, Guid idVariable)
{
    /// <summary>A new declaration, whose type is that of its default.</summary>
    public static VariableRev Of<T>(string collectionName, string variableName, T defaultValue, string description = "") => new(
        variableName, PersistentTypeData.TextOf(defaultValue), PersistentTypeData.GetEnumFromType<T>(), collectionName,
        description, Guid.NewGuid());

    public VariableBase Declare(VarOwner owner = VarOwner.System) =>
        new(idVariable, collectionName, variableName, typeData, defValueString, description, owner);
}
