/*
 * Logs the clock around a nested routine and a looping tween, so that a reader can compare the
 * times.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>Shows in the log that waits and looping tweens keep time.</summary>
public sealed class TestAwait : Component
{
    private const float Distance = 300;
    private const float LapSeconds = 2;
    private const int Laps = 10;

    protected override void OnStart() => StartRoutine(Run());

    private static void LogTime() => StageLog.Info(Clock.Now.ToString(CultureInfo.InvariantCulture));

    private static IEnumerator WaitASecond()
    {
        LogTime();
        yield return Wait.Seconds(1);
        LogTime();
    }

    private IEnumerator Run()
    {
        yield return WaitASecond();
        this.MoveXTo(Distance, LapSeconds).Loop(Laps);
        // The tween runs alongside this wait of 10 * 2 = 20 seconds, so the last time should be
        // about 21 seconds after the first.
        yield return Wait.Seconds(Laps * LapSeconds);
        LogTime();
    }
}
