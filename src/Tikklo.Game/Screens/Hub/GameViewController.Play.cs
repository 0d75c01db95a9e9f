/*
 * Starts a main level and supplies the callbacks that a play screen uses for coins, items, help,
 * rewards and tutorials. StartMainGame creates the record, has GetBasePlayUIData bind the shared
 * part, starts the level in GameCtrl and only then opens the window. The bonus window and its
 * reward are served here too, for the mode of the play screen that is open.
 */
namespace Tikklo.Game;

// Starting a level, and what the play screen asks for.
public sealed partial class GameViewController
{
    private ThemeUIConfig? ChosenThemeLook => ThemeUIConfigMgr.Instance.GetThemeUIConfig(GetChooseThemeID());

    /// <summary>The mode of the open play screen, whose words the dictionary and the bonus window list.</summary>
    private GameMode PlayingMode => IsOpen(GameViewConfigEnum.DailyGameUI) ? GameMode.DailyPuzzle : GameMode.Main;

    public void StartMainGame(int levelId)
    {
        var data = new MainGameUIData { mainPlayCtrl = gameCtrl.GetMainGamePlayCtrl(), themeUIConfig = ChosenThemeLook, levelID = levelId };
        GetBasePlayUIData(data);
        // The level is started before the window opens, so the play screen never comes up ahead of
        // its level.
        gameCtrl.MainProgressStartGame(levelId);
        Show(GameViewConfigEnum.MainGameUI, data);
    }

    /// <summary>Binds what the play screens of both modes share.</summary>
    public void GetBasePlayUIData(BaseGameUIData data)
    {
        data.OnBonusGetReward = ShowBonusRewardView;
        data.FlyCoin = FlyCoins;
        data.ShowTempAddCoinTip = ShowTempAddCoinTip;
        data.BonusFindStageRewardNumber = BonusFindStageRewardNumber;
        data.RefreshTopBarUI = RefreshTopBarData;
        data.ShowDictionaryUI = ShowDictionaryUIInAnswerArea;
        data.OnClickShowHelpContent = ShowHelpContentUI;
        data.ShowTopTipMessage = ShowTopTipMessage;
        data.OnClickFreeCoin = TryShowRVForFreeCoin;
        data.ShowBonusUI = ShowBonusUI;
        data.ShowAndroidRate = ShowAndroidRate;
        data.ShowNotEnoughCoin = ShowNotEnoughCoinUI;
        data.SetTopBarClickEnable = SetTopBarClickEnable;
        // Temporary items count here, so a reward can be spent before its coins have reached the
        // top bar. The bar's own count, TopBarGetCoinCount, leaves them out.
        data.GetItemCount = item => GetItemCount(item, isAddTemp: true);
        data.AddItem = AddItem;
        // This value and FreezeType are read once, while the record is being bound. The callbacks
        // around them ask again at each call.
        data.isShuffleFreeUser = gameCtrl.AppServiceIsShuffleFreeUser();
        data.FreezeType = gameCtrl.GetFreezeType();
        data.TryProcessPromotionIap = TryToProcessPromotionIap;
        data.ShowGuideBlockLayer = ShowGuideBlockLayer;
        data.ShowGuide = ShowGuide;
        data.CloseGuide = CloseGuide;
        data.ShowMainCompleteUI = ShowMainCompleteUI;
        data.ShowDailyCompleteUI = ShowDailyCompleteUI;
        data.AndroidBackAction = ShowHomeUI;
    }

    public void ShowBonusUI(bool isShow, BonusDetailInGameUIData? inGameUIData)
    {
        // One callback both opens and closes the window. When it closes, inGameUIData is ignored
        // and may be null.
        if (!isShow)
        {
            Close(GameViewConfigEnum.BonusUI);
            return;
        }

        var data = getUIData.GetBonusUIData(PlayingMode);
        data.inGameUIData = inGameUIData;
        data.ShowDictionaryUI = ShowDictionaryUI;
        data.OnClickShowHelpContent = ShowHelpContentUI;
        Show(GameViewConfigEnum.BonusUI, data);
    }

    /// <summary>Pays a full bonus stage; the play screen flies the coins itself.</summary>
    public void ShowBonusRewardView(Node startPoint)
    {
        // The amount is read and granted before the bonus data is updated, so the player is paid
        // for the stage as it stood when it was filled.
        GrantCoins(BonusFindStageRewardNumber(), ItemGotSourceType.bonus_word);
        gameCtrl.BonusUpdateDataAfterSendReward();
    }

    public int BonusFindStageRewardNumber() => gameCtrl.BonusFindStageRewardNumber();

    public BaseScoreData GetBaseScoreData() => new() { ClickAction = ShowScoreDescUI };

    public void ShowScoreDescUI() => Show(GameViewConfigEnum.ScoreDescUI, getUIData.GetScoreDescUIData());
}
