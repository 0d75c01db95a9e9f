/*
 * Turns a message into text and routes it by level to the stage's log, or into an exception.
 */
namespace Tikklo.Foundation;

/// <summary>Sends the framework's messages to the stage's log, and throws for a fatal one.</summary>
public sealed class DefaultLogHelper : VellixLog.ILogHelper
{
    public void Log(VellixLogLevel level, object? message)
    {
        // Passed as an argument of "{0}", the message may hold braces of its own, and null gives
        // an empty text.
        string text = Utility.Text.Format("{0}", message);
        switch (level)
        {
            case VellixLogLevel.Debug:
                StageLog.Info($"<color=#888888>{text}</color>");
                break;
            case VellixLogLevel.Info:
                StageLog.Info(text);
                break;
            case VellixLogLevel.Warning:
                StageLog.Warning(text);
                break;
            case VellixLogLevel.Error:
                StageLog.Error(text);
                break;
            default:
                // Fatal lands here, as does a value outside the enum.
                throw new VellixException(text);
        }
    }
}
