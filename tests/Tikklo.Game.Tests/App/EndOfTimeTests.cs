/*
 * Plays a daily puzzle, pauses and restarts the game on a clock that starts in the last three
 * months of the year 9999, the last that DateTime can hold. Each case says how many reminder days
 * still fit before the end, and the reminders scheduled at the pause must be exactly those, at
 * seven in the evening.
 */
using System.Globalization;

namespace Tikklo.Game.Tests;

/// <summary>The game on a clock that stands close to the last day that the calendar holds.</summary>
public sealed class EndOfTimeTests
{
    /// <summary>
    /// Ascending, so Take keeps the nearest days. From 1 December seven fit, since 1 + 29 is the
    /// 30th and 39 days would pass the 31st.
    /// </summary>
    private static readonly int[] ReminderDays = [1, 2, 4, 7, 12, 19, 29, 39, 49];

    private static IReadOnlyList<Reminder> Scheduled => ((DesktopReminders)OutsideSdks.Current.Notifications!).Scheduled;

    [Theory]
    [InlineData("9999-10-01T12:00:00", 9)]
    [InlineData("9999-12-01T08:00:00", 7)]
    [InlineData("9999-12-30T18:59:59", 1)]
    [InlineData("9999-12-31T00:00:00", 0)]
    [InlineData("9999-12-31T23:59:59", 0)]
    public void Play_pauses_the_daily_puzzle_and_restarts_go_on_without_a_fault_and_remind_only_of_days_that_exist(
        string now, int reminders)
    {
        var start = DateTime.Parse(now, CultureInfo.InvariantCulture);
        using var game = new GameFixture(start);
        game.SetFeature(FeatureName.DailyReward, FeatureProName.EnableLevel, 1);
        game.Boot();
        game.PassMainLevel(1);
        var today = game.Ctrl.GetDefaultDay().DailyPuzzleDayData;
        game.StartDailyLevel(today.Year, today.Month, today.Day).FindAllAnswers();

        World.SetPaused(true);
        var evening = start.Date.AddHours(19);
        Assert.Equal(
            ReminderDays.Take(reminders).Select(days => evening.AddDays(days)),
            Scheduled.Select(reminder => reminder.DeliveryTime));
        World.SetPaused(false);

        // From 30 December on, two more days would pass the end of 9999, so the restart and second
        // pause run with no calendar left.
        game.Host.Time.Advance(TimeSpan.FromDays(2));
        game.Restart();
        game.Host.Run(11);
        World.SetPaused(true);

        Assert.Empty(game.Errors);
        Assert.Equal(1, game.Ctrl.MaxFinishLevelId);
    }
}
