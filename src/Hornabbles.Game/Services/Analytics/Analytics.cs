namespace Hornabbles.Services;

/// <summary>Named events about how the game is played.</summary>
public static class Analytics
{
    public static void Send(string name, params (string Key, object Value)[] parameters) =>
        Log.Info($"[Analytics] {name}{string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"))}");
}
