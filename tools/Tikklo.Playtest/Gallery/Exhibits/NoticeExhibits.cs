/*
 * Shows notices through three routes. Windows known to the window manager go through the hub or
 * through Show with a record; those without a row there go through ShowUnlisted; and loose pieces
 * are added to an Overlay. ShowUnlisted and Overlay are public because the exhibits of other
 * classes use them too. The records carry sample texts and prices, so no shop or server has to
 * answer.
 */
namespace Tikklo.Playtest;

/// <summary>The terms, messages, offers and system dialogs.</summary>
internal static class NoticeExhibits
{
    /// <summary>
    /// Shared by the two update windows. Its blank lines make three paragraphs, so the picture
    /// shows both wrapping and spacing.
    /// </summary>
    private const string News = "Twenty new levels, and a lavender field to play them in.\n\nCards now drop a little faster, "
        + "the dictionary knows more words, and the calendar remembers the month that you left it on.\n\nThank you for playing!";

    private static GameViewController Hub => GameViewController.Instance;

    /// <summary>Shows a window that has no row in the window table, over a dim screen.</summary>
    public static T ShowUnlisted<T>()
        where T : UIWindowBase
    {
        var shade = Overlay().Add(Image.Of(Palette.DarkGlass).Stretched());
        // The template's path is made from the type's name, as in "UIPrefabs/NoNetworkUI", so
        // renaming a window class without its template makes the lookup fail.
        var window = Templates.Instantiate("UIPrefabs/" + typeof(T).Name, shade.Node)!.Get<T>()!;
        // The window manager has no part in opening this window, so the call to initialise it has
        // to be made here, before the caller gets the window to fill in.
        window.UIInit();
        return window;
    }

    /// <summary>
    /// Waits from the splash of a new player, with Level = 0, for the terms to come up by
    /// themselves.
    /// </summary>
    [Exhibit("TermsNotice", Level = 0, Start = ExhibitStart.Splash)]
    private static void Terms(Session session) => session.WaitFor<TermsNoticeUIController>();

    [Exhibit("TermsUICtrl")]
    private static void TermsPanel(Session session) =>
        Overlay().Add(TermsUICtrl.Build()).ShowTerms("Terms", "Your progress is saved on this computer.", "I Agree", null);

    [Exhibit("MessageUI")]
    private static void Notice(Session session) => Hub.ShowDailyPuzzleLocked();

    /// <summary>
    /// The wording comes from the game's own GetUIData and just the folder is a sample. The two
    /// exhibits after this one pass a kind of trouble as well, to show how the message changes with
    /// the cause.
    /// </summary>
    [Exhibit("MessageUI-progress-not-saved")]
    private static void ProgressNotSaved(Session session) => Show(
        GameViewConfigEnum.MessageUI, new GetUIData(session.Game).GetProgressNotSavedUIData("/home/sam/.local/share/WordTikklo"));

    [Exhibit("MessageUI-progress-not-saved-store-a-folder")]
    private static void ProgressNotSavedForAFolder(Session session) => Show(
        GameViewConfigEnum.MessageUI,
        new GetUIData(session.Game).GetProgressNotSavedUIData("/home/sam/.local/share/WordTikklo", WriteTroubleKind.StoreIsAFolder));

    [Exhibit("MessageUI-progress-not-saved-another-copy")]
    private static void ProgressNotSavedForAnotherCopy(Session session) => Show(
        GameViewConfigEnum.MessageUI,
        new GetUIData(session.Game).GetProgressNotSavedUIData("/home/sam/.local/share/WordTikklo", WriteTroubleKind.AnotherCopy));

    /// <summary>
    /// The callback does nothing, so agreeing to quit would end nothing here.
    /// </summary>
    [Exhibit("MessageUI-question")]
    private static void Question(Session session) =>
        Show(GameViewConfigEnum.MessageUI, new GetUIData(session.Game).GetQuitGameUIData(() => { }));

    [Exhibit("NotEnoughCoinsUI")]
    private static void NotEnoughCoins(Session session) => Hub.ShowWaysToCoins();

    [Exhibit("NoNetworkUI")]
    private static void NoNetwork(Session session) => ShowUnlisted<NoNetworkUI>();

    [Exhibit("WaitUI")]
    private static void Waiting(Session session) =>
        Show(GameViewConfigEnum.WaitUI, new WaitDialogUIData { Content = Kit.TextOf("RV_loading") });

    [Exhibit("UpdateNoticeUI")]
    private static void UpdateNotice(Session session) => Show(GameViewConfigEnum.UpdateNoticeUI, new UpdateNoticeUIData
    {
        TitleInfo = "What's New",
        ContentInfo = News,
        ButtonInfo = [new() { LabelInfo = "Update" }, new() { LabelInfo = "Later" }],
    });

    [Exhibit("VersionUpgradeUI")]
    private static void VersionUpgrade(Session session) => ShowUnlisted<VersionUpgradeUI>().Show(
        new() { Title = "New Version", Content = News, Button1Title = "Later", Button2Title = "Update", UpdateButton2App = true });

    [Exhibit("RateUsUI")]
    private static void RateUs(Session session) => Hub.ShowRateUs();

    /// <summary>
    /// The item comes from the session's game, unlike the packs below, whose prices are written in
    /// by hand.
    /// </summary>
    [Exhibit("RemoveAdsUI")]
    private static void RemoveAds(Session session) =>
        Show(GameViewConfigEnum.RemoveAdsUI, new RemoveAdsUIData { shopItemData = session.Game.GetNoAdsItem() });

    [Exhibit("PromotionTimeLimePackUI")]
    private static void StarterPack(Session session) => ShowPack(IAPType.Starter, "$1.99");

    [Exhibit("PromotionTimeLimePackUI-double")]
    private static void DoublePack(Session session) => ShowPack(IAPType.DoublePackage, "$4.99");

    /// <summary>
    /// Takes the price as finished text, so it is shown as given and not worked out from the pack.
    /// </summary>
    private static void ShowPack(IAPType pack, string price) => Show(
        GameViewConfigEnum.PromotionTimeLimePackUI,
        new PromotionTimeLimitPackUIData { packType = pack, timeLimitData = new() { DisplayPrice = price } });

    /// <summary>
    /// The record is a plain object, so the compiler doesn't check that it suits the view; each
    /// caller has to pair the two correctly.
    /// </summary>
    private static void Show(GameViewConfigEnum view, object record) => AppUIMgr.Instance.Show(view, record);

    /// <summary>
    /// Each call adds a new node that fills the root. The highest order a short can hold puts it
    /// above canvases with a lower one, so what is added to it isn't covered by the window already
    /// open.
    /// </summary>
    public static Node Overlay() =>
        Scenes.Root.Add(new Node("Overlay").Stretched().Carrying(new SortingCanvas { Order = short.MaxValue }));
}
