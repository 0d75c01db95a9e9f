/*
 * Checks that passing level 500 brings up the congratulations, and that both buttons and the back
 * key lead from there to the home screen.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class LastLevelTests
{
    [Theory]
    [InlineData("WellDone_Button")]
    [InlineData("CloseButton")]
    [InlineData(null)]
    public void Every_way_out_of_the_congratulations_leads_home(string? button)
    {
        using var session = Session.Open(new RunOptions { Level = 500 });
        var player = new Player(session);
        player.ReachBoard();
        player.Solve();
        player.PlayUntil(() => session.TopWindow is WellDoneUI, "the congratulations");
        session.Wait(1);
        // Null stands for the back key, which has no node to tap.
        if (button is null)
        {
            session.Back();
        }
        else
        {
            session.TapNode(button);
        }

        session.Wait(2);
        Assert.True(session.IsOpen(GameViewConfigEnum.HomeUI));
        // The completion window lies beneath the congratulations and has to close with them.
        Assert.False(session.IsOpen(GameViewConfigEnum.MainCompleteUI));
        session.Verify();
    }
}
