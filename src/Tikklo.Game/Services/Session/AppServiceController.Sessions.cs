/*
 * Keeps the open counts, launch count and play times of the app in recordData. OnAppPauseOrResume
 * frames a session: a resume stamps its beginning and counts an open, a pause stamps its end and
 * adds its length to the totals. A change of day splits a running session by the same two steps.
 * Apart from that, a coroutine measures pure play time by uptime, one slice per second, and is
 * restarted at each resume.
 */
namespace Tikklo.Game;

public sealed partial class AppServiceController
{
    /// <summary>A start that follows a pause sooner than this is the same launch.</summary>
    private const int SecondsBetweenLaunches = 30;

    /// <summary>A player who was away for more days than this counts as returning.</summary>
    private const int DaysUntilLapsed = 6;

    private static readonly Wait OneRealSecond = Wait.RealSeconds(1);

    /// <summary>
    /// Starts as true, so a pause that comes before the first resume is ignored rather than ending
    /// a session that never began.
    /// </summary>
    private bool isAppPause = true;
    private float sessionPurePlaySeconds;
    private Routine? playSecondsRoutine;

    public int AppOpenCount => recordData.openCount;

    public int TodayOpenCount => recordData.todayOpenCount;

    public int LocalTodayOpenCount => recordData.localTodayOpenCount;

    public int AppLaunchCount => recordData.launchCount;

    public int PlayDay => recordData.playday;

    public int LastOpenTime => recordData.sessnBegUtcTime;

    /// <summary>
    /// The gap before the running session: an end at 100 and the next beginning at 160 give 60. It
    /// is 0 while no session has ever ended.
    /// </summary>
    public int LastInactiveSeconds => recordData.sessnEndUtcTime == 0 ? 0 : recordData.sessnBegUtcTime - recordData.sessnEndUtcTime;

    public int SessionPlaySeconds => TimeUtil.GetUtcDtSec() - recordData.sessnBegUtcTime;

    /// <summary>
    /// Covers only the time since the counter last restarted, with fractions of a second cut off.
    /// </summary>
    public int PureSessionPlaySeconds => (int)sessionPurePlaySeconds;

    public int TotalPlaySeconds => recordData.totalPlaySec + UncountedSeconds;

    public int TodayPlaySeconds => recordData.todayPlaySec + UncountedSeconds;

    public float TotalPurePlaySec => recordData.totalPurePlaySec;

    /// <summary>
    /// False for a player whose first session has not ended. The end of a session, including the
    /// split at a change of day, moves the stored time and so ends the returning state.
    /// </summary>
    public bool IsUserReturn => recordData.sessnEndUtcTime > 0
        && TimeUtil.DiffDaysByDistance(Clock.UtcNow, TimeUtil.SecToDateTime(recordData.sessnEndUtcTime)) > DaysUntilLapsed;

    /// <summary>
    /// The stored totals receive a session only when it ends, so a running one is added on reading:
    /// 100 stored and 20 running give 120. During a pause its length is already stored and would
    /// count twice.
    /// </summary>
    private int UncountedSeconds => isAppPause ? 0 : SessionPlaySeconds;

    private void OnAppPauseOrResume(bool isPause)
    {
        // Quitting is a pause too, and usually follows one: the session must end only once.
        if (isPause && isAppPause)
        {
            return;
        }

        if (isPause)
        {
            recordData.sessnEndUtcTime = TimeUtil.GetUtcDtSec();
            // A clock that was set back during the session makes it no shorter than nothing.
            int seconds = Math.Max(0, recordData.sessnEndUtcTime - recordData.sessnBegUtcTime);
            recordData.totalPlaySec = SavedCount.Add(recordData.totalPlaySec, seconds);
            recordData.todayPlaySec = SavedCount.Add(recordData.todayPlaySec, seconds);
        }
        else
        {
            recordData.sessnBegUtcTime = TimeUtil.GetUtcDtSec();
            AddOpenCount();
        }

        isAppPause = isPause;
        IsNeedSave = true;
        Debugger.Log(LogTag.App, $"application {(isPause ? "paused." : "open or resumed.")}.");
    }

