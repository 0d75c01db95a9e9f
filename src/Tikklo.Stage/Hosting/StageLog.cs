namespace Tikklo.Stage;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log that everything ends up in; the host decides where it goes.</summary>
public static class StageLog
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, $"Unhandled {exception}");

    public static void Write(LogLevel level, string message)
    {
        if (World.IsRunning)
        {
            World.Host.Log(level, message);
        }

        Written?.Invoke(level, message);
    }

    /// <summary>Runs a callback that belongs to someone else: its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
