/*
 * Drives the hub of a running game through its purchases, adverts, settings, daily puzzles and
 * ways back. A test calls a GameViewController method directly or taps a node, lets the session's
 * time run until windows and animations have settled, and then compares open windows, coins,
 * settings or log lines. The session is opened at level 58 and cleared of pop-ups before the test
 * body runs, and it is disposed afterwards. Waits belong to the flow: a check made too early would
 * see the window before the one it is meant for.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>The hub's flows, from the home screen of a player who has unlocked everything.</summary>
public sealed class HubFlowTests : IDisposable
{
    private const int Level = 58;

    private readonly Session session = Session.Open(new RunOptions { Level = Level });

    public HubFlowTests() => session.DismissPopups();

    private static GameViewController Hub => GameViewController.Instance;

    /// <summary>
    /// Tests compare two readings of this count, so the balance that the session starts with does
    /// not matter.
    /// </summary>
    private int Coins => session.Game.GetItemCount(ItemId.GoldID, isAddTemp: true);

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_a_web_or_mail_address_is_opened_and_any_other_gets_a_tip(string address, bool opens)
    {
        // Three dollar signs make three braces mark the inserted address, which leaves the single
        // and double braces of the JSON as plain text.
        DictFeatureMgr.RewriteValueByNetTinyConfig($$$"""{"Gdpr": {"PrivacyUrl": "{{{address}}}"}}""");
        Hub.SetMenuUiData().OnClickPrivate!();
        session.Wait(0.6f);

        Assert.Equal(opens, session.Host.OpenedUrls.Count > 0);
        Assert.Equal(!opens, session.Shows("Not available in this build"));
    }

    [Fact]
    public void Before_any_daily_puzzle_the_calendar_opens_on_today()
    {
        Hub.TopBarShowCalendar();
        var board = new Player(session).ReachBoard();

        // The day is written out, so this holds only while a new session's clock starts on that
        // same day.
        Assert.Equal(ToolDateTime.GetDayID(2024, 6, 15), Assert.IsType<DailyPuzzlePlayCtrl>(board.playCtrl).currentDayID);
        session.Verify();
    }

    [Fact]
    public void On_a_daily_board_the_dictionary_and_the_bonus_window_list_that_boards_words()
    {
        // A word is first found on a main level, so that the last check can prove that the
        // dictionary of the daily board leaves it out.
        session.EnterLevel();
        string mainWord = session.SpellNextWord();
        session.Wait(3);
        Hub.StartDailyPuzzle(2024, 6, 15);
        session.Wait(1);
        session.WaitForBoard();

        // The bonus word first, while the board still has all its cards to make one of.
        session.DismissPopups();
        string bonusWord = session.SpellBonusWord();
        session.Wait(3);
        session.TapBonusButton();
        Assert.Contains(session.WaitFor<BonusUI>().FindAllInChildren<Label>(), label => label.PlainText == bonusWord);

        // The bonus word may open an answer, whose cards then stay chosen: a player goes on from them.
        session.DismissPopups();
        var play = session.Board.playCtrl;
        // Ends at once if the bonus word has already opened an answer, since the condition only
        // asks for one found key word.
        new Player(session).PlayUntil(() => play.GetFoundKeyWords().Count > 0, "an answer");
        string dailyWord = play.GetFoundKeyWordsAsString()[0];
        session.Wait(3);
        Hub.TopBarShowDictionary();
        session.Wait(1);
        // Labels are put in capitals because the found words they are compared with are in
        // capitals, however the dictionary window writes them.
        var texts = session.TopWindow!.FindAllInChildren<Label>().ConvertAll(label => label.PlainText.ToUpperInvariant());
        Assert.Contains(dailyWord, texts);
        Assert.DoesNotContain(mainWord, texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_quick_presses_of_next_start_one_level(bool withAdvert)
    {
        session.Host.Time.Advance(TimeSpan.FromMinutes(10));
        var completion = new MainCompleteUIData(session.Game.MainProgressPassLevel(Level)) { NeedShowInsertAds = withAdvert };
        Hub.ShowMainCompleteUI(completion);
        session.Wait(1);
        int starts = 0;
        // Counts a start by the log line for the opening of MainGameUI, so a second opening shows
        // up even if the board looks the same at the end.
        void Count(LogLevel level, string line) =>
            starts += line == GameViewController.OpeningLogPrefix + GameViewConfigEnum.MainGameUI ? 1 : 0;
        StageLog.Written += Count;

        Hub.OnEnterNextLevelInMainComplete(completion, isFirstClick: true);
        Hub.OnEnterNextLevelInMainComplete(completion, isFirstClick: false);
        session.Wait(1);
        Assert.Equal(withAdvert, StandInScreen.IsAnyOpen);
        var player = new Player(session);
        player.PlayUntil(() => !StandInScreen.IsAnyOpen, "the end of the advert");
        var board = player.ReachBoard();
        // The event is static and outlives this session, so the handler is taken off before the
        // count is checked.
        StageLog.Written -= Count;

        Assert.Equal(1, starts);
        Assert.Equal(Level + 1, board.playCtrl.currentLevelID);
    }

    [Theory]
    [InlineData("Buy", GameViewConfigEnum.Claim)]
    [InlineData("Cancel", GameViewConfigEnum.ShopUI)]
    public void A_purchase_is_claimed_in_place_of_the_shop_and_a_cancelled_one_changes_nothing(string answer, GameViewConfigEnum follows)
    {
        // The list pattern accepts only a pack whose single item is gold, so the coins gained must
        // equal the count of its first item.
        var pack = Hub.GetAllShopItme().First(item => item.items is [{ ItemId: ItemId.GoldID }]);
        int before = Coins;
        Hub.ShowShopUI();
        session.Wait(1);

        Hub.PurchaseShopItem(pack, refreshShop: null);
        session.TapText(answer);
        session.Wait(2);

        // The list runs from the top window down. After "Buy" the shop has gone and Claim lies
        // over HomeUI; after "Cancel" the shop is still there.
        Assert.Equal([follows, GameViewConfigEnum.HomeUI], AppUIMgr.Instance.GetAllView().Select(window => window.GetViewId()));
        Assert.Equal(answer == "Buy" ? pack.items[0].Count : 0, Coins - before);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_coins_are_paid_only_for_a_video_that_is_watched_to_its_end(bool watches)
    {
        int before = Coins;
        Hub.TryShowRVForFreeCoin(null);
        WatchVideo(watches);

        // The gain is taken from the top bar's count but measured against the item count, so the
        // two must also agree on the coins held.
        Assert.Equal(watches ? session.Game.GetRewardVideoCoin() : 0, Hub.TopBarGetCoinCount() - before);
        Assert.Equal(!watches, session.IsOpen(GameViewConfigEnum.FreeCoinsUI));
    }

    [Fact]
    public void The_not_enough_coins_window_answers_again_after_a_broken_off_video_and_pays_for_a_whole_one()
    {
        int before = Coins;
        // Both videos are started from this one window. The second WatchVideo looks for the advert
        // button in the top window again, so it fails if the broken-off video closed the window or
        // left its button dead.
        Hub.ShowWaysToCoins();
        WatchVideo(toItsEnd: false);
        Assert.Equal(before, Coins);

        WatchVideo(toItsEnd: true);
        Assert.Equal(session.Game.GetValueByKey<int>(FeatureName.GamePlayRVAds, FeatureProName.Reward), Coins - before);
        Assert.IsType<HomeUI>(session.TopWindow);
    }

    [Theory]
    [InlineData(true, "Tip_iap_restore_success")]
    [InlineData(false, "Tip_iap_restore_fail")]
    public void A_restore_says_whether_it_found_a_purchase(bool hasBought, string tip)
    {
        if (hasBought)
        {
            Hub.PurchaseShopItem(Hub.GetNoAdsItem(), refreshShop: null);
            session.TapText("Buy");
            session.Wait(2);
        }

        Hub.RestoreAction(refreshShop: null);
        session.WaitUntil(() => session.Shows(Kit.TextOf(tip)), tip, withinSeconds: 10);
        Assert.Equal(hasBought, session.Game.HasRealNoAdsItem());
    }

    [Fact]
    public void A_purchase_is_counted_by_kind_and_the_later_of_two_entries_wins()
    {
        // Traced by id: 101 comes twice and gives 250, not 300; the null entry is skipped; 203
        // gives three card hints; 401 gives 1 for no ads although its count is 7; and 201 is no
        // letter hint, so that count stays 0.
        List<GameItem?> items = [Entry("101", 50), null, Entry("203", 3), Entry("401", 7), Entry("101", 250), Entry("201", 9)];
        GameViewController.GetPurchaseRewardCount(items, out int coins, out int letterHints, out int cardHints, out int noAds);
        Assert.Equal((250, 0, 3, 1), (coins, letterHints, cardHints, noAds));

        static GameItem Entry(string id, int count) => new() { item = id, count = count };
    }

    [Fact]
    public void Each_switch_of_the_menu_flips_its_own_setting()
    {
        // The order must match that of the values in Settings, because the position of a name
        // picks the value expected to flip.
        string[] switches = ["Music", "Sound", "Vibration", "Gravity", "Notification"];
        Hub.ShowMenuUI();
        session.Wait(1);
        foreach (var (index, name) in switches.Index())
        {
            // The settings are read afresh in each round, so earlier flips carry over, and a
            // switch that also moved another setting would fail the comparison.
            bool[] expected = Settings();
            expected[index] = !expected[index];
            session.TapNode(name + "Switch");
            Assert.Equal(expected, Settings());
        }

        bool[] Settings() =>
            [session.Game.MusicState, session.Game.SoundState, Hub.VibrationState, session.Game.GravityState, Hub.NotificationState];
    }

    [Fact]
    public void Back_closes_a_pop_up_and_leaves_a_level_for_home()
    {
        session.EnterLevel();
        Hub.ShowHelpMenuUI();
        session.Wait(1);

        // The first step back only closes the help window and must uncover the board; the second
        // one leaves the level.
        Hub.TopBarGoBack();
        session.WaitFor<BaseGameUI>(withinSeconds: 2);
        Hub.TopBarGoBack();
        Assert.True(session.IsOpen(GameViewConfigEnum.HomeUI));
    }

    /// <summary>
    /// Starts a video from the top window, which must hold an advert button, and either breaks it
    /// off with the back key or lets it run. The ten seconds at the end cover the rest of the video
    /// and whatever follows it, so callers can compare coins straight away.
    /// </summary>
    private void WatchVideo(bool toItsEnd)
    {
        session.Wait(1);
        session.Tap(session.TopWindow!.FindInChildren<NormalButtonAdIconController>()!);
        session.WaitUntil(() => StandInScreen.IsAnyOpen, "the video");
        if (!toItsEnd)
        {
            session.Back();
        }

        session.Wait(10);
    }
}
