namespace Tikklo.Playtest;

/// <summary>The game did something that a player must never meet, or would not do what a player asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
