/*
 * Opens each window straight from the hub, the window manager or the scene's root, with sample
 * content in place of play. The four reward pictures go through Claim, which turns a short text
 * into items. Where the interesting part lies further down, the method waits for the window, finds
 * its scroll area and moves it. Exhibits with a bare start add their window to the root
 * themselves.
 */
namespace Tikklo.Playtest;

/// <summary>The shop, the rewards, the themes, the dictionary and the windows about adverts and reminders.</summary>
internal static class DialogExhibits
{
    /// <summary>
    /// A property and not a field, so Instance is read at each use and nothing is held over from
    /// one exhibit's session to the next.
    /// </summary>
    private static GameViewController Hub => GameViewController.Instance;

    [Exhibit("ShopUI")]
    private static void Shop(Session session) => Hub.ShowShopUI();

    /// <summary>
    /// The second after the tap gives the extra offers time to unfold; the offset then moves the
    /// list down by 506 to bring them into view.
    /// </summary>
    [Exhibit("ShopUI-Unfolded")]
    private static void UnfoldedShop(Session session)
    {
        Hub.ShowShopUI();
        session.TapText("More offers");
        session.Wait(1);
        session.WaitFor<ShopUI>().FindInChildren<ScrollArea>()!.Offset = new Vector2(0, 506);
    }

    [Exhibit("Claim", Settle = 1.5f)]
    private static void BoughtPack(Session session) => Claim(ItemGotSourceType.iap, "101-1800|201-6|202-6|203-4");

    [Exhibit("Claim-Daily", Settle = 1.5f)]
    private static void DailyGift(Session session) => Claim(ItemGotSourceType.daily_reward, "101-100|202-1|203-1");

    [Exhibit("Claim-NoAds", Settle = 1.5f)]
    private static void NoAds(Session session) => Claim(ItemGotSourceType.iap, "401-1");

    [Exhibit("Claim-Theme", Settle = 1.5f)]
    private static void NewTheme(Session session) => Claim(ItemGotSourceType.level_reward, "501-4");

    /// <summary>
    /// The one reward is a default object: new() fills in no values, so the window shows whatever
    /// it makes of an empty entry.
    /// </summary>
    [Exhibit("DailyRewardUI")]
    private static void DailyReward(Session session) =>
        AppUIMgr.Instance.Show(GameViewConfigEnum.DailyRewardUI, new DailyRewardUIData { rewardDatas = [new()] });

    [Exhibit("FreeCoinsUI")]
    private static void FreeCoins(Session session) => Hub.TryShowRVForFreeCoin(null);

    [Exhibit("ConvertUI")]
    private static void Convert(Session session) =>
        AppUIMgr.Instance.Show(GameViewConfigEnum.ConvertUI, new ConvertUIData { ConvertFromCount = 3, ConvertToCount = 90 });

    /// <summary>
    /// Built and added to the root directly, without the window manager, so InitExternalData has to
    /// be called here to hand over the message.
    /// </summary>
    [Exhibit("CompensationUI", Start = ExhibitStart.Bare)]
    private static void Compensation(Session session) => Scenes.Root.Add(CompensationUI.Build())
        .InitExternalData(new CompensationUIData { strMessage = "We are sorry about the trouble. Please accept this little gift." });

    [Exhibit("SelectTheme")]
    private static void Themes(Session session) => Hub.ShowThemeUI();

    /// <summary>
    /// A progress of one on both axes is the far end of the scroll area, here the last of the
    /// themes.
    /// </summary>
    [Exhibit("SelectTheme-End", Level = 480)]
    private static void LastThemes(Session session)
    {
        Hub.ShowThemeUI();
        session.WaitFor<ThemeUI>().FindInChildren<ScrollArea>()!.Progress = Vector2.One;
    }

    [Exhibit("DictionaryUI")]
    private static void Definitions(Session session) => Hub.ShowDictionaryUI(["WINTER", "SPRING", "LEMON"], DictOpenType.dict, 1);

    /// <summary>
    /// Plurals and an adverb, none of them a base word, to show how the dictionary presents derived
    /// forms.
    /// </summary>
    [Exhibit("DictionaryUI-Forms")]
    private static void Forms(Session session) => Hub.ShowDictionaryUI(["MEERKATS", "COLOURS", "ACIDLY"], DictOpenType.dict, 1);

    [Exhibit("DictionaryUI-OneWord")]
    private static void OneWord(Session session) => Hub.ShowDictionaryUI("CHERRY", DictOpenType.word);

    /// <summary>
    /// The word comes from LongestEntry.Find(), so none is fixed here. UnitY is (0, 1), the end of
    /// the vertical scroll and the start of the horizontal one.
    /// </summary>
    [Exhibit("DictionaryUI-LongEnd")]
    private static void LongestEntryAtItsEnd(Session session)
    {
        Hub.ShowDictionaryUI(LongestEntry.Find().Word, DictOpenType.word);
        var sheet = session.WaitFor<DictionaryUIController>().FindInChildren<DictionaryItemController>()!;

        // The sheet goes back to its top as the window comes in.
        session.Wait(1);
        sheet.GetScrollRect().Progress = Vector2.UnitY;
    }

    /// <summary>
    /// Relies on the dictionary having no entry for this word; another word without one would do as
    /// well.
    /// </summary>
    [Exhibit("DictionaryUI-Unknown")]
    private static void UnknownWord(Session session) => Hub.ShowDictionaryUI("TIKKLO", DictOpenType.word);

    [Exhibit("RvLoadingUI")]
    private static void WaitingForVideo(Session session) => AppUIMgr.Instance.Show(
        GameViewConfigEnum.RvLoadingUI, new RvLoadingUIData { WaitType = WaitType.WAIT_Purchase, Content = Kit.TextOf("RV_loading") });

    [Exhibit("RvLoadFailUI")]
    private static void NoVideo(Session session) => Hub.ShowRVFail();

    [Exhibit("NotificationNoticeUI")]
    private static void ReminderNotice(Session session) => Hub.ShowNotificationNoticeUI();

    [Exhibit("NotificationTutorialUI", Settle = 1.35f)]
    private static void ReminderTutorial(Session session) => Hub.ShowNotificationTutorialUI();

    [Exhibit("NotificationEnableFlowUI", Start = ExhibitStart.Bare)]
    private static void ReminderGuide(Session session) => Scenes.Root.Add(NotificationEnableFlowUI.Build());

    /// <summary>
    /// The text holds entries parted by a vertical bar, each of them two numbers joined by a
    /// hyphen: "101-100|202-1|203-1" has three entries. No callback is passed, so nothing here
    /// follows the claim.
    /// </summary>
    private static void Claim(ItemGotSourceType source, string items) =>
        Hub.ShowClaimUI(source, ItemHelper.ParseStringToItems(items), null);
}
