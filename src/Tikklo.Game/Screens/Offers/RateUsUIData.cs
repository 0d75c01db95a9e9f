namespace Tikklo.Game;

/// <summary>Where the game is rated, and who hears how the request ended.</summary>
public sealed class RateUsUIData
{
    public string RateUsUrl = "";
    public int CanRateUsStarNumber;
    public Action<RateUsCloseType, int>? CloseAction;
}
