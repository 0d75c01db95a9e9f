namespace Tikklo.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
internal sealed class StartException(string reason) : Exception(reason)
{
    /// <summary>Whether the player has seen the window open, and so is not looking at a console.</summary>
    public bool IsAfterOpening { get; init; }
}
