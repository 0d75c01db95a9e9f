/*
 * Checks how bonus words are counted: per level, per reward stage, and across replays and
 * restarts. The constructor configures the feature before booting the fixture, and the tests then
 * feed words to a play controller and read the totals from game.Ctrl. Most of them begin at
 * StartFrontier, since a replayed level does not fill the stage.
 */
namespace Tikklo.Game.Tests;

public sealed class BonusWordTests : IDisposable
{
    private const int Frontier = 12;

    private readonly GameFixture game = new();

    public BonusWordTests()
    {
        // Stage sizes: the first stage needs 2 words and the second 3. This has to be set before
        // Boot.
        game.SetFeature(FeatureName.BonusWord, FeatureProName.Stage, "2,3");
        game.Boot();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listed_words_count_once_a_level_and_only_after_the_unlock()
    {
        Assert.Equal(BonusResultType.None, game.StartMainLevel(1).CheckBonusWord("HOUSE"));
        var play = StartFrontier();

        Assert.Equal(
            [BonusResultType.NewBonus, BonusResultType.Repeat, BonusResultType.Repeat, BonusResultType.None],
            "HOUSE HOUSE HOUSE HOUSX".Split(' ').Select(play.CheckBonusWord).ToList());
        // The three sightings of HOUSE all count as found times, but just the first one advances
        // the stage.
        Assert.Equal((3, 1), (game.Ctrl.GetBonusFoundTimes("HOUSE", PlayMode.Main), game.Ctrl.BonusCurrentBonusNumber()));
    }

    [Fact]
    public void A_full_stage_counts_no_more_until_it_is_paid_and_the_last_stage_repeats()
    {
        // Three new words meet a stage of 2, so the number stops at 2 and the reward falls due.
        Meet(StartFrontier(), "HOUSE MOUSE HORSE");
        Assert.Equal((true, 2), (game.Ctrl.BonusCurrentRewardState(), game.Ctrl.BonusCurrentBonusNumber()));

        // The first payment moves on to the stage of 3; the second finds no later stage and stays
        // there with an empty count.
        game.Ctrl.BonusUpdateDataAfterSendReward();
        game.Ctrl.BonusUpdateDataAfterSendReward();
        game.Restart();

        Assert.Equal((0, 3), (game.Ctrl.BonusCurrentBonusNumber(), game.Ctrl.BonusCurrentStageNeedWordNumber()));
    }

    [Fact]
    public void A_replay_has_its_own_words_and_does_not_fill_the_stage()
    {
        Meet(StartFrontier(), "HOUSE");

        Meet(game.StartMainLevel(3), "HOUSE MOUSE");

        Assert.Equal(1, game.Ctrl.BonusCurrentBonusNumber());
        Assert.Equal(["HOUSE"], game.StartMainLevel(Frontier).GetBonusInfoPanelUIData().CollectWords);
    }

    [Fact]
    public void The_words_of_a_passed_level_do_not_come_back_after_a_restart()
    {
        var play = StartFrontier();
        play.FindAllAnswers();
        play.CheckBonusWord("HOUSE");
        Assert.Contains("HOUSE", game.StoredRecord(SaveModleName.BONUS));
        play.PassLevel();
        game.StartMainLevel(Frontier + 1);

        game.Restart();

        Assert.Empty(game.StartMainLevel(Frontier + 1).GetBonusInfoPanelUIData().CollectWords);
    }

    private static void Meet(BasePlayCtrl play, string words) =>
        Assert.All(words.Split(' '), word => Assert.Equal(BonusResultType.NewBonus, play.CheckBonusWord(word)));

    private BasePlayCtrl StartFrontier()
    {
        // Raising the highest passed level to 11 makes 12 the frontier; without it the level would
        // not be the player's newest.
        game.Ctrl.SetMaxLevelToTargetValue(Frontier - 1);
        return game.StartMainLevel(Frontier);
    }
}
