/*
 * Runs the play screen for one sub-level of a daily puzzle, on top of the flow in BaseGameUI.
 * InitExternalData has to run before the title is read, as the title takes its day from the
 * controller that is set up there. The other overrides supply the daily score, the daily
 * completion window and the change of sub-level within the same screen.
 */
namespace Tikklo.Game;

/// <summary>The play screen of one sub-level of a daily puzzle.</summary>
public sealed class DailyGameUI : BaseGameUI
{
    protected override string Title
    {
        get
        {
            string month = ToolDateTime.GetMonthShortName(ToolDateTime.GetMonthByDayID(playCtrl.currentDayID));
            int day = ToolDateTime.GetDayByDayID(playCtrl.currentDayID);
            int subLevel = DailyPuzzlePlayConst.SubLevelOf(playCtrl.currentLevelID);
            return $"{month} {day} ({subLevel}/{LexiwayCoreHelper.SUB_LEVEL_COUNT_PER_DAY})";
        }
    }

    [Template("UIPrefabs/DailyGameUI")]
    public static DailyGameUI Build() => Build<DailyGameUI>();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        var playGameUiData = (DailyPuzzleGameUIData)baseUIData;
        themeUIConfig = playGameUiData.themeUIConfig;
        // Set ahead of Init, so that whatever reads Title from then on finds this day and not an
        // earlier one.
        playGameUiData.dailyPuzzleCtrl.currentDayID = playGameUiData.dayID;
        Init(playGameUiData.dailyPuzzleCtrl, playGameUiData.levelID);
    }

    protected override int ScoreOf(BaseCompleteData completeData) => ((DailyCompleteData)completeData).ScoreByComplete;

    protected override void ShowLevelComplete(BaseCompleteData completeData)
    {
        base.ShowLevelComplete(completeData);
        baseUIData.ShowDailyCompleteUI?.Invoke(new DailyCompleteUIData((DailyCompleteData)completeData));
    }

    protected override void EnterNextSubLevel()
    {
        // The old cards go before the animation starts with the design held in LoadLevelResult at
        // that moment.
        RemoveAllCards();
        StartRoutine(StartLevelAnimation(LoadLevelResult.Design));
    }

    protected override void ContinueFromLevelFail() => ShowGameUIItemsOnCompleteInDaily(isShow: true, withAni: true);

    private void ShowGameUIItemsOnCompleteInDaily(bool isShow, bool withAni) =>
        ShowGameUIItemsOnCompleteInMain(isShow, withAni, onlyBottomFirst: false);
}
