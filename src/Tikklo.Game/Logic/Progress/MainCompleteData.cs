namespace Tikklo.Game;

/// <summary>What passing a main level brought, for the level-complete screen.</summary>
public class MainCompleteData : BaseCompleteData
{
    /// <summary>The level played was the frontier.</summary>
    public bool IsMaxLevel;
    public int FreeCoinCount;
    public int NextLevelId;
    public bool NeedShowNoAdsBtn;
    public bool NeedShowRvBtn;
    public bool NeedShowInsertAds;
    public int BeforeScore;
    public int CurScore;
    public int ScoreByComplete;

    // The stretch between two reward points: its length, the levels now done, and how many of them this level added.
    public int GiftAllCount;
    public int GiftCurCount;
    public int GiftAddCount;
    public bool IsHasGiftPoint;

    // The same for the stretch between two themes, which begins at ThemeLastLevelID.
    public int ThemeLastLevelID;
    public int ThemeAllCount;
    public int ThemeCurCount;
    public int ThemeAddCount;
    public bool IsHasThemePoint;

    /// <summary>The theme that this level granted.</summary>
    public ThemeItemData? ThemeItemData;

    /// <summary>The theme that the player was working towards.</summary>
    public ThemeData? CurPointThemeData;
    public Dictionary<ItemId, int> RewardDic = [];
    public bool PassAllLevelJustNow;
    public bool PassAllLevels;
    public Action? AndroidBackAction;
    public Action? ShowWellDoneAction;

    public MainCompleteData()
    {
    }

    public MainCompleteData(BaseCompleteData baseData)
        : base(baseData)
    {
    }
}
