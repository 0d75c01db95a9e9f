/*
 * Uses the three items on a real board and checks what they cost, what they change and how they
 * behave at awkward moments. Own sets an exact stock before the level begins, the player then taps
 * as a user would, and UseAndSeeItWork compares a trace of the board before and after. Tests that
 * change the level also check that the views still agree with the engine, since both keep the
 * state of the cards. The last test checks that tips do not cover what the player has to read.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ItemTests : PlayScreenTest
{
    [Theory]
    [InlineData(ItemId.Shuffle)]
    [InlineData(ItemId.LetterHint)]
    [InlineData(ItemId.CardHint)]
    public void An_item_is_taken_from_the_bag_while_there_is_one_and_then_paid_in_coins(ItemId item)
    {
        Enter(55, game => Own(game, item, 1));
        int coins = Coins;

        // The first use empties the bag and leaves the coins alone. The second finds no stock and
        // must cost exactly the item's price.
        UseAndSeeItWork(item);
        Assert.Equal((0, coins), (Count(item), Coins));

        // A word is spelled between the two uses, so the second one starts from a changed board.
        Player.SpellNextWord();
        Player.Wait(2);
        UseAndSeeItWork(item);
        Assert.Equal((0, coins - Play.GetItemCost(item)), (Count(item), Coins));
    }

    [Fact]
    public void An_item_that_cannot_be_paid_offers_coins_and_starts_no_cooldown()
    {
        Enter(58, game =>
        {
            Own(game, ItemId.Shuffle, 0);
            // Too little for a shuffle, so the tap has to end in the offer instead of a use.
            Own(game, ItemId.GoldID, 5);
        });
        var offers = new List<ItemId>();
        // Replaces the window for buying coins with a list that records which item asked for it.
        Player.Board.baseUIData.ShowNotEnoughCoin = offers.Add;

        Player.TapItem(ItemId.Shuffle);

        Assert.Equal([ItemId.Shuffle], offers);
        Assert.All(Player.Board.FindAllInChildren<GameItemButtonController>(), button => Assert.True(button.CheckUseItemCD()));
        Assert.Equal(5, Coins);
    }

    [Fact]
    public void A_shuffle_is_not_charged_when_the_level_is_passed_just_before_it_begins()
    {
        Enter(58, game => Own(game, ItemId.Shuffle, 1));
        // Leaves a single answer open, so that the next word passes the level.
        while (Play.GetFoundKeywordCount() < Play.GetAllAnswersData().Count - 1)
        {
            Player.SpellNextWord();
        }

        Player.Wait(2);
        var pieces = Play.GetKeyWordsInPlay()[0].SpliteArray;
        // The shuffle is tapped with one piece missing, and that piece follows at once. The level
        // is therefore passed after the tap but before the shuffle begins.
        Player.Spell(pieces.SkipLast(1));
        Player.TapItem(ItemId.Shuffle);
        Player.Spell(pieces[^1]);
        Assert.True(Play.CheckLevelPass());
        // Read right after the pass and again a second later. The check for at least 1 makes sure
        // that the charge was not taken with the tap.
        int shuffles = Count(ItemId.Shuffle);
        Player.Wait(1);

        Assert.True(shuffles >= 1);
        Assert.Equal(shuffles, Count(ItemId.Shuffle));
    }

    [Fact]
    public void Letter_hints_alone_pass_a_level()
    {
        Enter(20, game => Own(game, ItemId.LetterHint, 99));
        var board = Player.Board;

        // Taps on while the board accepts input. The hint that fills the last answer makes it
        // busy, and the wait below covers the rest of the ending.
        while (!board.IsBusyNow())
        {
            Player.TapItem(ItemId.LetterHint);
        }

        Player.WaitUntil(() => board.gameLevelLifeState == GameLevelLifeState.InGameComplete, "the level's end");
        Assert.Equal(21, Player.Game.MainMaxLevel);
        AssertBoardMatchesEngine();
    }

    [Fact]
    public void A_card_hint_that_finishes_its_word_collects_it()
    {
        Enter(58);
        // Asks the engine directly, without the view, until a hint completes a word. The engine
        // then counts the word as found while its cards still lie on the board.
        LexiwayHintResultData found;
        do
        {
            found = Play.UseLetterHint(withoutCost: true);
        }
        while (!found.FinishWord);

        var board = Player.Board;
        // Reuses the cards of that word in a card hint result, so that the board's own routine has
        // to collect them and catch up with the engine.
        var hint = new LexiwayCardHintResultData { FinishWord = true, ChooseCardIds = found.ChooseCardIds };
        board.StartRoutine(board.StartUseCardHint(hint));
        Assert.True(board.IsBusyNow());
        Player.Wait(3);

        Assert.False(board.IsBusyNow());
        Assert.Equal([found.TargetAnswerInfo], Play.GetFoundKeyWordsAsString());
        AssertBoardMatchesEngine();
    }

    private static void Own(GameCtrl game, ItemId item, int count)
    {
        // Reaches an exact stock whatever the player had before. Adding one more than wanted makes
        // sure there is something to use up: with 3 in stock and 1 wanted, 2 are added to make 5,
        // and the surplus of 4 is used.
        game.AddItem(item, count + 1, ItemGotSourceType.iap, isAddTemp: false);
        int surplus = game.GetItemCount(item, isAddTemp: true) - count;
        game.UseItem(item, surplus, ItemUsedSourceType.inventory, 0, SpendCoinTargetType.Shuffle, true);
    }

    private void UseAndSeeItWork(ItemId item)
    {
        // Each item leaves a different trace: a shuffle changes the piece that belongs to an ID, a
        // letter hint adds letters to the answers, and a card hint marks cards. Sorting by ID
        // keeps a mere change of list order from passing as a shuffle.
        string Trace() => item switch
        {
            ItemId.Shuffle => string.Join(',', Player.Board.CardList.OrderBy(card => card.CardDataID).Select(card => card.CardDataInfo)),
            ItemId.LetterHint => string.Concat(
                from label in Session.VisibleLabels() where label.FindInParents<AnswerWordLetterItem>() is not null select label.Text),
            _ => string.Join(',', Player.Board.CardList.Where(card => card.CheckIsInCardHint()).Select(card => card.CardDataID)),
        };

        string before = Trace();
        Player.TapItem(item);
        Player.Wait(3);
        Assert.NotEqual(before, Trace());
        AssertBoardMatchesEngine();
    }

    [Theory]
    [InlineData(58, null)]                       // the magnifier's own tip, by a tap
    [InlineData(300, "Tip_freezed_card")]        // a board with five rows of answers
    [InlineData(300, "Tip_level_unavailable")]
    public void A_tip_leaves_the_topic_the_answers_and_the_cards_in_sight(int level, string? key)
    {
        Enter(level);
        if (key is null)
        {
            Player.TapItem(ItemId.CardHint);
        }
        else
        {
            Player.Board.ShowTopTipMessage(Kit.TextOf(key));
        }

        Player.Wait(1);
        // The label's parent is the box around the text, which covers more than the letters do.
        var tip = AppUIMgr.Instance.FindInChildren<TopCommonTipMgr>()!.FindInChildren<Label>()!.Node.Parent!;
        Node[] spoken = [Player.Board.FindByName("Clue")!, Player.Board.FindByName("AnswerArea")!, .. Player.Board.CardList.Select(card => card.Node)];

        // Checked first, because a hidden tip would cover nothing and prove nothing.
        Assert.True(tip.IsActiveInScene);
        Assert.All(spoken, node => Assert.False(tip.ScreenRect.Overlaps(node.ScreenRect), node.Path));
    }
}
