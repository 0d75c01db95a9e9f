/*
 * Tests the bar at the top of the screen on a bare session: which buttons its three slots show,
 * when clicks count, how high the coin counter lies and how it counts a reward in. Windows are
 * imitated by handing ChangeType a record with the wanted slot states, and button callbacks add
 * their names to clicks. The bar reads the coin total through a callback, so a test changes the
 * field and then tells the bar about arriving coins.
 */
using Tikklo.Playtest;
using static Tikklo.Game.TopButtonState;

namespace Tikklo.Game.Tests;

public sealed class TopBarTests : IDisposable
{
    private const int MostLayer = 500;

    private readonly Session session = Session.Bare();
    private readonly List<string> clicks = [];
    private readonly TopBar bar;
    private int coins = 1000;
    /// <summary>
    /// Raised for each imitated window, so that the bar sees a new ViewID every time.
    /// </summary>
    private int windows;

    public TopBarTests()
    {
        bar = TopBar.GetTopBar(
            Note("shop"), Note("menu"), Note("dictionary"), Note("calendar"), Note("chapter"), Note("back"), () => coins, null)!;
        bar.SetCanvasOrder(30);
        bar.SetMostLayer(MostLayer);

        Action Note(string button) => () => clicks.Add(button);
    }

    private Label Counter => bar.FindByName("Coins")!.Get<Label>()!;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// NotDeal keeps what the slot had, so Chapter, NotDeal, OnlyCoin over the first window gives
    /// "chapter calendar": the second slot is kept, and a counter without a shop does not answer.
    /// </summary>
    [Theory]
    [InlineData(NotDeal, NotDeal, NotDeal, "menu calendar shop")]
    [InlineData(Back, Dictionary, CoinAndShop, "back dictionary shop")]
    [InlineData(Chapter, NotDeal, OnlyCoin, "chapter calendar")]
    [InlineData(Hide, Hide, Menu, "")]
    public void A_window_sets_the_slots_it_names_and_keeps_the_rest(
        TopButtonState first, TopButtonState second, TopButtonState third, string expected)
    {
        ShowFor(Menu, Calendar, CoinAndShop);
        ShowFor(first, second, third);
        // The waiting window asks for all slots to be hidden, yet it must leave the bar as it is.
        bar.ChangeType(new AppUIBaseData { ViewID = GameViewConfigEnum.WaitUI, TopBar1 = Hide, TopBar2 = Hide, TopBar3 = Hide });

        foreach (int x in new[] { 64, 156, 620 })
        {
            session.Tap(x, 60);
            // Longer than the interval that the buttons share, so no tap is lost to the one before
            // it.
            session.Wait(1);
        }

        Assert.Equal(expected, string.Join(' ', clicks));
    }

    [Fact]
    public void All_buttons_share_one_interval_and_every_block_must_be_lifted()
    {
        ShowFor(Menu, Calendar, CoinAndShop);
        bar.ShowMenu();
        // The shop comes 0.5 seconds after the menu and is dropped. The calendar comes 0.9 seconds
        // after the menu and passes, though only 0.4 after the shop, so a dropped click does not
        // start the interval again.
        session.Wait(0.5f);
        bar.ShowShop();
        session.Wait(0.4f);
        bar.ShowCalendar();
        session.Wait(1);

        // Blocks are counted: after two are set and one is lifted the dictionary is still refused,
        // and only the second lifting lets "back" through.
        bar.AddClickEnableBlock(true);
        bar.AddClickEnableBlock(true);
        bar.AddClickEnableBlock(false);
        bar.ShowDictionary();
        bar.AddClickEnableBlock(false);
        bar.Back();

        Assert.Equal(["menu", "calendar", "back"], clicks);
    }

    [Fact]
    public void The_counter_rises_above_the_popups_only_for_the_window_that_asks_for_it()
    {
        ShowFor(Hide, Hide, OnlyCoin);
        Assert.Equal(MostLayer, SortingCanvas.OrderOf(Counter.Node));

        // Keeping the slots does not keep the raised order; the counter drops back to the bar's
        // own.
        ShowFor(NotDeal, NotDeal, NotDeal);
        Assert.Equal(bar.GetCanvasOrder(), SortingCanvas.OrderOf(Counter.Node));
    }

    [Fact]
    public void Every_coin_pulses_the_bar_and_the_reward_is_counted_in_after_the_last()
    {
        ShowFor(Menu, Calendar, CoinAndShop);
        coins += 50;
        for (int coin = 1; coin <= 5; coin++)
        {
            session.Wait(0.3f);
            Assert.Equal(1, bar.GetCoinTransform().Scale.X, 0.001f);
            bar.OnHit(coin, 5, 50);
            bar.RefreshData();
            session.Wait(0.1f);
            Assert.True(bar.GetCoinTransform().Scale.X > 1.05f);
            // The total is already 1050, but neither a hit nor RefreshData may show it before the
            // last coin has landed.
            Assert.Equal("1000", Counter.Text);
        }

        Assert.True(session.Shows("+50"));
        session.Wait(0.4f);
        // Half a second after the last hit the count is under way; at 0.9 seconds it must be done.
        Assert.InRange(int.Parse(Counter.Text, null), 1010, 1040);
        session.Wait(0.4f);
        Assert.Equal("1050", Counter.Text);
        Assert.False(session.Shows("+50"));
    }

    [Fact]
    public void A_reward_that_interrupts_another_still_ends_on_the_total()
    {
        ShowFor(Menu, Calendar, CoinAndShop);
        coins += 50;
        bar.OnHit(1, 1, 50);
        session.Wait(0.4f);
        coins += 99_000;
        bar.OnHit(1, 2, 99_000);
        session.Wait(1);
        bar.RefreshData();
        // The total is now 100050, but one of the second reward's two coins is still missing, so
        // the counter finishes the first reward and stops at 1050.
        Assert.Equal("1050", Counter.Text);

        bar.OnHit(2, 2, 99_000);
        session.Wait(1);
        Assert.Equal("100050", Counter.Text);
        Assert.Equal(CoinBar.COIN_MAX_SIZE, Counter.Node.Width);
    }

    private void ShowFor(TopButtonState first, TopButtonState second, TopButtonState third)
    {
        bar.ChangeType(new AppUIBaseData { ViewID = (GameViewConfigEnum)(++windows), TopBar1 = first, TopBar2 = second, TopBar3 = third });
        session.Wait(1);
    }
}
