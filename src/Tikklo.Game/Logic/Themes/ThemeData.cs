namespace Tikklo.Game;

/// <summary>A copy of a theme with the player's standing towards it, for the screens to keep.</summary>
public sealed record ThemeData : ThemeItemData
{
    public bool IsOwn;
    public bool isChoose;

    public ThemeData(ThemeItemData theme)
        : base(theme)
    {
    }
}
