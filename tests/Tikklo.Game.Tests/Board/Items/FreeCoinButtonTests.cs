/*
 * Waits 8 idle seconds on the board and checks that free coins can be tapped at level 58, while at
 * level 9 the control is still checking.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class FreeCoinButtonTests
{
    [Theory]
    [InlineData(9, false)]
    [InlineData(58, true)]
    public void Free_coins_are_offered_once_they_are_unlocked(int level, bool isOffered)
    {
        using var session = Session.Open(new RunOptions { Level = level });
        var offer = session.EnterLevel().FindInChildren<FreeCoinUICtrl>()!;
        session.Wait(8);

        Assert.Equal(isOffered, Session.CanTap(offer.FindByName("FreeCoinButton")!));
        Assert.Equal(!isOffered, offer.isChecking);
    }
}
