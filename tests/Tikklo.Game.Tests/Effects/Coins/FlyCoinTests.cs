/*
 * Checks how coins fly to a counter and when the caller hears of it. FlyCoinMgr sends five coins
 * and reports each arrival, and the temporarily held gold is read inside that report to fix the
 * order of payment. OldFlyCoinItem is a separate burst that reports once and then removes itself.
 */
namespace Tikklo.Game.Tests;

public sealed class FlyCoinTests : WidgetTest
{
    [Fact]
    public void Five_coins_reach_the_counter_in_turn_and_the_held_coins_are_paid_before_the_last_report()
    {
        var counter = Place(new Node().At(200, 600));
        // These 30 coins are held, not yet paid. They remain at 30 through four arrivals and are 0
        // when the fifth is reported, so a caller reading the balance then finds it settled.
        Game.AddItem(ItemId.GoldID, 30, ItemGotSourceType.iap, isAddTemp: true);
        List<(int Arrived, int Held)> reports = [];
        FlyCoinMgr.Instance.FlyCoins(Place(new Node()), counter, (arrived, _) => reports.Add((arrived, Game.GetTempPropertyGoldNumber())));
        Assert.Contains("au_common_coin_fly", Sounding);

        Host.Run(1);
        Assert.Empty(reports);
        Host.Run(0.35f);
        Assert.Equal([(1, 30), (2, 30), (3, 30), (4, 30), (5, 0)], reports);
        Assert.All(Coins(), coin => AssertNear(counter.ScreenPosition, coin.GetImage().Node.ScreenPosition));

        Host.Run(0.6f);
        Assert.Empty(FlyCoinMgr.Instance.Node.Children);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Without_a_start_the_caller_is_told_at_once_and_in_silence()
    {
        List<(int, int)> reports = [];
        // The host is not run after this call, so the report must come from within it: one call
        // that counts all five coins as arrived.
        FlyCoinMgr.Instance.FlyCoins(null, new Node(), (arrived, total) => reports.Add((arrived, total)));
        Assert.Equal([(5, 5)], reports);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void Coins_in_flight_follow_a_new_sorting()
    {
        FlyCoinMgr.Instance.FlyCoins(Vector2.Zero, Place(new Node().At(0, 600)), null);
        FlyCoinMgr.Instance.SetCanvasOrder(300, 50);
        // The coins take the first number and go up by two each, from 300 to 308. The trails sit
        // one below the second number, at 49.
        Assert.Equal([300, 302, 304, 306, 308], Coins().Select(coin => SortingCanvas.OrderOf(coin.Node)));
        Assert.All(FlyCoinMgr.Instance.FindAllInChildren<Trail>(includeInactive: true), trail => Assert.Equal(49, trail.SortOrder));
    }

    [Fact]
    public void The_plain_burst_reports_when_its_coins_have_spread_and_then_goes()
    {
        bool hasSpread = false;
        var burst = Place(OldFlyCoinItem.Build());
        burst.Fly(Vector2.Zero, () => hasSpread = true);
        // The report comes while the coins are still there, each more than 80 from the start. The
        // burst itself is gone by 1.2 seconds.
        Host.Run(0.65f);
        Assert.True(hasSpread && burst.FindAllInChildren<CoinItem>().TrueForAll(coin => coin.Node.Position.Length() > 80));
        Host.Run(0.55f);
        Assert.False(burst.IsAlive);
    }

    private static List<OneCoinItem> Coins() => FlyCoinMgr.Instance.FindAllInChildren<OneCoinItem>();
}
