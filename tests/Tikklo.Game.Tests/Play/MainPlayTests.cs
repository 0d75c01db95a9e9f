/*
 * Checks the main mode's play controller together with the progress, coins and items kept by
 * game.Ctrl. The constructor makes level 12 the frontier, the level whose score, combo and board
 * are saved, while lower levels count as replays. Tests start levels through the fixture, or
 * through Start when the load result matters, and restart the game to see what was stored.
 */
namespace Tikklo.Game.Tests;

public sealed class MainPlayTests : IDisposable
{
    private const int Frontier = 12;

    private readonly GameFixture game = GameFixture.Booted();

    public MainPlayTests() => game.Ctrl.SetMaxLevelToTargetValue(Frontier - 1);

    private int Coins => game.Ctrl.GetItemCount(ItemId.GoldID, true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_frontier_level_comes_back_after_a_replay_and_a_restart_with_its_counters_and_combo()
    {
        var play = game.StartMainLevel(Frontier);
        play.FindNextAnswer();
        play.FindNextAnswer();
        // A free shuffle gives the board an order that differs from a fresh start and raises the
        // shuffle counter, so both can be recognised after the restart.
        play.UseShuffle(withoutCost: true);
        var board = play.GetAllCardsData().ConvertAll(card => (card.ID, card.Info, card.ShowState));
        int score = play.GetScoreInfo();
        // The replay comes between saving and restarting, to show that it does not overwrite the
        // frontier's record.
        game.StartMainLevel(3).FindNextAnswer();

        game.Restart();

        Assert.Equal(LoadLevelResult.Record, Start(Frontier, out play));
        Assert.Equal(board, play.GetAllCardsData().ConvertAll(card => (card.ID, card.Info, card.ShowState)));
        Assert.Equal((2, 1, score), (play.GetFoundKeywordCount(), play.GameLogDataInBase.shuffleCount, play.GetScoreInfo()));
        // Two answers in a row make a combo of 1, as the first one only starts the run.
        Assert.Equal(1, game.Ctrl.GetComboCtrl().ComboCount(PlayMode.Main, isReplay: false));
    }

    [Fact]
    public void A_cleared_board_whose_pass_was_never_booked_can_still_be_finished()
    {
        // Finding all answers without calling PassLevel leaves a cleared board in the record, as
        // if the game had stopped in between. One word must be in play after loading, or the level
        // could not be completed.
        game.StartMainLevel(Frontier).FindAllAnswers();

        game.Restart();

        Assert.Equal(LoadLevelResult.Record, Start(Frontier, out var play));
        Assert.Single(play.GetKeyWordsInPlay());
    }

    [Theory]
    [InlineData(Frontier, 1)]
    [InlineData(Frontier - 1, 0)]
    public void Only_the_frontier_scores_a_point_a_card_and_one_for_each_combo(int level, int points)
    {
        var play = game.StartMainLevel(level);
        int cards = play.GetAllCardsData().Count;
        // With n answers in a row there are n - 1 combos. A board of 20 cards and 5 answers would
        // thus score 20 + 4 = 24 at the frontier and 0 in a replay, while comboCount is 4 in both.
        int combos = play.GetAllAnswersData().Count - 1;

        play.FindAllAnswers();

        Assert.Equal(points * (cards + combos), play.GetScoreInfo());
        Assert.Equal(combos, play.GameLogDataInBase.comboCount);
    }

    [Fact]
    public void A_missing_level_is_refused_and_leaves_the_progress_and_the_saved_board_alone()
    {
        var play = game.StartMainLevel(Frontier);
        play.FindNextAnswer();
        play.currentLevelID = 90001;

        Assert.Equal(LoadLevelResult.None, play.StartLevel(90001));

        Assert.Empty(play.GetAllCardsData());
        Assert.Null(play.GetMapTemplate());
        Assert.Equal((Frontier, Frontier), (game.Ctrl.MainCurLevel, game.Ctrl.MaxEnteredLevelId));
        Start(Frontier, out _);
        // Read through the earlier reference, so this relies on the controller being reused
        // between starts. The single answer found before the refused start has to come back from
        // the saved board.
        Assert.Equal(1, play.GetFoundKeywordCount());
    }

    [Fact]
    public void An_item_costs_an_owned_one_first_then_coins_and_at_last_leads_to_the_shop()
    {
        var play = game.StartMainLevel(Frontier);
        game.Ctrl.AddItem(ItemId.Shuffle, 1, ItemGotSourceType.level_reward, false);
        int coins = Coins;
        int cost = play.GetItemCost(ItemId.Shuffle);
        // Uses up the owned shuffles, of which the AddItem call guarantees at least one. Coins
        // must not move until none is left.
        while (play.GetItemCount(ItemId.Shuffle) > 0)
        {
            play.UseShuffle(withoutCost: false);
        }

        Assert.Equal(coins, Coins);
        // Integer division gives the number of affordable shuffles: 250 coins at a price of 100
        // would allow 2 and leave the remainder, 50.
        for (int bought = 0; bought < coins / cost; bought++)
        {
            Assert.True(play.CheckUseShuffle(withGuide: false, out _));
            play.UseShuffle(withoutCost: false);
        }

        Assert.Equal(coins % cost, Coins);
        // With too few coins the check refuses and asks for the shop; in a guide the same state is
        // allowed and no shop is asked for.
        Assert.Equal((false, true), (play.CheckUseShuffle(withGuide: false, out bool showShop), showShop));
        Assert.Equal((true, false), (play.CheckUseShuffle(withGuide: true, out showShop), showShop));
    }

    [Fact]
    public void A_card_hint_that_marks_nothing_new_costs_nothing()
    {
        var play = game.StartMainLevel(Frontier);
        // Stops one answer short, so that later hints have a single word to point at.
        while (play.GetFoundKeywordCount() < play.GetAllAnswersData().Count - 1)
        {
            play.FindNextAnswer();
        }

        // The free hint marks that word first. The items are counted after it, so any later
        // difference would come from the two paid calls.
        play.UseCardHint(withoutCost: true);
        var owned = game.Ctrl.CurrentAllItemCount();

        // Assert.False on a nullable bool also fails for null, so a result is required here,
        // whereas null is expected once no word is left.
        Assert.False(play.UseCardHint(withoutCost: false)?.isNewAnswer);
        play.FindNextAnswer();
        Assert.Null(play.UseCardHint(withoutCost: false));
        Assert.Equal(owned, game.Ctrl.CurrentAllItemCount());
    }

    [Fact]
    public void The_reminder_teases_a_word_on_offer_until_the_level_is_cleared()
    {
        Start(Frontier, out var play);
        play.FindNextAnswer();
        // Taken after one answer, so the reminder has to follow the current board and not the one
        // at the start.
        var next = play.GetKeyWordsInPlay()[0];

        Assert.Equal((next.Info, next.SpliteArray[0]), (play.GetNotificationHintKeyword(), play.GetNotificationHintSubword()));
        play.FindAllAnswers();
        Assert.Equal("", play.GetNotificationHintKeyword());
    }

    [Fact]
    public void The_delta_lists_what_the_snapshot_has_not_seen_yet()
    {
        var play = game.StartMainLevel(Frontier);
        var word = play.GetAutoTipCardsData().ConvertAll(card => card.ID);

        // Touching one card of a word marks it as modified. Touching the rest completes the word,
        // and all its cards move to the removed list; both sides are sorted because their order is
        // not part of the check.
        play.TryCard(word[0]);
        Assert.Equal(word[0], Assert.Single(play.GetUIDeltaCard().ModifiedCards).ID);

        word.Skip(1).ToList().ForEach(id => play.TryCard(id));
        Assert.Equal(word.Order(), play.GetUIDeltaCard().RemovedCards.Select(card => card.ID).Order());
        Assert.Contains(play.GetUIDeltaAnswer().ModifiedAnswers, answer => answer.ShowState == LexiwayAnswerState.Finish);
    }

    private LoadLevelResult Start(int level, out MainPlayCtrl play)
    {
        // Performs the steps of a start one by one, as the fixture's helper returns the controller
        // and not the LoadLevelResult. Progress and currentLevelID are set before StartLevel loads
        // the board.
        game.Ctrl.MainProgressStartGame(level);
        play = game.Ctrl.GetMainGamePlayCtrl();
        play.currentLevelID = level;
        return play.StartLevel(level);
    }
}
