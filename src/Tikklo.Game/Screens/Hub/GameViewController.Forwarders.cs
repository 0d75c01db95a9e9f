namespace Tikklo.Game;

// The little of the game's state that windows ask the hub for directly, and the debug console's hooks.
public sealed partial class GameViewController
{
    public bool NotificationState => gameCtrl.NotificationState;

    public bool VibrationState => gameCtrl.VibrationState;

    public int GetChooseThemeID() => GetChooseThemeData().UIId;

    public ThemeData GetChooseThemeData() => gameCtrl.GetChooseThemeData();

    public ThemeData? GetThemeData(int themeId) => gameCtrl.GetThemeData(themeId);

    public int GetItemCount(ItemId itemId, bool isAddTemp) => gameCtrl.GetItemCount(itemId, isAddTemp);

    public void AddItem(ItemId itemId, int count, ItemGotSourceType sourceType, bool isAddTemp) =>
        gameCtrl.AddItem(itemId, count, sourceType, isAddTemp);

    /// <summary>Counts in the items that were granted but not yet shown.</summary>
    public void CleanTempPropertyDic()
    {
        gameCtrl.CleanTempPropertyDic();
        RefreshTopBarData();
    }

    public bool EnablePlayRV() => gameCtrl.EnableModule(ModuleName.PlayRVReward);

    public bool IsCanPlayRewardAd() => gameCtrl.IsCanPlayRewardAd();

    public bool IsCanPlayInterstitialAd() => gameCtrl.IsCanPlayInterstitialAd();

    public ShopItemData? GetNoAdsItem() => gameCtrl.GetNoAdsItem();

    public bool IsShopItemAds(ShopItemData? itemData) => gameCtrl.IsShopItemNoAds(itemData);

    public void PlayHomeUIBg() => gameCtrl.PlayHomeUIBg();

    public void RefreshPlayGameTodayState() => gameCtrl?.RefreshPlayGameTodayState();

    public VersionUpgradeTipInfo GetTipInfo() => gameCtrl.GetTipInfo();

    public void ShowVersionUpgradeTipsNoAgree() => gameCtrl.ShowVersionUpgradeTipsNoAgree();

    public void HasShowVersionUpgradeTips() => gameCtrl.HasShowVersionUpgradeTips();

    public void ShowBackDoorUI()
    {
        Close(GameViewConfigEnum.MainMenuUI);
        Show(GameViewConfigEnum.BackDoorUI);
    }

    /// <summary>Debug: passes a main level without playing it.</summary>
    public void EndMainGame(int levelId)
    {
        gameCtrl.MainProgressStartGame(levelId);
        gameCtrl.MainProgressPassLevel(levelId);
    }

    /// <summary>Debug: passes what is left of a day's puzzle.</summary>
    public void TestPassDailyLevel(int year, int month, int day)
    {
        for (int pass = 0; pass < DailyPuzzleCtrl.MAX_DAILY_PUZZLE_COUNT && !gameCtrl.IsFinishDailyPuzzleByTime(year, month, day); pass++)
        {
            BD_StartDailyPuzzle(year, month, day);
            BD_FinishDailyPuzzle();
        }
    }

    public void BD_ShowFPs(bool add)
    {
        if (add)
        {
            this.GetOrAttach<FpsTool>();
        }
        else
        {
            this.Get<FpsTool>()?.RemoveNow();
        }
    }

    public void BD_StartDailyPuzzle(int year, int month, int day) => gameCtrl.StartDailyPuzzle(year, month, day);

    public void BD_FinishDailyPuzzle() => gameCtrl.FinishDailyPuzzle();

    public void BD_AddScore(int scoreDelta) => gameCtrl.ScoreAddScore(ScoreCollectType.BackDoor, scoreDelta, PlayMode.Main);

    public void BDAddAllTheme() => gameCtrl.AddAllTheme();

    public void BD_WillPurchase(string iapKey) => GameMain.Event.Broadcast(MessageEventName.MessageName_WillPurchaseProduct, iapKey);
}
