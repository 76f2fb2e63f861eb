namespace Gunroom.Engine;

public enum LogKind { Log, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>The engine's log. Write to it from the game's thread only; other threads go through <see cref="Host.Post(Action)"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Log, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new(LogKind.Error, message, ""));

    public static void Exception(Exception failure) =>
        Written?.Invoke(new(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    /// <summary>Runs an action so that a failure ends only that action, and is logged.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
