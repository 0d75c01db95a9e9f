namespace Tikklo.Game.Tests;

internal static class NetworkWaiting
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames until the network has brought the condition about. Game time stands still, so no time-out can strike.</summary>
    public static void Await(this GameFixture game, Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "The condition never came about.");
            Thread.Sleep(1);
            World.Step(0);
        }
    }
}
