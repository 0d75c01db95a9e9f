/*
 * Passes questions and small commands from windows on to gameCtrl. Nothing is cached here, so each
 * call asks it afresh.
 */
namespace Tikklo.Game;

// The little of the game's state that windows ask the hub for directly.
public sealed partial class GameViewController
{
    public bool NotificationState => gameCtrl.NotificationState;

    public bool VibrationState => gameCtrl.VibrationState;

    /// <summary>
    /// This is the theme's UIId, not the ThemeId by which themes are granted and chosen.
    /// </summary>
    public int GetChooseThemeID() => GetChooseThemeData().UIId;

    public ThemeData GetChooseThemeData() => gameCtrl.GetChooseThemeData();

    public ThemeData? GetThemeData(int themeId) => gameCtrl.GetThemeData(themeId);

    public int GetItemCount(ItemId itemId, bool isAddTemp) => gameCtrl.GetItemCount(itemId, isAddTemp);

    public void AddItem(ItemId itemId, int count, ItemGotSourceType sourceType, bool isAddTemp) =>
        gameCtrl.AddItem(itemId, count, sourceType, isAddTemp);

    /// <summary>Counts in the items that were granted but not yet shown.</summary>
    public void CleanTempPropertyDic()
    {
        // Comes before the refresh, so that the top bar is brought up to date with the items
        // already counted in.
        gameCtrl.CleanTempPropertyDic();
        RefreshTopBarData();
    }

    public bool EnablePlayRV() => gameCtrl.EnableModule(ModuleName.PlayRVReward);

    /// <summary>
    /// Decides in ShowRewardVideoAd between playing at once and the loading window.
    /// </summary>
    public bool IsCanPlayRewardAd() => gameCtrl.IsCanPlayRewardAd();

    /// <summary>
    /// Holds only for the moment: ShowInterstitialAds asks again even after a caller has checked.
    /// </summary>
    public bool IsCanPlayInterstitialAd() => gameCtrl.IsCanPlayInterstitialAd();

    public ShopItemData? GetNoAdsItem() => gameCtrl.GetNoAdsItem();

    public bool IsShopItemAds(ShopItemData? itemData) => gameCtrl.IsShopItemNoAds(itemData);

    public void PlayHomeUIBg() => gameCtrl.PlayHomeUIBg();

    /// <summary>
    /// Does nothing while gameCtrl is null, unlike the other members here, which need it to be set.
    /// </summary>
    public void RefreshPlayGameTodayState() => gameCtrl?.RefreshPlayGameTodayState();

    public VersionUpgradeTipInfo GetTipInfo() => gameCtrl.GetTipInfo();

    public void ShowVersionUpgradeTipsNoAgree() => gameCtrl.ShowVersionUpgradeTipsNoAgree();

    public void HasShowVersionUpgradeTips() => gameCtrl.HasShowVersionUpgradeTips();
}
