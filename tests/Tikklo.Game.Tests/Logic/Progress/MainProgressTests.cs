/*
 * Covers main level progress below the play screen: FinishLevel is called directly, so no cards
 * are played in most tests. It moves the current and highest levels and returns the reward of a
 * first pass, which stays pending until MardReward or the start of the next level settles it. The
 * chapter views and the limits at the last level are derived from the same progress.
 */
namespace Tikklo.Game.Tests;

public sealed class MainProgressTests : BootedGameTest
{
    private MainProgressCtrl Progress => Game.mainProgressCtrl;

    [Fact]
    public void A_levels_reward_is_paid_on_its_first_pass_only()
    {
        Progress.FinishLevel(9);
        // Reward points lie ten levels apart here: after level 9 the next is 10, and passing 10
        // moves the pair to 10 and 20.
        Assert.Equal((0, 10), (Progress.PreRewardPoint(), Progress.NextRewardPoint()));

        Assert.NotEmpty(Progress.FinishLevel(10));
        Assert.Equal((10, 20), (Progress.PreRewardPoint(), Progress.NextRewardPoint()));

        Assert.Empty(Progress.FinishLevel(10));
        Progress.FinishLevel(3);
        // Replaying level 3 moves the current level alone, to 4; the highest levels stay at 11 and
        // 10.
        Assert.Equal((11, 10, 4), (Progress.MaxLevelId, Progress.MaxFinishLevelId, Progress.CurLevelId));
        Assert.False(Progress.IsMaxLevel);
    }

    [Fact]
    public void Exactly_the_levels_that_list_a_reward_pay_one() =>
        Assert.All(
            Progress.GetMainChapterDatas().SelectMany(chapter => chapter.MainLevelDatas),
            level => Assert.Equal(level.MainLevelRewardData.RewardDic.Count > 0, Progress.GetReward(level.LevelId).Count > 0));

    [Fact]
    public void A_pending_reward_that_was_not_credited_is_paid_once()
    {
        int coins = Game.GetItemCount(ItemId.GoldID, true);
        int reward = Progress.FinishLevel(10)[ItemId.GoldID];

        Progress.MardReward(hasAdd: false);
        // The first call credits the pending reward and clears it, so this one must add nothing.
        Progress.MardReward(hasAdd: false);

        Assert.Equal(coins + reward, Game.GetItemCount(ItemId.GoldID, false));
    }

    [Fact]
    public void A_reward_that_was_granted_is_no_longer_pending_once_the_next_level_starts()
    {
        Game.SetMaxLevelToTargetValue(9);
        Assert.NotEmpty(Fixture.PassMainLevel(10).RewardDic);
        Fixture.StartMainLevel(11);
        var items = Game.CurrentAllItemCount();

        // Passing level 10 already gave the items, so a reward still pending here would be paid a
        // second time.
        Game.mainProgressCtrl.MardReward(hasAdd: false);

        Assert.Equal(items, Game.CurrentAllItemCount());
    }

    [Fact]
    public void The_chapter_views_open_the_levels_up_to_the_frontier()
    {
        Progress.FinishLevel(11);

        var chapters = Progress.GetMainChapterDataForUI();

        Assert.Equal([true, false], chapters.Take(2).Select(chapter => chapter.FinishAllLevel));
        // The flags are finished, playable and chosen: 11 is done and can be replayed, 12 is the
        // frontier and the chosen level, 13 is closed.
        Assert.Equal(
            [(11, true, true, false), (12, false, true, true), (13, false, false, false)],
            chapters[1].MainLevelDataForUI.Take(3)
                .Select(view => (view.LevelId, view.IsFinishLevel, view.CanPlayLevel, view.CurChooseLevel)));
    }

    [Fact]
    public void Progress_beyond_the_last_level_counts_as_all_passed()
    {
        RestartWith(SaveModleName.LEVEL_PROGRESS_MAIN, """{"CurLevel":7,"MaxLevel":3,"MaxFinishLevelId":9000}""");
        int last = Progress.GetConfigMaxLevelId();

        // The stored 9000 is cut to the last level, and the highest level follows from that, not
        // from the stored 3. The current level 7 is kept.
        Assert.Equal((last, last + 1, 7), (Progress.MaxFinishLevelId, Progress.MaxLevelId, Progress.LastLevelId));
        Assert.True(Progress.IsPassAllLevels);
        Assert.False(Progress.HasNextRewardPoint());
        Assert.Empty(Progress.FinishLevel(10));
        var levels = Progress.GetMainChapterDataForUI().SelectMany(chapter => chapter.MainLevelDataForUI);
        // Finishing level 10 made 11 the current level, and it is the single one marked as chosen
        // although all are passed.
        Assert.Equal(11, Assert.Single(levels, level => level.CurChooseLevel).LevelId);
    }
}
