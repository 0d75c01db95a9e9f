namespace Tikklo.Game;

/// <summary>One command typed into the debug panel, lower-cased and trimmed.</summary>
public sealed record BackdoorCommand(string Command, string InputValue);
