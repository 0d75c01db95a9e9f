/*
 * Opens a session at level 20, adds a component that throws, and checks that the log then holds
 * one crash report naming the home view.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class CrashReportTests
{
    [Fact]
    public void An_unhandled_exception_is_followed_in_the_log_by_where_the_player_was()
    {
        using var session = Session.Open(new RunOptions { Level = 20 });
        Scenes.Root.Add(new Node(nameof(Faulty)).Attach<Faulty>());
        session.Wait(0.1f);

        string report = Assert.Single(session.Host.Warnings, line => line.StartsWith("Crash report of "));
        Assert.Contains(nameof(GameViewConfigEnum.HomeUI), report);
    }

    private sealed class Faulty : Component
    {
        /// <summary>
        /// Limits the fault to the first update, so one report is expected however many frames the
        /// wait runs.
        /// </summary>
        private bool failed;

        protected override void OnUpdate()
        {
            if (!failed)
            {
                failed = true;
                throw new InvalidOperationException("a fault in a component");
            }
        }
    }
}
