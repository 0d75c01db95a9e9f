/*
 * Holds the month on show and the chosen day, and pushes both to the grid, the strip and the
 * bottom button. InitExternalData stores the caller's record and loads its month, and UIInit,
 * which reads both, then draws the layout and starts the appearance or the celebration. Choosing a
 * day redraws the choice alone, while turning a page loads another month and goes through
 * InitLayout. ChooseItem and dailyPuzzleData must change together, as the refresh methods take the
 * choice as it stands. Player actions are ignored while IsCanTouch is false.
 */
namespace Tikklo.Game;

/// <summary>The daily puzzle's calendar: a month of days to choose from, their medals, and the trophy that they add up to.</summary>
public sealed partial class CalendarUI : UIWindowBase
{
    private const int BackgroundDepth = 3;
    private const float AppearDelay = 0.1f;

    /// <summary>
    /// Starts as an empty month, so that code reading it before a load meets no null.
    /// </summary>
    private DailyPuzzleData dailyPuzzleData = new();

    public CalendarUIData? calendarUIData { get; private set; }

    /// <summary>The chosen day, which always belongs to the month on show.</summary>
    public DailyPuzzleItemData? ChooseItem { get; private set; }

    /// <summary>Whether the player has tapped another day since the window opened.</summary>
    public bool IsSelectedItemChanged { get; private set; }

    public CalendarAnimationFlowType AniFlowType { get; private set; }

    /// <summary>
    /// Gives null for a null list as well as for a day that the list lacks.
    /// </summary>
    public static DailyPuzzleItemData? GetData(List<DailyPuzzleItemData>? list, int year, int month, int day) =>
        list?.Find(item => item.DailyPuzzleDayData.IsOn(year, month, day));

    /// <summary>Whether the day has advanced since the calendar last showed it.</summary>
    public static bool IsNeedPlayFlyStarAnimation(DailyPuzzleItemData? item, DailyPuzzleData view) =>
        item is { DailyPuzzleDayData: var day }
        && view.DailyPuzzleLastPlayData is { } marker
        && marker.DailyPuzzleDayData.IsOn(day.Year, day.Month, day.Day)
        && marker.LastFinishCount < item.FinishCount;

    public override void InitExternalData(object? data)
    {
        calendarBottomBtnItem.Init(this);
        calendarMiddleItem.Init(this);
        base.InitExternalData(data);
        RefreshCanvasOrder();
        // Any other data leaves calendarUIData null, which IsEntryFormStart reports and UIInit
        // takes as its cue to stop early.
        if (data is not CalendarUIData record)
        {
            Debugger.LogDError("CalendarUI uiData can not be null");
            return;
        }

        calendarUIData = record;
        dailyPuzzleData = LoadMonth(record.Year, record.Month);
        ChooseItem = GetData(dailyPuzzleData.DailyPuzzleItemDatas, record.Year, record.Month, record.Day);
        // A missing day is logged and the window still opens: the strip is then not updated, and
        // UIInit starts no celebration.
        if (ChooseItem is null)
        {
            Debugger.LogDError("error in CalendarUI. defaultChooseItem is null");
        }
    }

    public override void UIInit()
    {
        base.UIInit();
        selectedDailyProgressItem.Init(IsTopView);
        flyItemsLayer.Init(this);
        calendarAnimation.Init();
        if (IsEntryFormStart())
        {
            return;
        }

        InitLayout(dailyPuzzleData, ChooseItem);
        bool hasJustPassed = calendarUIData?.DailyCompleteUiData is not null && ChooseItem is not null;
        // With isInit true the bottom button is not asked to show itself here, because the appear
        // animation below decides on that.
        EnterAniFlowType(hasJustPassed ? CalendarAnimationFlowType.JustPassLevel : CalendarAnimationFlowType.Normal, isInit: true);
        if (hasJustPassed)
        {
            InitOnLevelPass(dailyPuzzleData);
        }

        // After a pass the button is left out of the appearance. It is asked for when the gold
        // medal lands and the flow returns to Normal.
        Tween.After(this, AppearDelay, () => calendarAnimation.PlayAppearAni(withBottomButton: !hasJustPassed));
    }

    /// <summary>
    /// The shade is kept three orders below the window's canvas: a base of 100 gives 97.
    /// </summary>
    public override void RefreshCanvasOrder() => bgCanvas.Order = GetBaseCanvas() - BackgroundDepth;

    public override void DoAndroidBack()
    {
        if (!CurrentButtonLockState)
        {
            calendarUIData?.AndroidBackAction?.Invoke();
        }
    }

    /// <summary>The back key can leave while the medals fly, and the next window needs its top bar.</summary>
    public override void Close()
    {
        base.Close();
        SetButtonsEnabled(false);
        if (!IsCanTouch())
        {
            calendarUIData?.SetTopBarClickEnable?.Invoke(true);
        }
    }

    public bool IsTopView() => IsTop;

    /// <summary>
    /// Rests on the order of the enum: values declared below MakeProgress accept taps, so a new
    /// value's position decides whether it locks the window.
    /// </summary>
    public bool IsCanTouch() => AniFlowType < CalendarAnimationFlowType.MakeProgress;

    public bool IsEntryFormStart() => calendarUIData is null;

    public void CanShowPlayBtn() => calendarAnimation.ShowBtn();

