/*
 * Puts a tag in front of messages and hands them to StageLog. Log and LogFormat first ask
 * GetLogEnable, while LogDInfo, the warnings and the errors skip that check and use the tag as a
 * label only. Overloads that take a LogTag turn it into text and call the string version, and
 * those with a D in the name use "default". All text is made by TextOf and Fill in the invariant
 * culture.
 */
using System.Globalization;

namespace Tikklo.Foundation;

/// <summary>The game's tagged logger: information is written only under enabled tags, warnings and errors always.</summary>
public static partial class Debugger
{
    public const string logTagDefault = "default";

    private const int MaxLineLength = 1000;

    public static void Log(string logTag, object? message)
    {
        // Leaving before the conversion spares a disabled tag the cost of the message's ToString.
        if (!GetLogEnable(logTag))
        {
            return;
        }

        string text = TextOf(message);
        if (text.Length <= MaxLineLength)
        {
            StageLog.Info($"[{logTag}]:{text}");
            return;
        }

        // A text of 2500 characters becomes lines of 1000, 1000 and 500, each with the tag so that
        // it can still be found by it. Warnings and errors are not split.
        foreach (char[] piece in text.Chunk(MaxLineLength))
        {
            StageLog.Info($"[{logTag}]: {new string(piece)}");
        }
    }

    public static void Log(LogTag logTag, object? message) => Log(TextOf(logTag), message);

    public static void LogFormat(string logTag, string format, params ReadOnlySpan<object?> args)
    {
        // Log checks the tag again, but checking here avoids formatting for nothing. A format that
        // does not fit its arguments therefore throws only while the tag is enabled.
        if (GetLogEnable(logTag))
        {
            Log(logTag, Fill(format, args));
        }
    }

    public static void LogFormat(LogTag logTag, string format, params ReadOnlySpan<object?> args) =>
        LogFormat(TextOf(logTag), format, args);

    public static void LogD(object? message) => Log(logTagDefault, message);

    public static void LogDFormat(string format, params ReadOnlySpan<object?> args) => LogFormat(logTagDefault, format, args);

    /// <summary>A line of the game's course under the tag "default": written whatever the tags, but as information, since
    /// nothing is wrong. A warning means that something is.</summary>
    public static void LogDInfo(object? message) => StageLog.Info($"[{logTagDefault}]: {TextOf(message)}");

    /// <summary>
    /// The text is filled in whatever the tags, so a bad format throws here on every call.
    /// </summary>
    public static void LogDInfoFormat(string format, params ReadOnlySpan<object?> args) => LogDInfo(Fill(format, args));

    public static void LogWarning(string logTag, object? message) => StageLog.Warning($"[{logTag}]: {TextOf(message)}");

    public static void LogWarning(LogTag logTag, object? message) => LogWarning(TextOf(logTag), message);

    public static void LogWarningFormat(string logTag, string format, params ReadOnlySpan<object?> args) =>
        LogWarning(logTag, Fill(format, args));

    public static void LogWarningFormat(LogTag logTag, string format, params ReadOnlySpan<object?> args) =>
        LogWarning(logTag, Fill(format, args));

    public static void LogDWarning(object? message) => LogWarning(logTagDefault, message);

    public static void LogDWarningFormat(string format, params ReadOnlySpan<object?> args) => LogDWarning(Fill(format, args));

    public static void LogError(string logTag, object? message) => StageLog.Error($"[{logTag}]: {TextOf(message)}");

    public static void LogError(LogTag logTag, object? message) => LogError(TextOf(logTag), message);

    public static void LogErrorFormat(string logTag, string format, params ReadOnlySpan<object?> args) =>
        LogError(logTag, Fill(format, args));

    public static void LogErrorFormat(LogTag logTag, string format, params ReadOnlySpan<object?> args) =>
        LogError(logTag, Fill(format, args));

    public static void LogDError(object? message) => LogError(logTagDefault, message);

    public static void LogDErrorFormat(string format, params ReadOnlySpan<object?> args) => LogDError(Fill(format, args));

    /// <summary>
    /// Null gives an empty text. The fixed culture writes 1.5 with a point on every device.
    /// </summary>
    private static string TextOf(object? message) => Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// "{0}/{1}" with 3 and 10 gives "3/10". A literal brace must be doubled, and a placeholder
    /// without an argument throws a FormatException.
    /// </summary>
    private static string Fill(string format, ReadOnlySpan<object?> args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
