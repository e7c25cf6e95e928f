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

    public override string ToString() => Body()?.Value ?? SaveText.Of(defaultValue);
}
