/*
 * Checks the date helpers, the local time zone handling and the network time. Zone and clock come
 * from the headless host, so the results do not depend on the machine. The network test runs a
 * real local listener that plays the time service and answers one request, while the host steps
 * its frames until the callback has been called.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tikklo.Foundation.Tests;

public sealed class DateTests : StageTest
{
    /// <summary>
    /// Dates count, not hours: two minutes across midnight make 1 day, 22 hours within one date
    /// make 0. For an earlier date the two methods part: two days back gives -2 but 1 new day, and
    /// 7 February against 7 March gives -28 but 0.
    /// </summary>
    [Theory]
    [InlineData("2021-03-08 00:01", "2021-03-07 23:59", 1, 1)]
    [InlineData("2021-03-07 01:00", "2021-03-07 23:00", 0, 0)]
    [InlineData("2021-04-07", "2021-03-07", 31, 31)]
    [InlineData("2021-03-05", "2021-03-07", -2, 1)]
    [InlineData("2021-02-07", "2021-03-07", -28, 0)]
    public void New_days_are_counted_by_date(string to, string from, int distance, int newDays)
    {
        var (a, b) = (ToolString.GetDateTime(to), ToolString.GetDateTime(from));
        Assert.Equal((distance, newDays), (TimeUtil.DiffDaysByDistance(a, b), TimeUtil.DiffDays(a, b)));
    }

    /// <summary>
    /// 345 minutes are 5 h 45 min, or 5.75 hours; the short form drops the minutes, so -210 gives
    /// "-3". Both midnights are the start of 15 June in local time, written in UTC.
    /// </summary>
    [Theory]
    [InlineData(345, "+5", "+0545", 5.75f, "2024-06-14T18:15:00.000Z")]
    [InlineData(-210, "-3", "-0330", -3.5f, "2024-06-15T03:30:00.000Z")]
    public void Local_times_follow_the_hosts_zone(int minutes, string hours, string full, float number, string midnight)
    {
        Host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromMinutes(minutes), null, null);

        Assert.Equal((hours, full, number), (TimeUtil.GetTimeZone(), TimeUtil.GetTimezone(), TimeUtil.GetTimezoneFloat()));
        Assert.Equal(minutes * 60, TimeUtil.GetLocalDtSec() - TimeUtil.GetUtcDtSec());
        Assert.Equal(midnight, TimeUtil.GetTimeStringISO8601(Clock.Now.Date));
        Assert.Equal(DateTimeOffset.Parse(midnight).ToUnixTimeSeconds(), TimeUtil.GetTodayFirstUtcSec());
    }

    [Fact]
    public void Ids_spans_and_names_hold_at_their_edges()
    {
        int id = ToolDateTime.GetDayID(new DateTime(2021, 12, 7, 23, 59, 0));
        Assert.Equal((2021, 12, 7), (ToolDateTime.GetYeatByDayID(id), ToolDateTime.GetMonthByDayID(id), ToolDateTime.GetDayByDayID(id)));
        // Days are folded into the hours: 1 day and 2 hours give 26.
        Assert.Equal("26:03:04", TimeUtil.FormatTimeSpan(new TimeSpan(1, 2, 3, 4)));
        // The seconds up to 2040 do not fit in an int, so the result stops at the largest one.
        Assert.Equal(int.MaxValue, TimeUtil.DateTimeToSec(new DateTime(2040, 1, 1)));
        Assert.Equal(TimeSpan.Zero, ToolDateTime.GetTimeSpanFromNow(Clock.Now.AddHours(-1)));
        // Weekday 7 is out of range: it gives the fallback text and the one logged line checked
        // below.
        Assert.Equal(("December", "Unknow"), (ToolDateTime.GetMonthFullName(12), ToolDateTime.GetWeekDayShortName(7)));
        Assert.Equal(["[default]: error in GetWeekDayShortName"], Logged);
    }

    /// <summary>
    /// The number after the equals sign is in milliseconds since 1970. The second one lies past the
    /// year 9999, the last that DateTime can hold, so the device time is used, as it is after an
    /// error status.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "0=1615161540000", "2021-03-07 23:59:00")]
    [InlineData("200 OK", "0=999999999999999", null)]
    [InlineData("500 Error", "0=1615161540000", null)]
    public void Network_time_is_the_services_or_else_the_devices(string status, string reply, string? expected)
    {
        // Port 0 lets the system pick a free port, which is then put into the address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        NetTimeMgr.Addresses.timePage = $"http://{listener.LocalEndpoint}/";
        List<DateTime> answers = [];

        NetTimeMgr.GetTime(answers.Add);
        using var client = listener.AcceptTcpClient();
        _ = client.GetStream().Read(new byte[4096]);
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"));
        // The socket works in real time, so each frame sleeps briefly to let the reply arrive.
        Host.AfterFrame = () => Thread.Sleep(1);
        Host.RunUntil(() => answers.Count > 0, withinSeconds: 600);
        // Taken before the extra steps, because the clock moves on with them. Those steps would
        // reveal a second call of the callback.
        var now = Clock.UtcNow;
        Host.Step(3);

        Assert.Equal([expected is null ? now : ToolString.GetDateTime(expected)], answers);
        Assert.Equal(expected is not null, TimeUpdateMgr.Instance.getNetTimeState);
    }

    [Fact]
    public void A_daytime_reply_is_read_from_its_seventh_character()
    {
        // The first six characters are the day number and a space; the two-digit year 21 is read
        // as 2021. A text that ends too early gives null.
        Assert.Equal(new DateTime(2021, 3, 7, 23, 59, 1), NetTimeMgr.ReadDaytime("59280 21-03-07 23:59:01 00 0 0"));
        Assert.Null(NetTimeMgr.ReadDaytime("59280 21-03"));
    }
}
