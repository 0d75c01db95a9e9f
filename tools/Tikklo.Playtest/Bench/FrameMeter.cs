using System.Diagnostics;
using SkiaSharp;

namespace Tikklo.Playtest;

/// <summary>Draws and times each frame of a stretch of play, leaving out what the playtest itself does between frames.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    public FrameMeter() => Canvas = surface.Canvas;

    public SKCanvas Canvas { get; }

    /// <summary>How many frames go by between measurements of the floor.</summary>
    private const int FramesPerFloor = 10;

    /// <summary>When set, the floor is measured every so often between the frames recorded.</summary>
    public Floor? Yardstick { get; set; }

    /// <summary>Each frame of the last recording over the floor measured just before it, when there is a yardstick.</summary>
    public List<double> OverFloor { get; private set; } = [];

    /// <summary>What the frames of the last recording allocated.</summary>
    public long AllocatedBytes { get; private set; }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds of every frame that <paramref name="play"/> runs.</summary>
    public List<double> Record(Session session, Action play)
    {
        var times = new List<double>();
        var overFloor = new List<double>();
        AllocatedBytes = 0;
        session.Host.AroundFrame = step =>
        {
            double milliseconds = Milliseconds(() =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                step();
                World.Draw(Canvas, SKRect.Create(Screen.Width, Screen.Height));
                AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            });
            times.Add(milliseconds);
            if (Yardstick is { } floor)
            {
                if (times.Count % FramesPerFloor == 1)
                {
                    floor.Measure(Canvas);
                }

                overFloor.Add(milliseconds / floor.Latest);
            }
        };
        OverFloor = overFloor;
        play();
        session.Host.AroundFrame = null;
        return times;
    }

    public void Dispose() => surface.Dispose();
}
