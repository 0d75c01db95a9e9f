/*
 * Turns a general MainCompleteData into the data of the main-level window by passing it to the
 * base constructor and then copying the values one by one, with room for one more callback that is
 * null until set.
 */
namespace Tikklo.Game;

/// <summary>What the completion window of a main level shows.</summary>
public sealed class MainCompleteUIData : MainCompleteData
{
    /// <summary>Shows or hides the title and the answers of the play screen below.</summary>
    public Action<bool>? ShowTitleAndAnswerAreaAction;

    /// <summary>
    /// RewardDic, CurPointThemeData and ThemeItemData are assigned, not cloned. The callbacks that
    /// the window invokes have no line here, so they have to come from the base constructor or be
    /// set on the new object.
    /// </summary>
    public MainCompleteUIData(MainCompleteData data)
        : base(data)
    {
        NextLevelId = data.NextLevelId;
        BeforeScore = data.BeforeScore;
        CurScore = data.CurScore;
        GiftAllCount = data.GiftAllCount;
        GiftCurCount = data.GiftCurCount;
        GiftAddCount = data.GiftAddCount;
        IsHasGiftPoint = data.IsHasGiftPoint;
        ThemeAllCount = data.ThemeAllCount;
        ThemeLastLevelID = data.ThemeLastLevelID;
        ThemeCurCount = data.ThemeCurCount;
        ThemeAddCount = data.ThemeAddCount;
        IsHasThemePoint = data.IsHasThemePoint;
        RewardDic = data.RewardDic;
        CurPointThemeData = data.CurPointThemeData;
        ThemeItemData = data.ThemeItemData;
        NeedShowRvBtn = data.NeedShowRvBtn;
        NeedShowNoAdsBtn = data.NeedShowNoAdsBtn;
        NeedShowInsertAds = data.NeedShowInsertAds;
        FreeCoinCount = data.FreeCoinCount;
        PassAllLevelJustNow = data.PassAllLevelJustNow;
        PassAllLevels = data.PassAllLevels;
        IsMaxLevel = data.IsMaxLevel;
    }
}
