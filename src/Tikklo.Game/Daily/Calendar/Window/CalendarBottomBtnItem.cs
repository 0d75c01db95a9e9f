/*
 * Decides what the calendar's play button says and what it starts. Both follow from
 * GetCalendarBtnState, which looks at the window's chosen day; the caption changes only when
 * RefreshData is called, so call it after the choice changes. StartGame writes the day and the
 * state into the window's data and hands that to OnClickPlay. Init must come first, as the other
 * methods read the window.
 */
namespace Tikklo.Game;

/// <summary>The calendar's play button: the chosen day's next puzzle or, when that day is finished, the main game.</summary>
public sealed class CalendarBottomBtnItem : Component
{
    private NormalButtonTextController playGameBtn = null!;
    private CalendarUI calendarUI = null!;
    private bool isBottomButtonShown;

    public static CalendarBottomBtnItem Build() => new Node("Play").Attach<CalendarBottomBtnItem>().With(item =>
        item.playGameBtn = item.Add(Kit.MainButton(null, 440, 116).Named("PlayButton")));

    public void Init(CalendarUI window)
    {
        calendarUI = window;
        playGameBtn.Init(StartGame);
        RefreshData();
    }

    /// <summary>
    /// With no day chosen the pattern also matches, so the state is EnterDailyPuzzleLevel. The
    /// other two states need a finished day.
    /// </summary>
    public CalendarBtnState GetCalendarBtnState() =>
        calendarUI.ChooseItem is not { IsFinish: true } ? CalendarBtnState.EnterDailyPuzzleLevel
        : calendarUI.IsEntryFormStart() || calendarUI.IsSelectedItemChanged ? CalendarBtnState.Complete
        : CalendarBtnState.EnterMainLevel;

    /// <summary>
    /// Complete and EnterMainLevel share the caption with the main level's number. Without window
    /// data the plain play caption is used.
    /// </summary>
    public void RefreshData() => playGameBtn.RefreshText(
        GetCalendarBtnState() != CalendarBtnState.EnterDailyPuzzleLevel && calendarUI.calendarUIData is { } data
            ? Kit.TextOf("DailyCalendar_Level_Button", data.isPassAllLevels ? data.curMainLevel : data.maxMainLeve)
            : Kit.TextOf("DailyCalendar_Play_Button"));

    public void StartGame()
    {
        if (calendarUI.calendarUIData is not { } data)
        {
            return;
        }

        data.chooseDayData = calendarUI.ChooseItem?.DailyPuzzleDayData;
        data.btnState = GetCalendarBtnState();
        // While progress is being animated, only EnterMainLevel gets through; for the other states
        // the click just leaves the day and state in the data.
        if (calendarUI.AniFlowType == CalendarAnimationFlowType.Normal || data.btnState == CalendarBtnState.EnterMainLevel)
        {
            data.SetTopBarClickEnable?.Invoke(true);
            data.OnClickPlay?.Invoke(data);
        }
    }

    public void PlayChooseAnim()
    {
        if (calendarUI.ChooseItem is not null)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
        }
    }

    /// <summary>Brings the button in, once in the window's life.</summary>
    public void TryShowBottomButton()
    {
        if (!isBottomButtonShown)
        {
            // Set before the entrance starts, so a second call during it does not start it again.
            isBottomButtonShown = true;
            float seconds = SkeletonAnimHelper.Frame2Time(CalendarAnimation.FC_BOTTOM_LAYER_ZOOM_IN);
            Kit.PlayEntrance(Node, seconds);
            StartRoutine(calendarUI.WaitTime(seconds, PlayChooseAnim));
        }
    }
}
