namespace Tikklo.Foundation;

/// <summary>How serious a message of the framework is.</summary>
public enum VellixLogLevel : byte
{
    Debug,
    Info,
    Warning,
    Error,
    Fatal,
}
