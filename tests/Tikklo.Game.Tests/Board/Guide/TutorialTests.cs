/*
 * Plays the tutorials through the real screen: a session opens at a level, the guide appears, and
 * the test taps cards, buttons or the back key as a player would. GuideCtrl knows which step runs
 * and which tutorials are finished, while the board shows which cards can be tapped meanwhile, and
 * the tests compare the two. The guide takes time to appear and to fade, so tests wait for it
 * before they read the board. Several end by checking that the board or the back key works again,
 * since an overlay left behind would block play.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class TutorialTests : PlayScreenTest
{
    private static GuideCtrl Guide => GuideCtrl.Instance;

    /// <summary>
    /// Worked out afresh at each use and sorted, so a test can compare it with a fixed list
    /// whatever the order of the cards on the board.
    /// </summary>
    private IEnumerable<string> TappablePieces => Player.Board.CardList.Where(Session.CanTap).Select(card => card.CardDataInfo).Order();

    [Theory]
    [InlineData("SPR")]
    [InlineData("ING")]
    public void The_hand_points_at_its_card_without_hiding_the_letters_of_any(string piece)
    {
        Open(0);
        Player.WaitForGuide();
        // ING belongs to the second step, which appears only after SPR has been spelled.
        if (piece != "SPR")
        {
            Player.Spell("SPR");
            Player.WaitForGuide();
        }

        Player.Wait(1);
        var pictures = AppUIMgr.Instance.FindInChildren<GuideHand>()!.FindAllInChildren<Image>();
        // The hand's picture keeps its aspect and the ripple's does not. Single fails if the guide
        // has more or fewer than one of either.
        var (hand, ripple) = (pictures.Single(image => image.KeepAspect).Node.ScreenRect, pictures.Single(image => !image.KeepAspect).Node.ScreenRect);
        var target = Player.Board.CardList.Single(card => card.CardDataInfo == piece).Node.ScreenRect;

        Assert.True(target.Contains(ripple.Center), "The hand taps beside its card.");
        Assert.All(Player.Board.CardList.Select(card => card.FindInChildren<Label>()!), label => Assert.False(hand.Overlaps(LettersOf(label)), label.Text));
    }

    [Fact]
    public void The_first_level_offers_only_the_cards_of_each_step_and_forgives_a_wrong_order()
    {
        Open(0);
        Player.WaitForGuide();
        Assert.Equal(["SPR"], TappablePieces);
        Assert.True(Player.Shows("Tap SPR"));
        // The back key must not break the step: SPR can still be spelled right after it.
        Player.Back();
        Player.Spell("SPR");

        Player.WaitForGuide();
        Assert.Equal(["ING"], TappablePieces);
        Player.Spell("ING");
        Player.Wait(0.5f);

        Player.WaitForGuide();
        Assert.Equal(["ER", "NT", "WI"], TappablePieces);
        // All three cards are open in this step, so they can be tapped in a wrong order. The guide
        // then has to stay until the eraser has cleared the attempt and WI, NT, ER are tapped in
        // turn.
        Player.Spell("NT", "WI", "ER");
        Player.Wait(1);
        Assert.True(Player.ShowsGuide);
        Player.Spell("ER");
        Player.TapNode("Eraser");
        Player.Spell("WI", "NT", "ER");

        Player.WaitUntil(() => Player.IsOpen(GameViewConfigEnum.MainCompleteUI), "the level-complete window");
        Assert.False(Guide.IsGuidingNow);
        Assert.Equal(2, Player.Game.MainMaxLevel);
    }

    [Fact]
    public void Of_two_cards_with_one_piece_a_step_takes_the_first_unless_it_is_marked_or_selected()
    {
        Enter(2);
        // GroupBy keeps the order of CardList within a group, so the twins are in board order.
        var twins = Player.Board.CardList.GroupBy(card => card.CardDataInfo).First(group => group.Count() == 2).ToList();
        IEnumerable<GameCardItem> Order() => Player.Board.FindGameCardItemOfSameSubWord(twins[0].CardDataInfo);
        Assert.Equal(twins, Order());

        // A selected twin goes behind the free one. Once the other is marked, neither is free, and
        // the selected first twin leads again.
        twins[0].SetSelectImmediately(true);
        Assert.Equal([twins[1], twins[0]], Order());

        twins[1].SetIsInTelescope(true, onInit: true, withCardHintExplode: false);
        Assert.Equal(twins, Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frozen_cards_are_shown_until_the_button_or_the_screen_is_tapped(bool byButton)
    {
        Enter(3);
        Player.WaitForGuide();
        Assert.Equal(["RAB", "TUR"], TappablePieces);

        Player.TapNode(byButton ? "GuideOk" : "Mask");
        Player.Wait(0.5f);

        Assert.True(Guide.CheckFinishedByEventType(GuideEventType.FreezedCard));
        // Get gives null for a card without the component, and OfType drops those, so what is left
        // would be cards still lifted above the mask.
        Assert.Empty(Player.Board.CardList.Select(card => card.Get<GuideReorderItem>()).OfType<GuideReorderItem>());
        // Spelling a whole word proves that the board takes taps again.
        Player.SpellNextWord();
        Assert.Equal(1, Play.GetFoundKeywordCount());
    }

    [Theory]
    [InlineData(4, ItemId.Shuffle, GuideEventType.UseItemShuffle)]
    [InlineData(6, ItemId.LetterHint, GuideEventType.UseItemLetterHint)]
    [InlineData(8, ItemId.CardHint, GuideEventType.UseItemCardHint)]
    public void Each_item_is_taught_with_one_free_use(int level, ItemId item, GuideEventType tutorial)
    {
        Enter(level);
        Player.WaitForGuide();
        Assert.Empty(TappablePieces);
        // Taken before the use, so that equal values afterwards mean that neither coins nor stock
        // paid for it.
        var purse = (Coins, Count(item));

        Player.TapItem(item);
        Player.Wait(3);

        var log = Play.GameLogDataInBase;
        // The sum shows that exactly one item was used. That it was the right one follows from the
        // tutorial being finished.
        Assert.Equal(1, log.shuffleCount + log.letterHintCount + log.cardHintCount);
        Assert.Equal(purse, (Coins, Count(item)));
        Assert.True(Guide.CheckFinishedByEventType(tutorial));
        AssertBoardMatchesEngine();
        AssertBackKeyLeadsHome();
    }

    [Fact]
    public void The_first_bonus_word_leads_to_its_window()
    {
        // The tutorial is reset first, so that it counts as not yet done and the bonus word can
        // start it.
        Enter(58, _ => Guide.BDResetGuideByEventType(GuideEventType.FirstBonusWordEvent));
        string word = Player.SpellBonusWord();
        Player.WaitForGuide();

        Player.TapBonusButton();

        var window = Player.WaitFor<BonusUI>();
        Assert.Contains(window.FindAllInChildren<Label>(), label => label.Text.Equals(word, StringComparison.OrdinalIgnoreCase));
        Assert.True(Guide.CheckFinishedByEventType(GuideEventType.FirstBonusWordEvent));
        Player.Back();
        Player.WaitFor<MainGameUI>();
        Player.Wait(1);
        AssertBoardMatchesEngine();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_remove_ads_step_ends_whether_or_not_it_is_shown(bool ownsNoAds)
    {
        Enter(58, game =>
        {
            Guide.BDResetGuideByEventType(GuideEventType.RemoveAds);
            game.OneOffTriggerEvent(OneOffEventType.InsertVideoShow, true);
            // The player gets either the no-ads item or a single coin, so both cases run the same
            // steps and differ only in what is owned. With no-ads the step is not shown, yet it
            // must count as finished.
            game.AddItem(ownsNoAds ? ItemId.NoAds : ItemId.GoldID, 1, ItemGotSourceType.iap, isAddTemp: false);
        });
        Player.Wait(1);
        Assert.Equal(!ownsNoAds, Player.ShowsGuide);
        if (!ownsNoAds)
        {
            Player.TapNode("GuideOk");
        }

        Assert.True(Guide.CheckFinishedByEventType(GuideEventType.RemoveAds));
        AssertBackKeyLeadsHome();
    }

    /// <summary>
    /// The two rows break the step in different places: an unknown panel position with nothing to
    /// show, and a valid panel position with an unknown item to show.
    /// </summary>
    [Theory]
    [InlineData(999, "")]
    [InlineData(GuideAnchorId.PanelAboveItems, "999")]
    public void A_step_that_cannot_be_laid_out_frees_the_board_and_the_back_key(int panel, string shownItems)
    {
        Open(4);
        Player.ExpectedErrors.AddRange(["itemID:999", "posItewm is null"]);
        // Changes the loaded row in place. This has to happen after Open and before EnterLevel,
        // which starts the tutorial that reads it.
        var row = GuideConfigMgr.Instance.GetGuideConfigData(Guide.GetFirstStepIDOfEventType(GuideEventType.UseItemShuffle))!;
        (row.PanelPosCellID, row.MoveLayerShowCellId) = (panel, shownItems);

        Player.EnterLevel();
        Player.Wait(1);

        Assert.NotEmpty(TappablePieces);
        AssertBackKeyLeadsHome();
    }

    [Theory]
    [InlineData(0.5f)] // while the overlay only swallows taps
    [InlineData(8)]
    public void A_tutorial_stands_aside_for_a_window_that_opens_over_its_board(float secondsIntoLevel)
    {
        Open(4);
        Player.DismissPopups();
        // Enters by the button and counts the seconds from the moment the tutorial begins, since
        // the first case must hit it before its panel is up.
        Player.TapNode("StartButton");
        Player.WaitUntil(() => Guide.IsGuidingNow, "the tutorial");
        Player.Wait(secondsIntoLevel);

        Player.Board.baseUIData.OnClickShowHelpContent!(HelpContentType.HowToPlay, 0);
        Player.Wait(1);
        // While the help window is open, even the item that the tutorial asks for must not be
        // tappable. Closing the window brings the guide back, and using the item ends it.
        Assert.False(Session.CanTap(Player.Board.FindByName("ShuffleButton")!));
        Player.TapNode("CloseButton");
        Player.WaitForGuide();
        Player.TapItem(ItemId.Shuffle);

        Assert.False(Guide.IsGuidingNow);
    }

    [Fact]
    public void A_step_that_is_shown_while_the_last_one_fades_out_stays()
    {
        Enter(4);
        Player.WaitForGuide();

        // Shows the same step again 3 frames into the fade-out. The end of that fade must not hide
        // the guide that has just been shown.
        GameViewController.Instance.CloseGuide(false);
        Player.Host.Step(3);
        GameViewController.Instance.ShowGuide(Guide.GetGuideStepData(Guide.CurrentStepID)!);
        Player.Wait(1);

        Assert.True(Player.ShowsGuide);
    }

    /// <summary>Where the letters of a label stand on the screen.</summary>
    private static Rect LettersOf(Label label)
    {
        // A label's rectangle can be larger than its text, so the preferred size is used, centred
        // on the label. A text of 80 by 40 at scale 0.5 reaches 20 and 10 from the centre. Abs
        // keeps the extents positive under a mirrored scale.
        var center = label.Node.ScreenRect.Center;
        var half = new Vector2(label.PreferredWidth, label.PreferredHeight) * Vector2.Abs(label.Node.WorldScale) / 2;
        return Rect.Between(center - half, center + half);
    }
}
