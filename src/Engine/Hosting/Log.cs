namespace Pithead.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. An error means a fault in the game: tests and playtests fail on any.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string message) => Runtime.Current.Host.Log?.Invoke(level, message);
}
