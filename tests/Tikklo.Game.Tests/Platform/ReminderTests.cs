/*
 * Checks the reminders scheduled when the game is paused and cancelled when it resumes. Pausing
 * the world stands for leaving, and the desktop reminder service shows what is scheduled at that
 * moment.
 */
namespace Tikklo.Game.Tests;

public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// The clock starts at 21:30, past the delivery hour of 19:00, so the first reminder falls on
    /// the next evening.
    /// </summary>
    private readonly GameFixture game = new(new DateTime(2026, 3, 10, 21, 30, 0));

    private static IReadOnlyList<Reminder> Scheduled => ((DesktopReminders)OutsideSdks.Current.Notifications!).Scheduled;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Leaving_schedules_nine_different_reminders_and_returning_cancels_them()
    {
        game.SetFeature(FeatureName.DailyReward, FeatureProName.EnableLevel, 2);
        game.Boot();
        game.PassMainLevel(1);
        game.StartMainLevel(2).FindNextAnswer();
        World.SetPaused(true);

        string answer = game.Ctrl.GetMainLevelNextKeywordForNotification();
        int[] days = [1, 2, 4, 7, 12, 19, 29, 39, 49];
        var evening = new DateTime(2026, 3, 10, 19, 0, 0);
        Assert.Equal(days.Select(day => evening.AddDays(day)), Scheduled.Select(reminder => reminder.DeliveryTime));
        // Turns count from 0, so the first, third, fifth, seventh and ninth reminders name the
        // answer, and the four between them do not.
        Assert.Equal(days.Select((_, turn) => turn % 2 == 0), Scheduled.Select(reminder => reminder.Body.Contains(answer)));
        Assert.Equal(Enumerable.Range(Scheduled[0].Id, 9), Scheduled.Select(reminder => reminder.Id));
        Assert.Distinct(Scheduled.Select(reminder => reminder.Body));
        Assert.DoesNotContain(Scheduled, reminder => reminder.Body.Contains("Noti_"));

        World.SetPaused(false);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// Each case lacks one condition: the first has the level but is switched off, the second is
    /// switched on but has not reached level 2.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Nothing_is_scheduled_when_switched_off_or_too_early(int firstLevel, bool switchedOn)
    {
        game.SetFeature(FeatureName.DailyReward, FeatureProName.EnableLevel, firstLevel);
        game.Boot().SetNotificationState(switchedOn);
        game.Restart();
        World.SetPaused(true);

        Assert.Empty(Scheduled);
    }
}
