using SkiaSharp;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class IdleFrameTests : PlayScreenTest
{
    // Past the levels on which the beginner's nudge marks cards every few seconds.
    private const int Level = 40;

    private const float WarmSeconds = 4;
    private const float MeasuredSeconds = 4;

    [Fact]
    public void An_idle_home_screen_and_an_idle_board_drawn_on_the_processor_allocate_nothing_once_warm()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Open(Level);
        Player.DismissPopups();
        Assert.IsType<HomeUI>(Player.TopWindow);
        long atHome = AllocatedWhileIdle(surface.Canvas);

        Player.EnterLevel();
        long onBoard = AllocatedWhileIdle(surface.Canvas);

        // The item reminder's first call, after half a minute of idleness, is well beyond the frames measured.
        Assert.Equal((0, 0), (atHome, onBoard));
    }

    /// <summary>What the frames of a few idle seconds allocate, each updated and drawn, after as many to warm the caches up.</summary>
    private long AllocatedWhileIdle(SKCanvas canvas)
    {
        long allocated = 0;
        bool counting = false;
        Player.Host.AroundFrame = step =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            step();
            World.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
            if (counting)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        };

        Player.Wait(WarmSeconds);
        counting = true;
        Player.Wait(MeasuredSeconds);
        Player.Host.AroundFrame = null;
        return allocated;
    }
}
