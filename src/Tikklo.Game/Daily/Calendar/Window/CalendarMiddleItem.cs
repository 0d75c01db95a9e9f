/*
 * Fills the month's sheet and trophy from a DailyPuzzleData and passes button presses to the
 * calendar window. Init comes first, then RefreshData for each month shown, and SetChoose marks
 * the chosen day among the cells. RefreshData shows the trophy and meter at rest; the two update
 * methods can also show them before and after the last finished day, for the progress animation.
 * Cells are kept from month to month, and only the surplus or shortfall is destroyed or built.
 */
namespace Tikklo.Game;

/// <summary>The month on show: its title, its grid of days, its trophy, and the buttons around them.</summary>
public sealed partial class CalendarMiddleItem : Component
{
    public const float MAX_SIZE = 690;
    public const float WIDTH = 90;
    public const float HEIGHT = 60;

    private const float PageTurnSeconds = 0.25f;
    private const float PageTurnDistance = 28;

    private readonly List<DayCellItem> calendarItems = [];
    private CalendarUI calendarUI = null!;
    private Tween? pageTurn;

    /// <summary>
    /// Null when the chosen day is not in the month on show.
    /// </summary>
    public DayCellItem? ChosenCell => calendarItems.Find(cell => cell.IsChoose);

    /// <summary>Where a finished day's gold medal flies to.</summary>
    public Node GoldMedalPoint => trophyProgress.goldMedal.Node;

    public void Init(CalendarUI window)
    {
        calendarUI = window;
        preBtn.Init(window.PreMonth);
        nextBtn.Init(window.NextMonth);
        trophyBtn.Init(window.ShowTrophy);
        trophyBtnLargeTransparent.Init(window.ShowTrophy);
        helpBtn.Init(window.ShowHelp);
        foreach (var (weekday, head) in weekDayHeadNames.Index())
        {
            head.Text = ToolDateTime.GetWeekDayShortName(weekday);
        }
    }

    public void RefreshData(DailyPuzzleData view)
    {
        timeTxt.Text = Kit.TextOf("DailyCalendar_Panel_Title", ToolDateTime.GetMonthFullName(view.Month), view.Year);
        nextBtn.Node.SetActive(view.IsHasNextMonth);
        preBtn.Node.SetActive(view.IsHasPreviousMonth);
        // Must run before the loop, which expects one cell at each index.
        KeepCells(view.DailyPuzzleItemDatas.Count);

        int row = 0;
        foreach (var (index, day) in view.DailyPuzzleItemDatas.Index())
        {
            // Each Sunday opens a new row, except when it is day 1. In a month starting on Friday,
            // days 1 and 2 are in row 0 and day 3 begins row 1.
            row += index > 0 && day.DayOfWeek == DayOfWeek.Sunday ? 1 : 0;
            calendarItems[index].SetPosition(ColumnOf(day.DayOfWeek), row * -HEIGHT);
            calendarItems[index].RefreshInfo(day);
        }

        UpdateTrophyItem(view, withAni: false, isUpdateBeforeAni: false);
        UpdateTrophyProgess(view, withAni: false, CalendarGoldenMedalProgressState.Normal);
    }

    /// <summary>
    /// Days are compared by day key, not by reference, so the choice still matches after the items
    /// are rebuilt. The keys must be filled, as DailyPuzzleDayData.WithId does. A null choice
    /// clears the mark on cells that hold a day.
    /// </summary>
    public void SetChoose(DailyPuzzleItemData? chosen) =>
        calendarItems.ForEach(cell => cell.SetChoose(cell.GetData()?.DailyPuzzleDayData.Id == chosen?.DailyPuzzleDayData.Id));

