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
        Assert.Equal(coins + 30 + 20, Coins);
    }

    private void OpenGift()
    {
        var boxes = Session.WaitFor<DailyRewardUIController>().FindAllInChildren<BoxItemController>();
        boxes.ForEach(Session.Host.Tap);
        Session.Back();
        Session.WaitFor<ClaimUI>();
        Assert.True(Session.Shows("tomorrow"));
        Session.TapNode("Collect");
        Session.Wait(3);
    }
}
