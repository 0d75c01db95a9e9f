/*
 * Checks the daily gift as a player meets it at home, so pop-ups are not dismissed at the start.
 * OpenGift takes one gift through to its collection, and the coins show what was given.
 */
namespace Tikklo.Game.Tests;

public sealed class DailyGiftTests() : DialogTest(dismissPopups: false)
{
    [Fact]
    public void The_gift_comes_once_a_day_however_many_boxes_are_tapped()
    {
        int coins = Coins;
        OpenGift();
        Assert.Equal(coins + 30, Coins);

        Session.Restart(after: TimeSpan.FromHours(1));
        Session.Wait(3);
        Assert.False(Session.IsOpen(GameViewConfigEnum.DailyRewardUI));

        Session.Restart(after: TimeSpan.FromDays(1));
        OpenGift();
        // The second day's gift is worth 20, so the total is 50 above the start, although every
        // box was tapped on both days.
        Assert.Equal(coins + 30 + 20, Coins);
    }

    [Fact]
    public void A_gift_that_is_backed_out_of_leaves_home_free_and_waits_for_the_next_visit()
    {
        int coins = Coins;
        Session.WaitFor<DailyRewardUIController>();
        Session.Back();
        Session.Wait(3);
        Assert.IsType<HomeUI>(Session.TopWindow);

        // Entering a level and coming back counts as the next visit.
        Session.TapNode("StartButton");
        Session.WaitFor<BaseGameUI>();
        TapTopBar("back");
        OpenGift();
        Assert.Equal(coins + 30, Coins);
    }

    private void OpenGift()
    {
        var boxes = Session.WaitFor<DailyRewardUIController>().FindAllInChildren<BoxItemController>();
        // All boxes are tapped, yet only one reward may be paid.
        boxes.ForEach(Session.Host.Tap);
        Session.Back();
        Session.WaitFor<ClaimUI>();
        Assert.True(Session.Shows("tomorrow"));
        Session.TapNode("Collect");
        Session.Wait(3);
    }
}
