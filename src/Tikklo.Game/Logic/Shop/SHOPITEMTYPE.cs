namespace Tikklo.Game;

/// <summary>The kind of row that the shop window shows.</summary>
public enum SHOPITEMTYPE
{
    SHOPITEM_BIG = 1,
    SHOPITEM_MIDDLE = 2,
    SHOPITEM_SMALL = 3,
    SHOPITEM_MOREOFFER = 4,
    SHOPITEM_RESTORE = 5,
}
