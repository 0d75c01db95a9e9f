namespace Tikklo.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
internal sealed class StartException(string reason) : Exception(reason);
