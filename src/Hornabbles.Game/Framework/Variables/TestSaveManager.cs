/*
 * Logs two handles, writes to both and logs them again, so that a developer sees what an earlier
 * run saved and then the new values.
 */
namespace Hornabbles.Framework;

/// <summary>Tries the typed handles out on the collection "User". In no shipped scene.</summary>
public sealed class TestSaveManager : Component
{
    public static readonly PersistentVariable<string?> Name = new("c3ef3f30-2d12-47bb-824d-eb53d1d46b3a", null);
    public static readonly PersistentVariable<DateTime> Date = new("2b193a9e-4e8b-48db-afc0-2e3c5e04a768", DateTime.MinValue);
    public static readonly PersistentVariable<int> Days = new("3d69df4e-4e87-4b92-b3c0-9a9848945ee3", 0);

    /// <summary>What the keypad's 0 sets to zero.</summary>
    public required VariableBase test { get; init; }

    protected override void OnStart()
    {
        // Joined ahead of the write below, so that ChangeVar runs for it; an undeclared Name has
        // no body and nothing to join.
        Name.Body()?.ChangeVariableEvent.Join(this, ChangeVar);
        Log.Info($"{Date} {Name}");
        (Date.Value, Name.Value) = (Clock.DeviceNow, "John");
        Log.Info($"{Date} {Name}");
    }

    protected override void OnFrame()
    {
        // SetValue converts the zero to the variable's type: an Int stores "0", a Bool "False".
        if (Keyboard.WentDown(Key.Keypad0))
            test.SetValue(0);
    }

    static void ChangeVar() => Log.Info("Remaking File");
}
