/*
 * Gives the rest of the game one entry point for items, coins and themes. Item calls go to
 * propertyCtrl and theme calls to themeCtrl, which hold the state. The isAddTemp argument chooses
 * whether temporary items count, or whether an added item is temporary; CleanTempPropertyDic drops
 * those through propertyCtrl. The no-adverts checks are built on item counts, so owning the item
 * is the whole state.
 */
namespace Tikklo.Game;

// Items, coins and themes.
public sealed partial class GameCtrl
{
    public int ShowNotEnoughCoinLevel => GamePlayConst.LEVEL_ID_MAX;

    public int GetItemCount(ItemId itemId, bool isAddTemp) => propertyCtrl.GetItemCount(itemId, isAddTemp);

    public int GetItemCost(ItemId itemId) => propertyCtrl.GetItemCost(itemId);

    public int GetItemEnableLevel(ItemId itemId) => propertyCtrl.GetItemEnableLevel(itemId);

    public int GetItemConvertRate(ItemId itemId) => propertyCtrl.GetItemConvertRate(itemId);

    public bool GetItemUnlockState(ItemId itemId) => propertyCtrl.GetItemUnlockState(itemId);

    public bool UseItem(
        ItemId itemId, int count, ItemUsedSourceType costType, int costCoinNumber, SpendCoinTargetType target, bool isCanUseTemp) =>
        propertyCtrl.UseItem(itemId, count, costType, costCoinNumber, target, isCanUseTemp);

    public bool BuyUseItem(ItemId itemId, int itemCount) => propertyCtrl.BuyUseItem(itemId, itemCount);

    public void AddItem(ItemId itemId, int count, ItemGotSourceType sourceType, bool isAddTemp) =>
        propertyCtrl.AddItem(itemId, count, sourceType, isAddTemp);

    public void CleanTempPropertyDic() => propertyCtrl.CleanTempPropertyDic();

    public int GetTempPropertyGoldNumber() => propertyCtrl.GetTempPropertyGoldNumber();

    public Dictionary<ItemId, int> CurrentAllItemCount() => propertyCtrl.CurrentAllItemCount();

    /// <summary>Whether adverts are off, be that bought or granted.</summary>
    public bool HasNoAds() => HasRealNoAdsItem() || GetItemCount(ItemId.SendNoAds, isAddTemp: true) > 0;

    /// <summary>
    /// Counts temporary items as well, so a purchase takes effect before it is settled. SendNoAds
    /// is left out here and added only by HasNoAds.
    /// </summary>
    public bool HasRealNoAdsItem() => GetItemCount(ItemId.NoAds, isAddTemp: true) > 0;

    /// <summary>
    /// Callers get a theme or an exception, never null, so they need no check of their own.
    /// </summary>
    public ThemeData GetChooseThemeData() =>
        themeCtrl.GetChooseThemeData() ?? throw new InvalidOperationException("The theme table has no theme to start with.");

    public ThemeData? GetThemeData(int themeId) => themeCtrl.GetThemeData(themeId);

    public List<ThemeData> ThemeItemDatas() => themeCtrl.AllThemeItemDatas;

    public bool SetChooseThemeId(int themeId) => themeCtrl.SetChooseId(themeId);

    public void AddTheme(int themeId)
    {
        themeCtrl.AddTheme(themeId);
        // Raised for each theme added this way, not just the first, so the event must bear being
        // triggered again. AddAllTheme goes straight to the controller and doesn't pass here.
        OneOffTriggerEvent(OneOffEventType.UnlockFirstTheme, true);
    }

    public void AddAllTheme() => themeCtrl.AddAllTheme();
}
