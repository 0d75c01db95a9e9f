/*
 * Opens home and fills its record with callbacks into the rest of the hub: levels, the daily
 * puzzle, themes and chapters. Home calls back through HomeUIOneByOne, which shows at most one
 * thing: a promoted purchase, else the daily reward, else the theme tutorial. Opening the theme
 * screen finishes that tutorial and triggers the one-off event that keeps it from being shown at
 * home again.
 */
namespace Tikklo.Game;

// Home, the pop-ups that it offers, and the screens that are reached from it.
public sealed partial class GameViewController
{
    /// <summary>
    /// The version without a parameter exists beside the other because a method with an optional
    /// parameter does not convert to a delegate that takes none.
    /// </summary>
    public void ShowHomeUI() => ShowHomeUI(isFromLaunch: false);

    public void ShowHomeUI(bool isFromLaunch)
    {
        Show(GameViewConfigEnum.HomeUI, GetHomeUI(isFromLaunch));
        TryShowPromote();
    }

    public HomeUIData GetHomeUI(bool isFromLaunch)
    {
        var data = getUIData.GetHomeUIData();
        data.IsFromLaunch = isFromLaunch;
        // A record that home fetches again is marked as not from launch, even if the first one
        // was.
        data.GetHomeUIData = () => GetHomeUI(isFromLaunch: false);
        // The lambda reads PlayLevelId when it is called, so a value changed on the record after
        // this point is the one that is started.
        data.StartGame = () => StartMainGame(data.PlayLevelId);
        data.StartDailyPuzzle = () => StartDailyPuzzleFromHome(data.DailyPuzzleItemData);
        data.ShowTheme = ShowThemeUI;
        data.ShowChapters = ShowSelectLevelUI;
        data.TryOneByOne = HomeUIOneByOne;
        data.ShowGuideBlockLayer = ShowGuideBlockLayer;
        data.TestFuncAction = TestPrivacyLevel;
        data.OnClickBackdoor = ShowBackDoorUI;
        data.BaseScoreData = GetBaseScoreData();
        data.SetTopBarClickEnable = SetTopBarClickEnable;
        return data;
    }

    /// <summary>Shows the first pop-up that is due at home, and answers whether there was one.</summary>
    public bool HomeUIOneByOne()
    {
        // The second check runs only if the first answers false, so two pop-ups never open from
        // one call. A pop-up also cancels the running tutorial.
        if (TryToProcessPromotionIap() || ShowDailyRewardUI())
        {
            AbandonGuide();
            return true;
        }

        return TryShowGuideUIInHome();
    }

    public bool ShowDailyRewardUI()
    {
        if (!gameCtrl.IsCanShowDailyReward())
        {
            return false;
        }

        var data = getUIData.GetDailyRewardUIData();
        data.ClickDailyRewardBox = ClickDailyRewardBox;
        Show(GameViewConfigEnum.DailyRewardUI, data);
        return true;
    }

    public void ClickDailyRewardBox(DailyRewardData? reward)
    {
        // The list is built before the reward is recorded as received, so its counts do not depend
        // on what that call does to the reward. A null reward gives an empty list: nothing is
        // added, but the claim window still opens.
        var items = ItemsOf(reward?.RewardDic);
        if (reward is not null)
        {
            gameCtrl.RecieveDailyReward(reward);
        }

        AddItems(items, ItemGotSourceType.daily_reward, isAddTemp: true);
        ShowClaimUI(ItemGotSourceType.daily_reward, items, CollectClaim);
    }

    public void ShowThemeUI()
    {
        FinishGuideByEnterTheme();
        var data = getUIData.GetThemeUIData();
        // Answers true if the theme is in use after the tap, not only if it changed. With theme 3
        // already chosen, ChooseThemeById(3) may answer false, but 3 == 3 still makes the result
        // true.
        data.ChooseThemeIdActionWithParamCall = id => ChooseThemeById(id) || id == GetChooseThemeData().ThemeId;
        Show(GameViewConfigEnum.SelectTheme, data);
        if (!gameCtrl.OneOffCheckTriggered(OneOffEventType.EnterThemeUI))
        {
            gameCtrl.OneOffTriggerEvent(OneOffEventType.EnterThemeUI, true);
        }
    }

    /// <summary>Dresses the game in a theme, and answers whether that changed anything.</summary>
    public bool ChooseThemeById(int themeId)
    {
        if (!gameCtrl.SetChooseThemeId(themeId))
        {
            return false;
        }

        // The choice is stored first and broadcast last, so listeners hear of it when the game's
        // theme and the background are already refreshed.
        gameCtrl.UpdateUIThemeInGame();
        CommonBg.Instance.RefreshTheme();
        GameMain.Event.Broadcast(MessageEventName.MessageName_Theme_Changed, themeId);
        return true;
    }

    public void ShowSelectLevelUI()
    {
        var data = getUIData.GetSelectLevelUIData();
        data.JumpLevelCallback = StartMainGame;
        data.ComeInCallback = () => GameLogController.SetInterstitialSource(InterstitialAdsSourceType.LevelMap);
        Show(GameViewConfigEnum.ChapterUI, data);
    }

    private static void TestPrivacyLevel()
    {
        Debugger.LogDError("Home TestFunc");
        GameLogicServerController.RequestGDPRPrivacyLevel(level => Debugger.LogD("privacyLevel: " + level));
    }
}
