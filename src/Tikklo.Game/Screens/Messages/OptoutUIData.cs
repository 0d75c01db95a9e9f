namespace Tikklo.Game;

/// <summary>The text about the player's data, which may hold links.</summary>
public sealed class OptoutUIData
{
    public string ContentText = "";
}
