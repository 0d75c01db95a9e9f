namespace Tikklo.Stage;

/// <summary>What the stage needs from the program that runs it: a window on the desktop, or nothing at all in a test.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    /// <summary>The seed of <see cref="Dice"/>.</summary>
    int Seed { get; }

    /// <summary>Where saves and preferences are written.</summary>
    string DataFolder { get; }

    /// <summary>Where the packed resources are read from.</summary>
    string ContentFolder { get; }

    void Log(LogLevel level, string message);

    /// <summary>Hands an address, whose scheme has been checked, to the system.</summary>
    void OpenUrl(Uri address);

    /// <summary>Tells the host whether typed text is wanted.</summary>
    void SetTextInput(bool wanted);

    /// <summary>Asks the host to end the program after this frame.</summary>
    void RequestQuit();

    /// <summary>Asks the host to end the program after this frame as a failure, and to tell the player why.</summary>
    void GiveUp(string reason);
}
