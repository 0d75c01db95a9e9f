namespace Tikklo.Game;

/// <summary>What finishing one daily sub-level brought, for the completion window.</summary>
public class DailyCompleteData : BaseCompleteData
{
    /// <summary>The day that was advanced; null when nothing was counted.</summary>
    public PlayedDailyPuzzleData? PlayedDailyPuzzleData;
    public List<DailyPuzzleDetailsData> RewardInfo = [];
    public Action? AndroidBackAction;

    public DailyCompleteData()
    {
    }

    public DailyCompleteData(BaseCompleteData baseData)
        : base(baseData)
    {
    }

    public int BeforeScore { get; set; }

    public int CurScore { get; set; }

    public int FreeCoinCount { get; set; }

    public int ScoreByComplete { get; set; }

    public bool NeedShowNoAdsBtn { get; set; }

    public bool NeedShowRvBtn { get; set; }

    /// <summary>The day's finished sub-levels before this one.</summary>
    public int StartFinish { get; set; }

    /// <summary>The day's finished sub-levels including this one.</summary>
    public int EndFinish { get; set; }
}