    private void AddOpenCount()
    {
        // A stored time of 0 is never today, so the very first open starts a day as well. The play
        // day and today's play seconds follow the UTC day.
        if (!IsToday(recordData.dlyOpenUtcTime, Clock.UtcNow))
        {
            recordData.dlyOpenUtcTime = TimeUtil.GetUtcDtSec();
            recordData.todayOpenCount = 0;
            recordData.todayPlaySec = 0;
            recordData.playday = SavedCount.Next(recordData.playday);
        }

        // The local day turns at another moment. Two hours ahead of UTC, opens at 21:00 and 23:30
        // UTC fall on one UTC day but on two local ones, so only the local count restarts.
        if (!IsToday(recordData.dlyOpenLocalTime, Clock.Now))
        {
            recordData.dlyOpenLocalTime = TimeUtil.GetLocalDtSec();
            recordData.localTodayOpenCount = 0;
        }

        recordData.todayOpenCount = SavedCount.Next(recordData.todayOpenCount);
        recordData.localTodayOpenCount = SavedCount.Next(recordData.localTodayOpenCount);
        recordData.openCount = SavedCount.Next(recordData.openCount);

        static bool IsToday(int seconds, DateTime now) => seconds > 0 && TimeUtil.DiffDays(now, TimeUtil.SecToDateTime(seconds)) == 0;
    }

    private void AddLaunchCount()
    {
        // Nothing is counted before the first recorded open. If no session has ended yet, the end
        // time is 0 and the distance is large enough to count; a gap of exactly 30 seconds counts
        // too.
        if (recordData.dlyOpenUtcTime > 0 && TimeUtil.GetUtcDtSec() - recordData.sessnEndUtcTime >= SecondsBetweenLaunches)
        {
            Change(ref recordData.launchCount, SavedCount.Next(recordData.launchCount));
        }
    }

    // A day that begins while the window is minimised is opened by the resume.
    private void OnDayChanged(int days)
    {
        if (!isAppPause)
        {
            // The pause must come first, to store the old session before the resume opens the new
            // day. For a session begun at 23:50:00 and split at 00:00:05, the total gains 605
            // seconds, today's seconds restart at 0, and one open is added. The play day rises by
            // one step, whatever the number of days.
            OnAppPauseOrResume(true);
            OnAppPauseOrResume(false);
        }
    }

    private void OnSystemPurePlaySeconds(bool pauseStatus)
    {
        // The old counter is stopped before a new one starts, since two running at once would add
        // the same seconds twice.
        RoutineStarter.StopRoutine(playSecondsRoutine);
        playSecondsRoutine = pauseStatus ? null : RoutineStarter.StartRoutine(CountPlaySeconds(isRestart: true));
    }

    private IEnumerator CountPlaySeconds(bool isRestart)
    {
        // The first frame after a resume may be as long as the whole absence.
        if (isRestart)
        {
            yield return null;
        }

        sessionPurePlaySeconds = 0;
        // Uptime is used instead of the UTC clock, so setting the clock does not distort the
        // measured time. The reference is taken after the skipped frame, which keeps the absence
        // out of the first slice.
        TimeSpan lastCheckTime = Clock.Uptime;
        while (true)
        {
            yield return OneRealSecond;
            // The wait may overrun, so the real distance is added: a slice that took 1.2 seconds
            // counts as 1.2, not as 1.
            float elapsed = (float)(Clock.Uptime - lastCheckTime).TotalSeconds;
            lastCheckTime = Clock.Uptime;
            sessionPurePlaySeconds += elapsed;
            Change(ref recordData.totalPurePlaySec, recordData.totalPurePlaySec + elapsed);
        }
    }
}
