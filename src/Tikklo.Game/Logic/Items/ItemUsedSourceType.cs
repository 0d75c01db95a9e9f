namespace Tikklo.Game;

/// <summary>How the use of an item was paid for.</summary>
public enum ItemUsedSourceType
{
    unknown = 0,
    inventory = 1,
    coin = 2,
    ad = 3,
}
