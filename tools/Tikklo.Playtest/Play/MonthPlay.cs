/*
 * Works through the days of a month in order, in one session, going back to the calendar after
 * each day. Puzzles that already count as passed are skipped, and each new one must raise its
 * day's count by exactly one. The cup is judged only when the month's last day is among those
 * played.
 */
using System.Globalization;

namespace Tikklo.Playtest;

/// <summary>Plays a month of daily puzzles from the calendar, as far as the day of the run: by default all of it.</summary>
internal static class MonthPlay
{
    private const int PuzzlesPerDay = DailyPuzzlePlayConst.SUB_LEVEL_COUNT_PER_DAY;

    /// <summary>A level by which the calendar has opened and the tutorials are over.</summary>
    private const int SeasonedLevel = 20;

    public static void Run(string month, RunOptions options)
    {
        // For 2024-02, first is 1 February and last is 29 February, so the range yields 29 days. A
        // run dated 10 February keeps ten of them, and one dated in January keeps none and is
        // refused.
        var first = ParseMonth(month);
        var last = first.AddMonths(1).AddDays(-1);
        var today = options.Date ?? last;
        var days = Enumerable.Range(0, last.Day).Select(first.AddDays).Where(day => day <= today).ToList();
        if (days.Count == 0)
        {
            throw new PlaytestException($"{month} has not begun on the day of the run.");
        }

        // A level of zero or less counts as not given.
        using var session = Session.Open(options with { Date = today, Level = options.Level > 0 ? options.Level : SeasonedLevel });
        int passedBefore = days.Sum(day => session.PassedOn(day));
        try
        {
            session.OpenCalendar();
            days.ForEach(day => PlayDay(session, day));
            var cup = session.WaitForCalendar().FindInChildren<CalendarTrophyItem>()!.Cup;
            session.Verify();
            if (days[^1] == last)
            {
                Console.WriteLine(cup == CupType.Gold ? "won the gold cup" : throw session.Failure($"The month's cup is {cup}."));
            }
        }
        finally
        {
            // Runs after a failure as well, while the session is still open. Puzzles passed before
            // the run are taken off both figures.
            int played = days.Sum(day => session.PassedOn(day)) - passedBefore;
            Console.WriteLine($"played {played} of {(days.Count * PuzzlesPerDay) - passedBefore}");
        }
    }

    private static DateOnly ParseMonth(string month) =>
        DateOnly.TryParseExact(month, "yyyy-MM", CultureInfo.InvariantCulture, DateTimeStyles.None, out var first)
        && first.Year is >= DailyPuzzleCtrl.DEFAULT_YEAR and <= DailyPuzzleCtrl.DEFAULT_MAX_YEAR
            ? first
            : throw new PlaytestException($"\"{month}\" is no month of the calendar, such as 2024-02.");

    private static void PlayDay(Session session, DateOnly day)
    {
        var player = new Player(session);
        session.ChooseDay(day);
        // Starts after the puzzles already passed; on a finished day the loop does not run at all.
        for (int puzzle = session.PassedOn(day) + 1; puzzle <= PuzzlesPerDay; puzzle++)
        {
            player.Solve();
            if (session.PassedOn(day) != puzzle)
            {
                throw session.Failure($"Puzzle {puzzle} of {day:yyyy-MM-dd} was played, and {session.PassedOn(day)} count as passed.");
            }

            session.Verify();
        }

        // The next day is chosen from the calendar, so the day ends only when that window is on
        // top.
        player.PlayUntil(() => session.TopWindow is CalendarUI, "the calendar");
    }
}
