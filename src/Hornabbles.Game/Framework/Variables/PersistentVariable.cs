namespace Hornabbles.Framework;

/// <summary>A typed handle on one declared variable.</summary>
/// <param name="defaultValue">What it reads while nothing declares it.</param>
public sealed class PersistentVariable<T>(string token, T defaultValue)
{
    public Guid IdVariable { get; } = Guid.Parse(token);

    public T? Value
    {
        get => SaveManager.GetPersistentVariable(IdVariable, defaultValue);
        set => SaveManager.SetPersistentVariable(IdVariable, value);
    }

    public VariableBase? Body() => SaveManager.GetPersistentVariableBase(IdVariable);

    /// <summary>Equal to what it holds now, and to any handle that holds the same.</summary>
    public override bool Equals(object? other) => Equals(Value, other is PersistentVariable<T> handle ? handle.Value : other);

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public override string ToString() => Body()?.Value ?? SaveText.Of(defaultValue);
}
