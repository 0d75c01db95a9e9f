namespace Tikklo.Foundation;

/// <summary>The log of the framework's components, which is silent unless this is a debug build, and at the debug level always.</summary>
public static class Log
{
    /// <summary>Says nothing, in any build: what the components note at this level is for a debugger, not for the log.</summary>
    public static void Debug(object? message, params object?[]? args)
    {
    }

    public static void Info(object? message, params object?[]? args) => Forward(VellixLogLevel.Info, message, args);

    public static void Warning(object? message, params object?[]? args) => Forward(VellixLogLevel.Warning, message, args);

    public static void Error(object? message, params object?[]? args) => Forward(VellixLogLevel.Error, message, args);

    public static void Fatal(object? message, params object?[]? args) => Forward(VellixLogLevel.Fatal, message, args);

    private static void Forward(VellixLogLevel level, object? message, object?[]? args)
    {
        if (BuildSettings.IsDebug)
        {
            VellixLog.Write(level, message, args);
        }
    }
}
