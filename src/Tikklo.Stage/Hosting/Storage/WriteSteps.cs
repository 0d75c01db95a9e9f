namespace Tikklo.Stage;

/// <summary>Hears every step of every write of the store and the preferences, for a test that ends the process at one of them.</summary>
public static class WriteSteps
{
    /// <summary>Told the name of the file and the step, on the thread that writes.</summary>
    public static Action<string, WriteStep>? Heard { get; set; }
}
