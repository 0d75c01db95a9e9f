/*
 * Gives each test its own booted game, since xUnit makes a new instance per test and disposes it
 * afterwards.
 */
namespace Tikklo.Game.Tests;

/// <summary>Base of tests that each begin with a new player's freshly loaded game.</summary>
public abstract class BootedGameTest : IDisposable
{
    protected GameFixture Fixture { get; } = GameFixture.Booted();

    protected GameCtrl Game => Fixture.Ctrl;

    protected List<string> Errors => Fixture.Errors;

    public void Dispose()
    {
        Fixture.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart() => Fixture.Restart();

    protected void RestartWith(string key, string record)
    {
        // Stored before the restart, because the new boot is what reads it.
        Fixture.StoreRecord(key, record);
        Restart();
    }

    /// <summary>
    /// Moves only the clock; no frame runs here.
    /// </summary>
    protected void AdvanceDays(int days) => Fixture.Host.Time.UtcNow += TimeSpan.FromDays(days);
}
