namespace Tikklo.Playtest;

/// <summary>Single moves on the daily puzzle's calendar, made by taps.</summary>
public static class CalendarMoves
{
    extension(Session session)
    {
        /// <summary>Goes from home to the calendar.</summary>
        public CalendarUI OpenCalendar()
        {
            session.DismissPopups();
            session.TapNode("TopCalendarButton");
            return session.WaitForCalendar();
        }

        /// <summary>Waits until the calendar has come in, any medals have landed, and it can be played from.</summary>
        public CalendarUI WaitForCalendar()
        {
            var calendar = session.WaitFor<CalendarUI>();
            session.WaitUntil(() => Session.CanTap(calendar.FindByName("PlayButton")!), "the calendar's play button");
            return calendar;
        }

        public int PassedOn(DateOnly day) => session.Game.GetFinishDailyPuzzleSubLevelCount(day.Year, day.Month, day.Day);

        /// <summary>Pages to a day's month and taps the day.</summary>
        public void ChooseDay(DateOnly day)
        {
            var calendar = session.WaitForCalendar();
            while (calendar.ChooseItem!.DailyPuzzleDayData is var shown && !shown.IsIn(day.Year, day.Month))
            {
                session.TapNode((shown.Year, shown.Month).CompareTo((day.Year, day.Month)) < 0 ? "NextMonth" : "PreviousMonth");
            }

            session.TapNode($"Day{day.Day}");
        }
    }

    /// <summary>Marks a day's next puzzles as passed, without playing them, to make the save of a player who has come some way.</summary>
    public static void PassDailyPuzzles(this GameCtrl game, DateOnly day, int count = DailyPuzzlePlayConst.SUB_LEVEL_COUNT_PER_DAY)
    {
        for (int passed = 0; passed < count; passed++)
        {
            game.StartDailyPuzzle(day.Year, day.Month, day.Day);
            game.FinishDailyPuzzle();
        }
    }
}
