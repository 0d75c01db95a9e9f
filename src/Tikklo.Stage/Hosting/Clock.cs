namespace Tikklo.Stage;

/// <summary>The frame's time and the host's calendar.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer gap between frames counts as this much, so that a stall doesn't skip whole animations.</summary>
    private const float LongestFrame = 1f / 3;

    private static TimeProvider provider = TimeProvider.System;
    private static double fixedTime;

    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => provider.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => provider.LocalTimeZone;

    /// <summary>A count that only ever rises, whatever is done to the calendar.</summary>
    public static TimeSpan Uptime => provider.GetElapsedTime(0);

    /// <summary>The seconds since the last frame, times <see cref="TimeScale"/>.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>The scaled seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>The unscaled seconds since the start.</summary>
    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static float TimeScale { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0, 100) : field; } = 1;

    internal static void Reset(TimeProvider time)
    {
        provider = time;
        Time = RealTime = fixedTime = FrameCount = 0;
        DeltaTime = RealDeltaTime = 0;
        TimeScale = 1;
    }

    internal static void Advance(float seconds)
    {
        RealDeltaTime = Math.Min(seconds, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += seconds;
        Time += DeltaTime;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        bool due = fixedTime + FixedStep <= Time;
        if (due)
        {
            fixedTime += FixedStep;
        }

        return due;
    }
}