    public void EnterAniFlowType(CalendarAnimationFlowType type, bool isInit)
    {
        // Entering the current type again does nothing, so neither the top bar nor the bottom
        // button is told twice.
        if (type == AniFlowType)
        {
            return;
        }

        AniFlowType = type;
        calendarUIData?.SetTopBarClickEnable?.Invoke(IsCanTouch());
        if (IsCanTouch() && !isInit)
        {
            calendarBottomBtnItem.TryShowBottomButton();
        }
    }

    public void ClickChoose(DailyPuzzleItemData item)
    {
        if (!IsCanTouch())
        {
            return;
        }

        // The flag latches: tapping another day and then the first one again leaves it true. With
        // no day chosen, the first tap sets it too.
        IsSelectedItemChanged |= item.DailyPuzzleDayData.Id != ChooseItem?.DailyPuzzleDayData.Id;
        // Must be stored before the refresh, which reads the property and takes no argument.
        ChooseItem = item;
        RefreshOnChooseItemChanged();
        calendarBottomBtnItem.RefreshData();
        calendarBottomBtnItem.PlayChooseAnim();
    }

    public void PreMonth() => TurnPage(-1);

    public void NextMonth() => TurnPage(1);

    public void OnTrophyUICallBack(int year, int month)
    {
        if (IsCanTouch())
        {
            // Taken before InitLayout replaces the month on show. January against the December
            // before it gives 1, an earlier month -1, and the same month 0.
            int direction = Math.Sign((year, month).CompareTo((dailyPuzzleData.Year, dailyPuzzleData.Month)));
            var view = LoadMonth(year, month);
            InitLayout(view, GetChooseItemOnEnterAnotherMonth(view));
            calendarMiddleItem.PlayPageTurn(direction);
        }
    }

    /// <summary>Today in the present month; in any other the last day that is left to play, or else its last day.</summary>
    public DailyPuzzleItemData? GetChooseItemOnEnterAnotherMonth(DailyPuzzleData view)
    {
        // Midnight can bring a new month while the window is open, and its days after today must stay out of reach.
        bool isPresentMonth = calendarUIData?.nowDate is { } now && (now.Year, now.Month) == (view.Year, view.Month);
        var days = view.DailyPuzzleItemDatas.FindAll(day => day.TimeType != DailyPuzzleTimeType.After);
        // In a past month with days 3 and 7 unfinished this picks 7; with all of them finished it
        // falls back to the last day. A month without reachable days gives null.
        var choice = days.FindLast(day => isPresentMonth ? day.IsMax : !day.IsFinish) ?? days.LastOrDefault();
        if (view.DailyPuzzleItemDatas.Count == 0)
        {
            Debugger.LogDError("error in GetChooseItemOnEnterAnotherMonth");
        }

        return choice;
    }

    public void ShowTrophy()
    {
        Debugger.LogDInfo("ShowTrophy");
        if (IsCanTouch())
        {
            calendarUIData?.OnClickTropyAction?.Invoke(OnTrophyUICallBack);
        }
    }

    public void ShowHelp()
    {
        if (IsCanTouch())
        {
            Debugger.LogDInfo("ShowHelp");
            calendarUIData?.OnClickShowHelpContent?.Invoke(HelpContentType.DailyPuzzle, 1);
        }
    }

    public void InitLayout(DailyPuzzleData view, DailyPuzzleItemData? chooseItem)
    {
        ChooseItem = chooseItem;
        // RefreshData takes no argument, so the choice has to be stored first.
        calendarBottomBtnItem.RefreshData();
        RefreshAllData(view);
        // The play button is held back when the day has moved on since it was last shown, for
        // instance from a marked count of 1 to 2.
        if (!IsNeedPlayFlyStarAnimation(chooseItem, view))
        {
            CanShowPlayBtn();
        }
    }

    /// <summary>
    /// Leaves ChooseItem as it is, so a caller that switches months must set it beforehand, as
    /// InitLayout does.
    /// </summary>
    public void RefreshAllData(DailyPuzzleData view)
    {
        dailyPuzzleData = view;
        calendarMiddleItem.RefreshData(view);
        RefreshOnChooseItemChanged();
    }

    public void RefreshOnChooseItemChanged()
    {
        // Null is passed on to the grid as well, while the strip below keeps its last date and
        // medals.
        calendarMiddleItem.SetChoose(ChooseItem);
        if (ChooseItem is not null)
        {
            UpdateCalendarItemAndProgress(ChooseItem);
        }
    }

    public void UpdateCalendarItemAndProgress(DailyPuzzleItemData item)
    {
        var day = item.DailyPuzzleDayData;
        selectedCalendarDayItem.SetDateTime(day.Year, day.Month, day.Day);
        selectedDailyProgressItem.UpdateProgress(item.FinishCount);
    }

    private void TurnPage(int months)
    {
        // DateOnly carries the step over the year's end, so December plus one gives January of the
        // next year.
        var first = new DateOnly(dailyPuzzleData.Year, dailyPuzzleData.Month, 1).AddMonths(months);
        OnTrophyUICallBack(first.Year, first.Month);
    }

    /// <summary>
    /// Without a record or a loader the result is an empty month. The true makes later views drop
    /// the last-played mark, so a view should be kept and passed on, not loaded a second time for
    /// the same display.
    /// </summary>
    private DailyPuzzleData LoadMonth(int year, int month) => calendarUIData?.GetMonthlyData?.Invoke(year, month, true) ?? new();
}
