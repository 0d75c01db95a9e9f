namespace Tikklo.Stage;

/// <summary>The keys that the game listens for.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
}
