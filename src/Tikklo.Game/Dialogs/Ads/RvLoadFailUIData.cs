namespace Tikklo.Game;

/// <summary>What follows the news that no video could be loaded.</summary>
public sealed class RvLoadFailUIData
{
    public Action? okCallback;
}
