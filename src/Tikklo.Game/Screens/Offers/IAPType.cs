namespace Tikklo.Game;

/// <summary>The kinds of promoted purchase.</summary>
public enum IAPType
{
    Restore = -2,
    None = -1,
    Starter = 0,
    DoublePackage = 1,
    Noads = 2,
    Big = 3,
    Little = 4,
}
