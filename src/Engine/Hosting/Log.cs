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
    /// <summary>Every message, for a screen that shows the log.</summary>
    public static event Action<string>? Written
    {
        add => Runtime.State<Readers>().Written += value;
        remove => Runtime.State<Readers>().Written -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception caught so that the frame goes on: counted, since it may come from a stored game that can't be played.</summary>
    public static void Error(Exception exception)
    {
        Runtime.Current.Caught(exception);
        Error(exception.ToString());
    }

    private static void Write(LogLevel level, string message)
    {
        Runtime.Current.Host.Log?.Invoke(level, message);
        Runtime.State<Readers>().Written?.Invoke(message);
    }

    private sealed class Readers
    {
        public Action<string>? Written;
    }
}
