/*
 * Builds the records for the help pages, the dictionary, the rating prompt and other small
 * windows. A caller asks for one record and passes it to a window; nothing is kept between calls.
 * Most records here are empty or only carry arguments through. The rating prompt and the help
 * pages need a choice first: the store page depends on the distribution channel, the page count on
 * the topic.
 */
using static Tikklo.Game.Kit;

namespace Tikklo.Game;

// Help, the dictionary and the small dialogs.
public sealed partial class GetUIData
{
    /// <summary>
    /// At 17 characters a piece, 28 repeats give a text of 476 characters.
    /// </summary>
    private const int SampleTipRepeats = 28;

    public TermsNoticeUIData GetTermsNoticeUI() => new() { PrivateUrl = gameCtrl.GetPrivateUrl() };

    /// <summary>The note names the folder that holds everything kept, as the host has it, so that a player can find it to erase it.</summary>
    public OptoutUIData GetOptoutUIData() => new() { ContentText = TextOf("Optout_iOS_Content", App.DataFolder) };

    public WellDoneUIData GetWellDoneUIData() => new();

    public NotificationNoticeUIData GetNotificationNoticeUIData() => new();

    public NotificationTutorialUIData GetNotificationTutorialUIData() => new();

    public RateUsUIData GetRateUsUIData()
    {
        // A channel without a store page gives None, and the record then carries an empty address
        // instead of asking for a value under a key that means nothing. A missing value also
        // becomes an empty address, so RateUsUrl is not null.
        var storePage = Channel switch
        {
            DistChannel.Apple => FeatureProName.RateUsAppleUrl,
            DistChannel.Google => FeatureProName.RateUsGoogleUrl,
            DistChannel.Amazon => FeatureProName.RateUsAmazonUrl,
            _ => FeatureProName.None,
        };
        return new RateUsUIData
        {
            RateUsUrl = storePage == FeatureProName.None ? "" : gameCtrl.GetValueByKey<string>(FeatureName.RateUs, storePage) ?? "",
            CanRateUsStarNumber = gameCtrl.GetValueByKey<int>(FeatureName.RateUs, FeatureProName.RateUsCanJumpStars),
            CloseAction = GameLogController.RateUs,
        };
    }

    /// <summary>
    /// Wraps the single word in a list, so that the window handles one word and many alike.
    /// </summary>
    public DictionaryUIData GetDctionaryUIData(string word, int curShowIndex, DictOpenType openType) =>
        GetDctionaryUIData([word], curShowIndex, openType);

    /// <summary>
    /// The index goes through unchecked, so the caller must keep it within the list.
    /// </summary>
    public DictionaryUIData GetDctionaryUIData(List<string> words, int curShowIndex, DictOpenType openType) =>
        new() { openType = openType, AllWords = words, CurShowIndex = curShowIndex };

    public HelpUIData GetHelpMenuUIData() => new();

    public HelpContentUIData GetHelpContentUIData(HelpContentType infoType, int pageIndex)
    {
        var (title, pages) = infoType switch
        {
            HelpContentType.HowToPlay => (TextOf("HelpContent_HowtoPlay_Title"), 3),
            HelpContentType.BonusWord => (TextOf("HelpContent_BonusWord_Title"), 2),
            HelpContentType.DailyPuzzle => (TextOf("HelpContent_DailyChallenge_Title"), 2),
            HelpContentType.InnerPeace => (TextOf("HelpContent_InnerPeace_Title"), 2),
            _ => ("", 0),
        };
        // The index is held within the pages: page 5 of HowToPlay, which has 3, becomes 2, and -1
        // becomes 0. An unknown topic has 0 pages, and the inner Max then keeps the upper bound at
        // 0, since Math.Clamp throws when its maximum is below its minimum.
        return new HelpContentUIData
        {
            infoType = infoType,
            Title = title,
            ContentCount = pages,
            ShowIndex = Math.Clamp(pageIndex, 0, Math.Max(pages - 1, 0)),
        };
    }

    public UpdateNoticeUIData GetUpdateNoticeUIData(string titleInfo, string contentInfo, List<ButtonBaseInfo> buttonInfo) =>
        new() { TitleInfo = titleInfo, ContentInfo = contentInfo, ButtonInfo = buttonInfo };

    /// <summary>A sample with a text too long for its window, to preview that.</summary>
    public VersionUpgradeTipInfo GetTestVersionUpgradeTipInfo() => new()
    {
        Title = "Update Message",
        Content = string.Concat(Enumerable.Repeat("Upd ate Mes sage ", SampleTipRepeats)),
        Button1Title = "Sure",
        UpdateButton1App = true,
        UpdateButton2App = true,
    };
}
