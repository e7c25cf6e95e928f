/*
 * Describes one variable and reads and writes its value as text held by the loaded SaveController,
 * so the object itself carries no current value. GetValue parses that text to the type asked for.
 * SetValue turns a value into text, converting it if the types differ, and hands it to the Value
 * setter, which stores it, starting the save timer, and then raises the change event.
 */
namespace Hornabbles.Framework;

public enum VarOwner { System, SaveManagerGUI, SaveManagerCode, InventoryManager, Tutorial, ActivitySystem }

/// <summary>One declared variable. Its value is kept apart, as text, by the <see cref="SaveController"/>.</summary>
public sealed class VariableBase(
    Guid idVariable, string nameCollection, string nameVariable, TypeData idType,
    string defaultValue = "", string description = "", VarOwner owner = VarOwner.System) : IComparable<VariableBase>
{
    public Guid IdVariable => idVariable;
    public string NameCollection => nameCollection;
    public string NameVariable => nameVariable;
    public TypeData IdType => idType;
    public string DefaultValue => defaultValue;
    public string Description => description;
    public VarOwner Owner => owner;

    public string FullPath => $"{nameCollection}:{nameVariable}";
    public Collection? Collection => SaveManager.SaveAssetFile.GetCollection(nameCollection);
    public Type DataType => PersistentTypeData.GetTypeFromEnum(idType)!;
    public bool saved => SaveManager.SaveAssetFile.GetVariableValue(idVariable) is not null;

    /// <summary>Raised after each write through <see cref="Value"/>.</summary>
    public Event ChangeVariableEvent { get; } = new();

    public string Value
    {
        // A null among the saved values counts as nothing saved, so the declared default is read.
        get => SaveManager.SaveAssetFile.GetVariableValue(idVariable) ?? defaultValue;
        set
        {
            // Stored before the event, so that a listener reads the new value. The event is raised
            // even when the text is unchanged.
            SaveManager.SaveAssetFile.SetVariableValue(idVariable, value);
            ChangeVariableEvent.Raise();
        }
    }

    public T? GetValue<T>() => Parse<T>(Value);

    public T? GetDefaultValue<T>() => Parse<T>(defaultValue);

    /// <summary>
    /// Types outside the plain ones share the code Null, so a record's variable accepts whichever
    /// record type is asked about.
    /// </summary>
    public bool ValidateType<T>() => PersistentTypeData.GetEnumFromType<T>() == idType;

    /// <summary>A value of another type is converted, so that what is stored can always be read back.</summary>
    public void SetValue<T>(T data)
    {
        if (ValidateType<T>())
        {
            Value = PersistentTypeData.TextOf(data);
            return;
        }
        Log.Warning($"The type dont match in {nameVariable}");
        try
        {
            // A double of 2.7 for an Int variable is stored as "3", as Convert rounds. Text such
            // as "abc" throws a FormatException, which passes to the caller with nothing stored.
            Value = SaveText.Of(Convert.ChangeType(data, DataType, SaveText.Culture));
        }
        catch (InvalidCastException)
        {
            Log.Error($"Invalid Cast in {nameVariable}!!!");
        }
    }

    public VariableRev GetVariableRev() => new(nameVariable, defaultValue, idType, nameCollection, description, idVariable);

    public int CompareTo(VariableBase? other) => idVariable.CompareTo(other?.IdVariable);

    /// <summary>
    /// Compares declaration and owner, not the current value. The hash uses the GUID alone, which
    /// equal variables share.
    /// </summary>
    public override bool Equals(object? other) =>
        other is VariableBase variable && variable.Owner == owner && variable.GetVariableRev() == GetVariableRev();

    public override int GetHashCode() => idVariable.GetHashCode();

    /// <summary>
    /// A plain variable's text is converted to T, so "5" reads as an int or a float alike. A
    /// record's empty text holds no JSON to parse and gives the default of T.
    /// </summary>
    T? Parse<T>(string text) =>
        idType != TypeData.Null ? (T)Convert.ChangeType(text, typeof(T), SaveText.Culture)
        : text.Length == 0 ? default
        : SaveText.FromJson<T>(text);
}
