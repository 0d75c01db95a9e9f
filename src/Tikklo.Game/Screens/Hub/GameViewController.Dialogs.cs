namespace Tikklo.Game;

// Messages, the top tip, links and the small dialogs.
public sealed partial class GameViewController
{
    /// <summary>What the player was last told stands in the way of the saves; null while nothing was.</summary>
    private WriteTroubleKind? toldWriteTrouble;

    /// <summary>The pairs as the query text of an address.</summary>
    public static string ArrayToUrlValuePair(Dictionary<string, string> pairs) =>
        string.Join('&', pairs.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));

    public void ShowTopTipMessage(string strContent) => TopCommonTipMgr.Instance?.ShowTip(strContent);

    public void HideTopTipMessage() => TopCommonTipMgr.Instance?.HideTip();

    public void ShowNotAvailable() => ShowTipOf("Tip_not_available");

    /// <summary>Opens a web page or a mail. An address that is not set, or is of any other kind, gets a tip instead.</summary>
    public void OpenLink(string? address)
    {
        if (!ExternalLinks.Open(address))
        {
            ShowNotAvailable();
        }
    }

    public void ContactUs()
    {
        if (string.IsNullOrWhiteSpace(Kit.TextOf("Mail_address")))
        {
            ShowNotAvailable();
        }
        else
        {
            gameCtrl.ContactUs();
        }
    }

    /// <summary>Says so when there is no network, and answers whether it did.</summary>
    public bool ShowNetError(Action? closeAction = null)
    {
        if (gameCtrl.GetNetWorkState())
        {
            return false;
        }

        var message = getUIData.GetNetErrorUIData();
        message.CloseAction = closeAction;
        ShowMessage(message);
        return true;
    }

    public void ShowDailyPuzzleLocked() => ShowMessage(getUIData.GetDailyPuzzleLockedUIData());

    public void ShowSupportError() => ShowMessage(getUIData.GetSupportErrorUIData());

    public void ShowSupportClaimed(string claimTimeInfo) => ShowMessage(getUIData.GetSupportClaimedUIData(claimTimeInfo));

    public void ShowRestoreComplete() => ShowMessage(getUIData.GetRestoreCompleteUIData());

    public void ShowRestoreFailed() => ShowMessage(getUIData.GetRestoreFailedUIData());

    public void ShowPurchaseFailed() => ShowMessage(getUIData.GetPurchaseFailedUIData());

    public bool IsCanShowRate() => gameCtrl.EnableModule(ModuleName.Rate);

    /// <summary>Asks for a rating, once in the game's life.</summary>
    public void ShowAndroidRate()
    {
        if (IsCanShowRate())
        {
            gameCtrl.MarkShowRate();
            ShowRateUs();
        }
    }

    public void ShowRateUs() => Show(GameViewConfigEnum.RateUsUI, getUIData.GetRateUsUIData());

    public void ShowOptoutUI() => Show(GameViewConfigEnum.OptourUI, getUIData.GetOptoutUIData());

    public void ShowHelpMenuUI()
    {
        var data = getUIData.GetHelpMenuUIData();
        data.OnClickShowHelpContent = topic => ShowHelpContentUI(topic);
        Show(GameViewConfigEnum.HelpMenuUI, data);
    }

    public void ShowHelpContentUI(HelpContentType topic, int index = 0) =>
        Show(GameViewConfigEnum.HelpContentUI, getUIData.GetHelpContentUIData(topic, index));

    public void ShowDictionaryUI(string word, DictOpenType openType) => ShowDictionaryUI([word], openType, 0);

    public void ShowDictionaryUI(List<string> words, DictOpenType openType, int curShowIndex)
    {
        var data = getUIData.GetDctionaryUIData(words, curShowIndex, openType);
        data.Theme = gameCtrl.GetLevelTheme(PlayingMode);
        Show(GameViewConfigEnum.DictionaryUI, data);
        GameLogController.DictionaryShow(openType, words);
    }

    /// <summary>Explains only the tapped one of the answers.</summary>
    public void ShowDictionaryUIInAnswerArea(List<string>? words, DictOpenType openType, int curShowIndex)
    {
        if (words?.ElementAtOrDefault(curShowIndex) is { } word)
        {
            ShowDictionaryUI(word, openType);
        }
        else
        {
            Debugger.LogDError("error in ShowDictionaryUIInAnswerArea");
        }
    }

    public void CloseUpdateNotice()
    {
        ShowVersionUpgradeTipsNoAgree();
        GameLogController.CloseUpgradeView();
    }

    public void LaterUpdateNotice()
    {
        ShowVersionUpgradeTipsNoAgree();
        GameLogController.LaterShowUpgradeView();
    }

    public void TryUpdate() => GameLogController.UpdateApplication();

    protected override void OnUpdate() => TellIfProgressCannotBeSaved();

    private void ShowMessage(MessageDialogUIData message) => Show(GameViewConfigEnum.MessageUI, message);

    /// <summary>
    /// Once the first screen is up, the first time in this run that the saves can't be written, says so in a notice that stays
    /// until the player closes it, and again if another copy of the game takes them later. Play goes on; what is on disk stays as
    /// it was.
    /// </summary>
    private void TellIfProgressCannotBeSaved()
    {
        if (isFirstScreenShown && Store.WriteTrouble is not null && toldWriteTrouble != Store.TroubleKind)
        {
            toldWriteTrouble = Store.TroubleKind;
            ShowMessage(getUIData.GetProgressNotSavedUIData(Store.Folder, Store.TroubleKind));
        }
    }

    private void ShowTipOf(string textKey) => ShowTopTipMessage(Kit.TextOf(textKey));

    private void OpenPrivacyPolicy() => OpenLink(gameCtrl.GetPrivateUrl());
}