    /// <summary>Brings the days in from the side of the month that was turned to: -1 is earlier, 1 later.</summary>
    public void PlayPageTurn(int direction)
    {
        var days = itemPoint.GetOrAttach<Group>();
        // A turn still running is stopped first, or it would go on moving the days while the new
        // one starts. For direction -1 they then start at X -28 and slide right.
        pageTurn?.Kill();
        (itemPoint.X, days.Alpha) = (direction * PageTurnDistance, 0);
        pageTurn = new Sequence(this).Then(itemPoint.MoveXTo(0, PageTurnSeconds)).And(days.FadeTo(1, PageTurnSeconds));
    }

    /// <param name="isUpdateBeforeAni">Whether to show the trophy as it was before the last finished day.</param>
    public void UpdateTrophyItem(DailyPuzzleData view, bool withAni, bool isUpdateBeforeAni)
    {
        var trophy = view.trophyData;
        var cup = isUpdateBeforeAni ? CupBeforeLastDay(trophy) : trophy.CupType;
        int finished = trophy.FinishDay - (isUpdateBeforeAni ? 1 : 0);
        RefreshTrophyParticle(cup);
        // The cast comes before the division; whole numbers would give 0 until the month is
        // complete.
        trophyItem.UpdateContent(view.Year, view.Month, cup, (float)finished / trophy.TotalDay, withAni);
    }

    /// <summary>
    /// BeforeAni takes one day off, not below 0, and AfterAni restores it against the same total;
    /// only Normal uses the total that holds after the animation. With 7 of 7 in range, the meter
    /// goes from 6/7 to 7/7 and changes its total at the next Normal update.
    /// </summary>
    public void UpdateTrophyProgess(DailyPuzzleData view, bool withAni, CalendarGoldenMedalProgressState state)
    {
        var trophy = view.trophyData;
        var (finished, total) = state switch
        {
            CalendarGoldenMedalProgressState.BeforeAni => (Math.Max(trophy.finishDayInCupRange - 1, 0), trophy.totalDayInCupRange),
            CalendarGoldenMedalProgressState.AfterAni => (trophy.finishDayInCupRange, trophy.totalDayInCupRange),
            _ => (trophy.finishDayInCupRange, trophy.totalDayInCupRangeAfterWholeAni),
        };
        trophyProgress.UpdateContent(finished, total, withAni);
    }

    public void PlayTrophyProgressHitEffect() => trophyProgress.PlayMedalHitEffect();

    /// <summary>
    /// Wednesday is the middle column at 0, so Sunday lies at -270 and Saturday at 270.
    /// </summary>
    private static float ColumnOf(DayOfWeek weekday) => (weekday - DayOfWeek.Wednesday) * WIDTH;

    private void RefreshTrophyParticle(CupType cup)
    {
        trophyParticleObj.SetActive(cup != CupType.Gray);
        if (cup != CupType.Gray)
        {
            trophyLightEffect.Play();
        }
    }

    /// <summary>
    /// The last day changed the cup only if the count now equals a threshold exactly; otherwise the
    /// current cup is also the earlier one. At 31 of 31 days Gold was Silver before, unless an
    /// earlier case matches first. Without window data the first two comparisons are false.
    /// </summary>
    private CupType CupBeforeLastDay(DailyTrophyMonthData trophy) =>
        trophy.FinishDay == calendarUI.calendarUIData?.MedalCostForBrozonTrophy ? CupType.Gray
        : trophy.FinishDay == calendarUI.calendarUIData?.MedalCostForSilverTrophy ? CupType.Bronze
        : trophy.FinishDay == trophy.TotalDay ? CupType.Silver
        : trophy.CupType;

    /// <summary>
    /// Cells are added and removed only at the end, so the cell at index 0 stays Day1. Going from
    /// 31 days to 28 destroys the last three.
    /// </summary>
    private void KeepCells(int count)
    {
        while (calendarItems.Count > count)
        {
            calendarItems[^1].Node.Destroy();
            calendarItems.RemoveAt(calendarItems.Count - 1);
        }

        while (calendarItems.Count < count)
        {
            var cell = itemPoint.Add(DayCellItem.Build().Named($"Day{calendarItems.Count + 1}"));
            cell.Init(calendarUI);
            calendarItems.Add(cell);
        }
    }
}
