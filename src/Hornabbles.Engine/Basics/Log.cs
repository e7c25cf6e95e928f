namespace Hornabbles.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log; <paramref name="Exception"/> is set when it escaped the game's code.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    internal static void Escaped(Exception exception) => Write(new(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback of the game's, so that its failure ends only that callback.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Escaped(exception);
        }
    }

    static void Write(LogEntry entry) => App.Current.Host.Log(entry);
}
