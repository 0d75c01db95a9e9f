namespace Tikklo.Game;

/// <summary>The trophy of a month.</summary>
public enum CupType
{
    Gray = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
}
