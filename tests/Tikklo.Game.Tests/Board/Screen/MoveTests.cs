/*
 * Checks that moves on the board leave the screen and the play controller in agreement, from
 * single taps to random bursts, and that coins, bonus words, saved progress and level jumps follow
 * from them. Tests use Enter when the standard set-up will do, and Open when settings must change
 * before the board is built. Play gives the controller's state and Player.Board the views, and
 * AssertBoardMatchesEngine compares the two once the animations have had time to end.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class MoveTests : PlayScreenTest
{
    [Theory]
    [InlineData(LexiwayCardFreezeType.WithFreeze, true)]
    [InlineData(LexiwayCardFreezeType.WithoutFreeze, false)]
    public void A_card_whose_word_is_still_covered_is_refused_only_where_cards_freeze(LexiwayCardFreezeType type, bool isRefused)
    {
        // Runs the frozen-card guide step to its end during preparation, so that the tutorial is
        // already behind the player when the covered card is tapped.
        Open(3, _ =>
        {
            GuideCtrl.Instance.StartGuideStep(GuideCtrl.Instance.GetFirstStepIDOfEventType(GuideEventType.FreezedCard));
            GuideCtrl.Instance.FinishGuideStep();
        });
        // The enum goes in as its number, and before EnterLevel, so that the level is built under
        // the chosen rule.
        SetFeature(FeatureName.ABCardFreezed, FeatureProName.FreezeType, $"{(int)type}");
        var card = Player.EnterLevel().CardList.Single(card => card.CardDataInfo == "RAB");

        Player.Tap(card);
        Player.Wait(0.5f);

        Assert.Equal(!isRefused, card.CheckSelect());
        Assert.Equal(isRefused, Player.Shows(Kit.TextOf("Tip_freezed_card")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_a_storm_of_overlapping_taps_and_items_the_board_still_matches_the_engine(int seed)
    {
        // Seeds 1 to 3 give levels 301 to 303. The seed also feeds the dice, so a failing case
        // draws the same random numbers when it is run again.
        Enter(300 + seed, game => game.AddItem(ItemId.GoldID, 10_000, ItemGotSourceType.iap, isAddTemp: false));
        var dice = new Random(seed);
        var buttons = Player.Board.FindAllInChildren<GameItemButtonController>();
        // Both loops stop once two or fewer answers are left, which keeps the storm clear of the
        // level's end. The inner loop checks again because a burst can itself find words.
        while (Play.GetFoundKeywordCount() < Play.GetAllAnswersData().Count - 2)
        {
            for (int burst = 0; burst < 6 && Play.GetFoundKeywordCount() < Play.GetAllAnswersData().Count - 2; burst++)
            {
                var cards = Player.FreeCards();
                // About one round in three aims at a real word. Pieces without a free card come
                // back from Find as null and are dropped by OfType. Otherwise, or when no word is
                // in play, a single random card or item button is tapped.
                var pieces = dice.Next(3) == 0 ? Play.GetKeyWordsInPlay().FirstOrDefault()?.SpliteArray : null;
                var word = pieces?.Select(piece => cards.Find(card => card.CardDataInfo == piece)).OfType<IOnNode>();
                foreach (var target in word ?? dice.GetItems<IOnNode>([.. cards, .. buttons], 1))
                {
                    Player.Host.Tap(target);
                }

                // Zero to nine steps pass between rounds, so new taps land while earlier moves are
                // still running. The comparison comes after the three-second wait, when the board
                // has settled.
                Player.Host.Step(dice.Next(10));
            }

            Player.Wait(3);
            AssertBoardMatchesEngine();
            // Clears a half-spelt word so that the next burst does not start with cards still
            // selected.
            if (Play.GetAllCardsData().Exists(card => card.ChooseState))
            {
                Player.TapNode("Eraser");
            }
        }
    }

    [Fact]
    public void The_eraser_clears_the_selection_at_once_for_the_screen_too()
    {
        Enter(58);
        Player.Spell(Play.GetKeyWordsInPlay()[0].SpliteArray[0]);

        Player.TapNode("Eraser");

        // No wait is placed after the tap, so data and views must both have dropped the selection
        // by now.
        Assert.DoesNotContain(Play.GetAllCardsData(), card => card.ChooseState);
        AssertBoardMatchesEngine();
    }

    [Fact]
    public void A_level_that_was_left_comes_back_as_it_stood_and_can_be_finished()
    {
        Enter(58);
        string word = Player.SpellNextWord();
        AssertBackKeyLeadsHome();
        Player.Wait(1);

        var board = Player.EnterLevel();
        Assert.Equal([word], Play.GetFoundKeyWordsAsString());
        AssertBoardMatchesEngine();

        while (!board.IsBusyNow())
        {
            Player.SpellNextWord();
        }

        // Checked before the ending has played out: the level counts as passed from its last word,
        // and the back key pressed next must not stop the completion window from coming.
        Assert.Equal(59, Player.Game.MainMaxLevel);
        Player.Back();
        Player.WaitUntil(() => board.gameLevelLifeState == GameLevelLifeState.InGameComplete, "the level's end", withinSeconds: 6);
        Player.WaitUntil(() => Player.IsOpen(GameViewConfigEnum.MainCompleteUI), "the level-complete window", withinSeconds: 1);
    }

    [Fact]
    public void A_full_bonus_stage_flies_the_coins_that_it_paid()
    {
        Open(58);
        // The value must itself be a JSON string, hence the inner quotes. Init follows the
        // rewrites so that the bonus controller takes up the new stages: one word fills the first
        // stage and pays 20.
        SetFeature(FeatureName.BonusWord, FeatureProName.Stage, "\"1,5\"");
        SetFeature(FeatureName.BonusWord, FeatureProName.Reward, "\"20,70\"");
        Player.Game.bonusWordCtrl.Init();
        var record = Player.EnterLevel().baseUIData;
        var flown = new List<int>();
        record.FlyCoin += (_, coins, _) => flown.Add(coins);
        int before = Coins;

        Player.SpellBonusWord();
        Player.Wait(5);

        Assert.Equal([20], flown);
        Assert.Equal(before + 20, Coins);
    }

    [Fact]
    public void A_bonus_word_found_again_counts_once_and_shakes_the_star()
    {
        Enter(58);
        var button = Player.Board.FindInChildren<BonusButtonUI>()!;
        var star = button.FindByName("Icon")!;
        Player.SpellBonusWord();
        Player.Wait(3);
        Assert.Equal(("1", 0f), (button.bonusButton.countText!.Text, star.Rotation));

        // Has to be the word just found, since a different one would raise the count to 2. The
        // eraser tap clears the selection before it is spelt again.
        string[] again = Player.BonusWordsOnOffer()[0];
        Player.TapNode("Eraser");
        Player.Spell(again);
        Player.Wait(0.15f);

        // Sampled 0.15 seconds after the word, in mid-shake; three seconds later the star must be
        // back at 0.
        Assert.NotEqual(0, star.Rotation);
        Assert.Equal(1, Play.GetBonusButtonUIData().CurrentLevelCollectNumber);
        Player.Wait(3);
        Assert.Equal(("1", 0f), (button.bonusButton.countText.Text, star.Rotation));
    }

    [Fact]
    public void A_level_that_is_refused_sends_the_player_home_with_a_tip()
    {
        Open(58);
        Player.DismissPopups();
        // Registered before the refused start, because Dispose verifies the session and logged
        // errors would otherwise fail the test.
        Player.ExpectedErrors.AddRange(["LevelDataJson_100", "9999"]);

        GameViewController.Instance.StartMainGame(9999);

        Player.WaitUntil(() => Player.Shows(Kit.TextOf("Tip_level_unavailable")), "the tip");
        Player.Wait(2);
        Assert.True(Player.IsOpen(GameViewConfigEnum.HomeUI));
        Assert.Null(AppUIMgr.Instance.FindInChildren<BaseGameUI>());
    }

    /// <summary>
    /// The cases cover an ordinary step from 3 to 4, both ends of the range, where 500 and 1 stay
    /// put, and a build without debug, where the jump does nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true, 4)]
    [InlineData(true, 500, true, 500)]
    [InlineData(true, 1, false, 1)]
    [InlineData(false, 2, true, 2)]
    public void A_debug_jump_stays_within_the_levels_and_starts_no_tutorial(bool isDebugBuild, int from, bool forwards, int to)
    {
        Enter(from);
        BuildSettings.Instance.isDebug = isDebugBuild;

        (forwards ? Player.Board.BD_OnClickNextLevel : (Action)Player.Board.BD_OnClickLastLevel)();
        Player.Wait(6);

        Assert.True(Player.Shows($"Level {to}"));
        Assert.Equal(to == 1, GuideCtrl.Instance.IsGuidingNow);
        AssertBoardMatchesEngine();
    }
}
