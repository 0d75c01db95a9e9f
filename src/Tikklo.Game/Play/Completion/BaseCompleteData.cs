/*
 * Carries the callbacks and display flags that a level-complete screen works with, on top of the
 * inherited ad flags. The callbacks are nullable, so whoever invokes one has to allow for its
 * absence. The copy constructor hands them from one record to another without the state of a
 * single showing.
 */
namespace Tikklo.Game;

/// <summary>What the level-complete screens of both modes can do.</summary>
public class BaseCompleteData : BaseGameLogDataOnNextLevel
{
    public bool noAdsByClickAgain;
    public bool withBlackMask;
    public BaseScoreData? scoreData;
    public Action<MainCompleteUIData, bool>? OnClickNextLevelInMain;
    public Action<DailyCompleteUIData, bool>? OnClickNextLevelInDaily;
    public Action<CalendarUIData>? BackToCalendarInDaily;
    public Action? OnClickRemoveAds;
    public Action<BaseGameLogDataOnNextLevel>? OnClickRewardVideo;
    public Action<ThemeData, Node>? OnGotThemeReward;
    public Action<Dictionary<ItemId, int>, Node>? OnGotCoinReward;
    public Action<ThemeData>? OnPreviewThemeReward;
    public Func<bool>? HasRealNoAdsItem;
    public Action? ShowTheme;

    public BaseCompleteData()
    {
    }

    /// <summary>Takes over the other record's behaviour; the flags that describe one showing of a screen start afresh.</summary>
    public BaseCompleteData(BaseCompleteData other)
    {
        // Members are copied by hand, so one added to the class keeps its default here until it
        // gets a line. The inherited ad flags, noAdsByClickAgain and withBlackMask are not copied,
        // and scoreData is shared with the other record.
        scoreData = other.scoreData;
        OnClickNextLevelInMain = other.OnClickNextLevelInMain;
        OnClickNextLevelInDaily = other.OnClickNextLevelInDaily;
        BackToCalendarInDaily = other.BackToCalendarInDaily;
        OnClickRemoveAds = other.OnClickRemoveAds;
        OnClickRewardVideo = other.OnClickRewardVideo;
        OnGotThemeReward = other.OnGotThemeReward;
        OnGotCoinReward = other.OnGotCoinReward;
        OnPreviewThemeReward = other.OnPreviewThemeReward;
        HasRealNoAdsItem = other.HasRealNoAdsItem;
        IsShowThemeBtn = other.IsShowThemeBtn;
        ShowTheme = other.ShowTheme;
    }

    public bool IsShowThemeBtn { get; set; }
}
