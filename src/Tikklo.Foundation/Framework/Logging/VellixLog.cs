namespace Tikklo.Foundation;

/// <summary>The framework's log, which hands each message to the installed sink; a message with arguments is a format.</summary>
public static class VellixLog
{
    private static ILogHelper? s_LogHelper;

    static VellixLog() => StaticState.OnReset(() => SetLogHelper(null));

    /// <summary>Where the messages go.</summary>
    public interface ILogHelper
    {
        void Log(VellixLogLevel level, object? message);
    }

    public static void SetLogHelper(ILogHelper? logHelper) => s_LogHelper = logHelper;

    public static void Debug(object? message, params object?[]? args) => Write(VellixLogLevel.Debug, message, args);

    public static void Info(object? message, params object?[]? args) => Write(VellixLogLevel.Info, message, args);

    public static void Warning(object? message, params object?[]? args) => Write(VellixLogLevel.Warning, message, args);

    public static void Error(object? message, params object?[]? args) => Write(VellixLogLevel.Error, message, args);

    public static void Fatal(object? message, params object?[]? args) => Write(VellixLogLevel.Fatal, message, args);

    // A lone null argument arrives as a null array; it is still one argument of the format.
    internal static void Write(VellixLogLevel level, object? message, object?[]? args) =>
        s_LogHelper?.Log(level, message is string format && args is not { Length: 0 } ? Utility.Text.Format(format, args ?? [null]) : message);
}
