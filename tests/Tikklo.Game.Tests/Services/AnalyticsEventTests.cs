/*
 * Checks the lines that reach the analytics service, word for word where their values are fixed.
 * The rig boots a game on a save that is not enciphered, and EventsOf returns the events sent
 * while the given action runs, so whatever a test does outside it stays out of the list. Names,
 * order and numbers all count, since a changed line would change what the service receives.
 */
namespace Tikklo.Game.Tests;

public sealed class AnalyticsEventTests : IDisposable
{
    private readonly GameServiceRig rig = new(enciphered: false);
    private readonly GameCtrl ctrl;

    public AnalyticsEventTests() => ctrl = rig.Boot();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_level_reports_its_start_and_end_and_its_newbie_steps_only_the_first_time()
    {
        List<string> first = rig.EventsOf(() => rig.Game.PassMainLevel(1));
        Assert.Contains("level_start levelId=1 hasPass=0 startType=0 shuffleLeft=0 hintLeft=0 magnifierLeft=0", first);
        Assert.Contains(first, sent => sent.StartsWith("level_end levelId=1 hasPass=0 lv_time="));
        Assert.Contains("guide stepId=300", first);
        Assert.Contains("guide stepId=1000", first);

        // Passing the level again sends no guide line, because the steps were already reported the
        // first time.
        Assert.DoesNotContain(rig.EventsOf(() => rig.Game.PassMainLevel(1)), sent => sent.StartsWith("guide"));

        // Logged outside EventsOf, only to change the state: once this step is known, level 2
        // reports step 4400 and not 1300.
        GameLogController.LogNewbieStep(NewbieStep.GuideStep_RemoveAds);
        List<string> afterOffer = rig.EventsOf(() => rig.Game.PassMainLevel(2));
        Assert.Contains("guide stepId=4400", afterOffer);
        Assert.DoesNotContain("guide stepId=1300", afterOffer);
    }

    /// <summary>
    /// The reason set before the pause decides both lines: None gives exit type 0 and "backstage",
    /// while a video or a purchase gives 1 and its own quit type.
    /// </summary>
    [Theory]
    [InlineData(FocusLoseType.None, "exitType=0", "backstage")]
    [InlineData(FocusLoseType.RvAds, "exitType=1", "ad_rv")]
    [InlineData(FocusLoseType.Iap, "exitType=1", "iap")]
    public void A_pause_in_a_level_quits_it_and_a_prompt_return_starts_it_again(FocusLoseType reason, string exitType, string quitType)
    {
        rig.Game.StartMainLevel(1);
        ctrl.SetFocusType(reason);

        // Assert.Collection wants exactly these two events in this order: the exit from the game,
        // then the quitting of the level.
        Assert.Collection(
            rig.EventsOf(() => World.SetPaused(true)),
            exit => Assert.Matches($"^exit_game {exitType} exitPlayTime=\\d+ noti=1 sound=1 music=1 gameExitPos=1 sunScoreTotal=0$", exit),
            quit => Assert.Matches(
                $"^level_quit levelId=1 hasPass=0 lvQuitType={quitType} lv_time=\\S+ answerGot=0 answerLeft=[1-9]", quit));

        // The 40 seconds away come back as the duration, and the level starts again with startType
        // 1, where a first start has 0.
        rig.Game.Host.Time.Advance(TimeSpan.FromSeconds(40));
        Assert.Collection(
            rig.EventsOf(() => World.SetPaused(false)),
            back => Assert.Equal("game_back duration=40", back),
            start => Assert.StartsWith("level_start levelId=1 hasPass=0 startType=1", start));
    }

    [Fact]
    public void The_gains_of_one_reward_share_a_source_id()
    {
        List<string> gains = rig.EventsOf(() =>
        {
            // Made once before both gains; an id made for each item would break the link between
            // the coins and the booster.
            GameLogController.CreateRandomSourceId();
            ctrl.AddItem(ItemId.GoldID, 20, ItemGotSourceType.level_reward, false);
            ctrl.AddItem(ItemId.Shuffle, 2, ItemGotSourceType.level_reward, false);
        });

        // Read after the gains, so it must still return the id that they were sent with.
        string id = GameLogController.LogImplement!.RandomSourceId();
        Assert.Equal(
            [
                $"coin_got source=from_level_reward sourceId={id} count=20 pos=0",
                $"booster_got boosterId=201 source=from_level_reward sourceId={id} count=2 pos=0",
            ],
            gains);
    }

    [Fact]
    public void Spending_and_buying_are_reported_in_the_services_terms()
    {
        // The finished purchase is told from these fields: the Google id becomes the product,
        // "101-500" gives 500 coins, and the price 299 is sent as 2.99. The two boosters in the
        // list do not appear in the line.
        var pack = new ShopConfig { iap_id_google = "g.pack", iap_id_apple = "a.pack", ItemList = "201-2|101-500", Price = 299 };
        List<string> events = rig.EventsOf(() =>
        {
            GameLogController.CoinUse(ItemId.GoldID, 90, 10, SpendCoinTargetType.CardHint);
            GameLogController.CoinUse(ItemId.GoldID, 5, 5, SpendCoinTargetType.Theme);
            // Leaves no event behind; the list below goes straight from the coin uses to the
            // payment.
            GameLogController.PurchaseFailOrCancel(pack);
            GameLogController.PurchaseFinished(pack, "order-1");
        });

        Assert.Equal(
            [
                "coin_use useType=203 count=90 pos=0",
                "coin_use useType=201 count=5 pos=0",
                "payment productId=g.pack coin=500 numPrice=2.99 canPlayLevel=0 currentLevel=-1 "
                + "paymentPos=0 isClient=1 pay_order_id=order-1",
            ],
            events);
    }
}
