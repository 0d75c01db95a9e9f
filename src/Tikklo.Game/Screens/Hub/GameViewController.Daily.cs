/*
 * Takes the player from the calendar or home into a day's puzzle and from one sub-level to the
 * next. The shorter ShowCalendar overloads end in the one that takes a record, which settles the
 * date and sets the callbacks. StartDailyPuzzle picks the sub-level from the number already
 * finished, so starting the same day again moves on by itself. Completion shares the advert
 * request and the once-only check with main levels.
 */
namespace Tikklo.Game;

// The daily puzzle: its calendar, its sub-levels and their completion.
public sealed partial class GameViewController
{
    /// <summary>
    /// Today's day number is used for whatever month is asked for. On a 31st, asking for April
    /// gives 31 April, which is no date, so the calendar opens on today instead.
    /// </summary>
    public void ShowCalendar(int year, int month) => ShowCalendar(year, month, gameCtrl.GetDefaultDay().DailyPuzzleDayData.Day);

    /// <param name="defaultSelectedDayID">The day to select, as yyyymmdd or as the day of the month.</param>
    public void ShowCalendar(int year, int month, int defaultSelectedDayID) =>
        ShowCalendar(new CalendarUIData { Year = year, Month = month, Day = defaultSelectedDayID % 100 });

    /// <summary>Opens the calendar on the record's date, or on today when that is no date, as before any daily puzzle was played.</summary>
    public void ShowCalendar(CalendarUIData data)
    {
        // The day that was played last lies ahead once the clock has been set back; only its medals are worth going there for.
        var today = gameCtrl.GetDefaultDay().DailyPuzzleDayData;
        // Tuples compare by year, then month, then day, so January of next year lies after
        // December of this one.
        bool liesAhead = (data.Year, data.Month, data.Day).CompareTo((today.Year, today.Month, today.Day)) > 0;
        if (!DailyPuzzleTool.IsDate(data.Year, data.Month, data.Day) || (liesAhead && data.DailyCompleteUiData is null))
        {
            (data.Year, data.Month, data.Day) = (today.Year, today.Month, today.Day);
        }

        Debugger.LogDInfoFormat("ShowCalendar {0}", data.Day);
        data.nowDate = Clock.Now;
        data.GetMonthlyData = gameCtrl.GetDailyPuzzleData;
        data.OnClickPlay = OnClickCalendarPlay;
        data.OnClickTropyAction = ShowDailyTrophyUI;
        data.OnClickShowHelpContent = ShowHelpContentUI;
        data.SetTopBarClickEnable = SetTopBarClickEnable;
        data.AndroidBackAction = ShowHomeUI;
        data.BDPassThisDay = TestPassDailyLevel;
        // Called once the date is final, since the fallback above may have replaced the one that
        // came in.
        getUIData.GetCalendarData(data);
        Show(GameViewConfigEnum.CalendarUI, data);
    }

    /// <summary>
    /// A completed day's button leads to the main levels, as EnterMainLevel does. Any other state,
    /// or a daily level with no chosen day, does nothing.
    /// </summary>
    public void OnClickCalendarPlay(CalendarUIData data)
    {
        if (data.btnState is CalendarBtnState.Complete or CalendarBtnState.EnterMainLevel)
        {
            StartMainGame(getUIData.LevelToPlay);
        }
        else if (data is { btnState: CalendarBtnState.EnterDailyPuzzleLevel, chooseDayData: { } day })
        {
            RefreshPlayGameTodayState();
            StartDailyPuzzle(day.Year, day.Month, day.Day);
        }
    }

    public void ShowDailyTrophyUI(Action<int, int>? clickCallback)
    {
        var data = getUIData.GetDailyTrophyUIData();
        data.ClickTrophy = clickCallback;
        Show(GameViewConfigEnum.TrophyUI, data);
    }

    /// <summary>Starts a day's next sub-level, and answers with its level id.</summary>
    public int StartDailyPuzzle(int year, int month, int day)
    {
        var data = GetDailyPuzzlePlayUIData(year, month, day);
        GetBasePlayUIData(data);
        Show(GameViewConfigEnum.DailyGameUI, data);
        return data.levelID;
    }

    public DailyPuzzleGameUIData GetDailyPuzzlePlayUIData(int year, int month, int day)
    {
        int dayID = ToolDateTime.GetDayID(year, month, day);
        // Before any daily puzzle has a start time, the day asked for stands in as the first day.
        int firstDayID = gameCtrl.GetDailyPuzzleStartTime() is { } first
            ? ToolDateTime.GetDayID(first.Year, first.Month, first.Day)
            : dayID;
        // With one sub-level finished this is 1, and the level lookup below gets it together with
        // the two day ids.
        int finished = gameCtrl.GetFinishDailyPuzzleSubLevelCount(year, month, day);
        return new DailyPuzzleGameUIData
        {
            dailyPuzzleCtrl = gameCtrl.GetDailyPuzzlePlayCtrl(),
            themeUIConfig = ChosenThemeLook,
            dayID = dayID,
            levelID = LevelDataLoadMgr.Instance.GetDailyPuzzleLevelID(dayID, finished, firstDayID),
        };
    }

    public void ShowDailyCompleteUI(DailyCompleteUIData data)
    {
        data.AndroidBackAction = ShowHomeUI;
        data.OnClickRewardVideo = OnPlayRvInCompleteUI;
        Show(GameViewConfigEnum.DailyComplete, data);
    }

    /// <summary>
    /// Readiness is checked here, so with no advert the next sub-level is entered without a request
    /// being made. If two presses each ask for an advert, the first answer clears the request and
    /// the second is dropped.
    /// </summary>
    public void OnEnterNextLevelInDailyComplete(DailyCompleteUIData data, bool isFirstClick)
    {
        if (IsCanPlayInterstitialAd())
        {
            ShowInterstitialBefore(() => EnterNextLevelInDaily(data), InterstitialAdsSourceType.DailyPuzzleComplete, readyState: null);
        }
        else
        {
            EnterNextLevelInDaily(data);
        }
    }

    private void EnterNextLevelInDaily(DailyCompleteUIData data)
    {
        // TryLeave stands first so that it runs even without a played day: the request is cleared
        // and the completion marked as left, but the window stays open. Otherwise the same day is
        // started again, which gives its next sub-level.
        if (TryLeave(data) && data.PlayedDailyPuzzleData is { } played)
        {
            showUIController.Close(GameViewConfigEnum.DailyComplete, () => StartDailyPuzzle(played.Year, played.Month, played.Day));
        }
    }

    private void StartDailyPuzzleFromHome(DailyPuzzleItemData today)
    {
        var day = today.DailyPuzzleDayData;
        // The lock is checked before the day's state, so a locked module shows its message even
        // when today is finished. A finished day opens the calendar, since there is nothing left
        // to start.
        if (!gameCtrl.EnableModule(ModuleName.DailyPuzzle))
        {
            ShowDailyPuzzleLocked();
        }
        else if (today.IsFinish)
        {
            ShowCalendar(day.Year, day.Month);
        }
        else
        {
            RefreshPlayGameTodayState();
            StartDailyPuzzle(day.Year, day.Month, day.Day);
        }
    }
}
