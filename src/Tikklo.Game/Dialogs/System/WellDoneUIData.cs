namespace Tikklo.Game;

/// <summary>What follows the congratulations on the last level.</summary>
public sealed class WellDoneUIData
{
    public Action? btnClickedCb;
}
