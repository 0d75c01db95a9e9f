/*
 * Copies a finished puzzle's result into the type that the completion window expects: the source
 * goes to the base constructor first, and the assignments then set the listed members to the
 * source's values at that moment.
 */
namespace Tikklo.Game;

/// <summary>What the completion window of a daily puzzle shows.</summary>
public sealed class DailyCompleteUIData : DailyCompleteData
{
    public DailyCompleteUIData(DailyCompleteData data)
        : base(data)
    {
        PlayedDailyPuzzleData = data.PlayedDailyPuzzleData;
        RewardInfo = data.RewardInfo;
        BeforeScore = data.BeforeScore;
        CurScore = data.CurScore;
        FreeCoinCount = data.FreeCoinCount;
        ScoreByComplete = data.ScoreByComplete;
        StartFinish = data.StartFinish;
        EndFinish = data.EndFinish;
        NeedShowRvBtn = data.NeedShowRvBtn;
        NeedShowNoAdsBtn = data.NeedShowNoAdsBtn;
    }
}
