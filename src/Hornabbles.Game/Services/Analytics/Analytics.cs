namespace Hornabbles.Services;

/// <summary>Named events about how the game is played. They go to the local log, and nothing leaves the machine.</summary>
public static class Analytics
{
    /// <summary>Off at every launch, until the player's opt-outs have been read.</summary>
    public static bool IsOn
    {
        get => App.State<Switch>().IsOn;
        set => App.State<Switch>().IsOn = value;
    }

    /// <summary>A parameter of the events about purchases.</summary>
    public static (string, object) DaysAfterFirstLogin =>
        (nameof(DaysAfterFirstLogin), (Clock.Now - DateEvents.GetDate(GameInitializer.FirstLogin)).Days);

    public static void Send(string name, params (string Key, object Value)[] parameters)
    {
        if (IsOn)
            Log.Info($"[Analytics] {name}{string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"))}");
    }

    sealed class Switch
    {
        public bool IsOn { get; set; }
    }
}
