namespace Tikklo.Playtest;

/// <summary>The daily puzzle's windows, for a player who won last month's cup and is well into a month of six rows.</summary>
internal static class DailyExhibits
{
    /// <summary>The puzzles passed on each day of the month so far.</summary>
    private const string Progress = "333303331333203333330313";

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

    [Exhibit("DailyComplete", Settle = 0.6f)]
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
        var first = DateOnly.FromDateTime(Clock.Now).AddDays(1 - Clock.Now.Day).AddMonths(1);
        while (first.Month < 5 || (int)first.DayOfWeek + DateTime.DaysInMonth(first.Year, first.Month) <= 5 * 7)
        {
            first = first.AddMonths(1);
        }

        session.AdvanceDays(first.AddDays(Progress.Length).DayNumber - DateOnly.FromDateTime(Clock.Now).DayNumber);
        for (var day = first.AddDays(-76); day < first; day = day.AddDays(1))
        {
            session.Game.PassDailyPuzzles(day, day.Month == first.Month - 2 && day.Day % 4 == 0 ? 1 : 3);
        }

        foreach (var (index, passed) in Progress.Index())
        {
            session.Game.PassDailyPuzzles(first.AddDays(index), passed - '0');
        }
    }
}
