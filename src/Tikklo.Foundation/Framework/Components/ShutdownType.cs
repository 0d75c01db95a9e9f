namespace Tikklo.Foundation;

/// <summary>What follows when the framework has been shut down.</summary>
public enum ShutdownType : byte
{
    None,
    Restart,
    Quit,
}
