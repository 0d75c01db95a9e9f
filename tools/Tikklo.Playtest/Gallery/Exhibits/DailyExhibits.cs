/*
 * Fills the calendar with a made-up history and then opens the daily puzzle's windows on it.
 * PlayForWeeks moves the clock to 25 August 2025 and records the passed puzzles, so it has to run
 * before the calendar is opened. Some exhibits call another one as their first step and go on from
 * there. Such a call runs just the method's body: the Level, Start and Settle in force are those
 * of the exhibit being taken.
 */
namespace Tikklo.Playtest;

/// <summary>The daily puzzle's windows, for a player who won last month's cup and is well into a month of six rows.</summary>
internal static class DailyExhibits
{
    /// <summary>The puzzles passed on each day of the month so far.</summary>
    private const string Progress = "333303331333203323330313";

    /// <summary>
    /// Counted back from 1 August, 76 days reach 17 May, so the history covers part of May and the
    /// whole of June and July.
    /// </summary>
    private const int EarlierDays = 76;

    private static readonly DateOnly First = new(2025, 8, 1);

    [Exhibit("CalendarUI")]
    private static void Calendar(Session session)
    {
        PlayForWeeks(session);
        session.OpenCalendar();
        session.TapNode("Day13");
    }

    [Exhibit("CalendarUI-won")]
    private static void WonMonth(Session session)
    {
        Calendar(session);
        session.TapNode("PreviousMonth");
    }

    [Exhibit("CalendarUI-new")]
    private static void FirstVisit(Session session) => session.OpenCalendar();

    /// <summary>
    /// Day 9 begins with one puzzle passed. Completion solves another and the solve here makes
    /// three, after which the wait stops at bronze, while the medals are still changing.
    /// </summary>
    [Exhibit("CalendarUI-medals", Settle = 0.3f)]
    private static void FlyingMedals(Session session)
    {
        Completion(session);
        new Player(session).Solve();
        session.TapNode("ContinueButton");
        var calendar = session.WaitFor<CalendarUI>();
        session.WaitUntil(() => calendar.FindInChildren<CalendarMiddleItem>()!.ChosenCell!.Medal == CupType.Bronze, "the first medal");
        session.Wait(0.2f);
    }

    [Exhibit("CalendarUI-cup", Settle = 0.5f)]
    private static void WinningTheCup(Session session)
    {
        PlayForWeeks(session);
        session.OpenCalendar();
        // A month that PlayForWeeks leaves untouched. Its first 30 days get all three puzzles and
        // the 31st gets two, so a single solve completes the month.
        var last = new DateOnly(2024, 12, 31);
        for (var day = last.AddDays(-30); day <= last; day = day.AddDays(1))
        {
            session.Game.PassDailyPuzzles(day, day == last ? 2 : 3);
        }

        session.ChooseDay(last);
        var player = new Player(session);
        player.Solve();
        player.PlayUntil(() => session.TopWindow is CalendarUI, "the calendar");
        session.WaitUntil(() => session.Shows("31/31"), "the last gold medal");
    }

    /// <summary>
    /// Lays out the widget for 0, 1, 2 and 3 passed puzzles from top to bottom, at heights 480,
    /// 280, 80 and -120, with the flying star below them.
    /// </summary>
    [Exhibit("DailyProgressInDayItem", Start = ExhibitStart.Bare)]
    private static void Steps(Session session)
    {
        for (int passed = 0; passed <= 3; passed++)
        {
            var steps = Scenes.Root.Add(DailyProgressInDayItem.Build().At(0, 480 - (passed * 200)));
            steps.Init(null);
            steps.UpdateProgress(passed);
        }

        var star = Templates.Instantiate(CalendarFlyStar.TemplatePath)!.At(0, -360).Get<CalendarFlyStar>()!;
        star.SetInfo(25, isToday: true);
        star.StartRoutine(star.PlayShowAnim(layer: 1));
    }

    [Exhibit("DailyComplete", Settle = 1.5f)]
    private static void Completion(Session session)
    {
        PlayForWeeks(session);
        session.OpenCalendar();
        session.TapNode("Day9");
        session.TapNode("PlayButton");
        new Player(session).Solve();
        session.WaitUntil(() => Session.CanTap(session.TopWindow!.FindByName("ContinueButton")!), "Continue");
    }

    [Exhibit("TrophyUI")]
    private static void Trophies(Session session)
    {
        Calendar(session);
        session.TapNode("TrophyButton");
    }

    private static void PlayForWeeks(Session session)
    {
        // Progress has 24 digits, so the day arrived at is the 25th, the first one without a
        // digit. The difference is taken from the clock's present date, so the target is the same
        // whatever the start.
        session.AdvanceDays(First.AddDays(Progress.Length).DayNumber - DateOnly.FromDateTime(Clock.Now).DayNumber);
        for (var day = First.AddDays(-EarlierDays); day < First; day = day.AddDays(1))
        {
            // Applies before 1 July only: days such as 20 May or 4 June get one puzzle, while
            // every day of July gets three, as last month's cup needs.
            bool isCutShort = day < First.AddMonths(-1) && day.Day % 4 == 0;
            session.Game.PassDailyPuzzles(day, isCutShort ? 1 : 3);
        }

        foreach (var (index, passed) in Progress.Index())
        {
            // Turns the digit into its number, '2' into 2. Index 0 is the 1st, so day 13 has the
            // digit at index 12, a 2.
            session.Game.PassDailyPuzzles(First.AddDays(index), passed - '0');
        }
    }
}
