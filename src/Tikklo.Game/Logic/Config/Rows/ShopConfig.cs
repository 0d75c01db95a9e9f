/*
 * Holds one row of the shop table in plain mutable fields: the strings start as empty text instead
 * of null, and the numbers and flags start at zero and false, so an unfilled column has a defined
 * value.
 */
namespace Tikklo.Game;

/// <summary>A row of the shop table: one product and its ids in each store.</summary>
public sealed class ShopConfig
{
    public int SortId;
    public string IAPKey = "";
    public string DisplayPrice = "";
    public int Price;
    public bool IAP_Type_Google;
    public bool IAP_Type_Apple;
    public string Bouns = "";
    public int ItemTag;
    public string ItemList = "";
    public string ItemListForShuffleFree = "";
    public bool IsOnce;
    public int FoldShowIndex;
    public int NormalShowIndex;
    public string AppIconName = "";
    public string AppDisplayTitleKey = "";
    public string AppDisplayDescKey = "";
    public string iap_id_apple = "";
    public string iap_id_google = "";
    public string iap_id_amazon = "";
}
