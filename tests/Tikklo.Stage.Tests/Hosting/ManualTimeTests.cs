/*
 * Checks that ManualTime holds its calendar within the range of DateTimeOffset, and that its
 * timestamp runs apart from the calendar.
 */
using System.Globalization;

namespace Tikklo.Stage.Tests;

public sealed class ManualTimeTests
{
    [Theory]
    [InlineData("9999-12-31T23:59:00", 3600, "9999-12-31T23:59:59.9999999")]
    [InlineData("9999-12-31T12:00:00", 3600, "9999-12-31T13:00:00")]
    [InlineData("0001-01-01T00:01:00", -3600, "0001-01-01T00:00:00")]
    public void The_calendar_moves_no_further_than_its_first_and_last_moments(string start, int seconds, string expected)
    {
        var time = new ManualTime(DateTimeOffset.Parse(start + "Z", CultureInfo.InvariantCulture));
        var span = TimeSpan.FromSeconds(seconds);

        time.MoveCalendar(span);
        Assert.Equal(DateTimeOffset.Parse(expected + "Z", CultureInfo.InvariantCulture), time.UtcNow);

        if (seconds > 0)
        {
            time.Advance(span);
            // The calendar has already moved by the same span, so a timestamp of one span shows
            // that only Advance counts, even at the calendar's end.
            Assert.Equal(span, TimeSpan.FromTicks(time.GetTimestamp()));
        }
    }
}
