namespace Tikklo.Game;

/// <summary>How the rating window was left; the names are sent as they stand.</summary>
public enum RateUsCloseType
{
    rate = 0,
    close = 1,
}
