/*
 * Plays the game through its controller as a player would and checks what passing a level gives:
 * score, rewards, theme and gift progress, adverts and the next level. Tests that start further on
 * raise the frontier with SetMaxLevelToTargetValue, then start a level, find its answers and pass
 * it. Several restart the game afterwards, to show that the results come back from the save and
 * not just from memory.
 */
namespace Tikklo.Game.Tests;

public sealed class PlayThroughTests : IDisposable
{
    private readonly GameFixture game = GameFixture.Booted();

    /// <summary>
    /// Looked up on each use, so that after a restart the tests talk to the controller that the
    /// fixture then holds.
    /// </summary>
    private GameCtrl Ctrl => game.Ctrl;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_passes_twelve_levels_and_keeps_what_they_gave()
    {
        string rewardText = ConfigManager.GetLevelRewardConfigData().Single(row => row.LevelId == 10).RewardItems;
        var levelTenReward = ItemHelper.ParseStringToItems(rewardText).ToDictionary(item => item.ItemId, item => item.Count);
        int score = 0;
        for (int level = 1; level <= 12; level++)
        {
            var play = game.StartMainLevel(level);
            int cards = play.GetAllCardsData().Count;
            // A level is worth one point per card plus one per move with a combo: 9 cards and 2
            // such moves raise the score by 11.
            int comboPoints = play.FindAllAnswers().Count(move => move.comboCount > 0);
            var data = (MainCompleteData)play.PassLevel();

            Assert.Equal((score, score + cards + comboPoints), (data.BeforeScore, data.CurScore));
            Assert.Equal((level + 1, true), (data.NextLevelId, data.IsMaxLevel));
            Assert.Equal(level == 10 ? levelTenReward : [], data.RewardDic);
            // Gift progress runs in rounds of ten: level 10 gives (9 % 10) + 1 = 10 and fills the
            // round, level 11 gives 1 and starts the next.
            Assert.Equal((((level - 1) % 10) + 1, 10, 1), (data.GiftCurCount, data.GiftAllCount, data.GiftAddCount));
            // The first theme takes 5 levels and the second 15, with the count starting again:
            // level 5 shows 5 of 5, level 6 shows 1 of 15.
            Assert.Equal(level <= 5 ? (level, 5) : (level - 5, 15), (data.ThemeCurCount, data.ThemeAllCount));
            Assert.Equal(level <= 5 ? 2 : 3, data.CurPointThemeData?.ThemeId);
            // The unlocked theme is handed over on level 5 alone; from level 6 the progress points
            // to theme 3.
            Assert.Equal(level == 5 ? 2 : null, data.ThemeItemData?.ThemeId);
            Assert.Equal(level >= 5, Ctrl.OneOffCheckTriggered(OneOffEventType.UnlockFirstTheme));
            Assert.Equal((level >= 6, level >= 12), (data.IsShowThemeBtn, data.NeedShowInsertAds));
            score = data.CurScore;
        }

        // The reward of level 10 is still held as temporary items here, so the permanent count is
        // unchanged. The restart makes it permanent, which the later count shows.
        Assert.Equal(300, Ctrl.GetItemCount(ItemId.GoldID, isAddTemp: false));
        game.Restart();

        Assert.Equal((13, score), (Ctrl.MainMaxLevel, Ctrl.ScoreCurrentScoreOld()));
        Assert.Equal(300 + levelTenReward[ItemId.GoldID], Ctrl.GetItemCount(ItemId.GoldID, isAddTemp: false));
        Assert.Equal([1, 2], Ctrl.ThemeItemDatas().Where(theme => theme.IsOwn).Select(theme => theme.ThemeId));
    }

    [Fact]
    public void A_replay_gives_no_score_reward_or_theme()
    {
        Ctrl.SetMaxLevelToTargetValue(9);
        // The first pass is made at the frontier and earns everything; its score and the items
        // after it are the baseline for the replay.
        int score = game.PassMainLevel(10).CurScore;
        var items = Ctrl.CurrentAllItemCount();

        var data = game.PassMainLevel(10);

        Assert.Equal((score, score), (data.CurScore, Ctrl.ScoreCurrentScoreOld()));
        Assert.Equal((0, 0), (data.GiftAddCount, data.ThemeAddCount));
        Assert.False(data.IsMaxLevel || data.IsHasGiftPoint || data.IsHasThemePoint);
        Assert.Null(data.ThemeItemData);
        Assert.Equal(items, Ctrl.CurrentAllItemCount());
    }

    [Fact]
    public void After_the_last_level_the_game_starts_over_at_the_first()
    {
        int last = Ctrl.GetConfigMaxLevelId();
        Ctrl.SetMaxLevelToTargetValue(last - 1);

        var data = game.PassMainLevel(last);
        // There is no level after the last, so NextLevelId stays on it, while the current level
        // goes back to 1.
        Assert.Equal((last, 1), (data.NextLevelId, Ctrl.MainCurLevel));
        Assert.True(data.PassAllLevelJustNow && data.PassAllLevels);

        data = game.PassMainLevel(1);
        // PassAllLevelJustNow holds for the one pass that completed the game; PassAllLevels stays
        // true on later replays.
        Assert.Equal((false, true, 2), (data.PassAllLevelJustNow, data.PassAllLevels, data.NextLevelId));
    }

    [Theory]
    [InlineData(19, ItemId.None, true)]
    [InlineData(20, ItemId.None, false)] // a blocked level
    [InlineData(19, ItemId.NoAds, false)]
    [InlineData(19, ItemId.SendNoAds, false)]
    public void An_interstitial_follows_a_level_unless_it_is_blocked_or_adverts_are_off(int level, ItemId owned, bool follows)
    {
        Ctrl.SetMaxLevelToTargetValue(level - 1);
        Ctrl.AddItem(owned, 1, ItemGotSourceType.iap, isAddTemp: true);
        Ctrl.MainProgressStartGame(level);

        Assert.Equal(follows, Ctrl.MainProgressPassLevel(level).NeedShowInsertAds);
        // Both items stop the adverts, but the data for the server reports NoAds alone as owned.
        Assert.Equal(owned == ItemId.NoAds, Ctrl.GetUserDataForSyncInServer().hasNoAds);
    }

    [Fact]
    public void A_half_played_frontier_level_comes_back_after_a_restart()
    {
        Ctrl.SetMaxLevelToTargetValue(10);
        var play = game.StartMainLevel(11);
        play.FindNextAnswer();
        play.FindNextAnswer();
        // Board copies the cards into a new list, so the snapshot keeps its entries when play is
        // replaced after the restart.
        var (found, score, board) = (Ctrl.GetFoundAnswers(GameMode.Main), Ctrl.ScoreCurrentLevelScore(PlayMode.Main), Board(play));

        game.Restart();
        play = game.StartMainLevel(11);

        Assert.Equal(2, found.Count);
        Assert.Equal(found, Ctrl.GetFoundAnswers(GameMode.Main));
        Assert.Equal(board, Board(play));
        // The points of an unfinished level are kept apart from the total, which stays 0 until the
        // level is passed.
        Assert.Equal((0, score), (Ctrl.ScoreCurrentScoreOld(), Ctrl.ScoreCurrentLevelScore(PlayMode.Main)));
        play.FindAllAnswers();
        Assert.True(((MainCompleteData)play.PassLevel()).CurScore > score);

        static List<(int, string, LexiwayCardState)> Board(BasePlayCtrl play) =>
            [.. play.GetAllCardsData().Select(card => (card.ID, card.Info, card.ShowState))];
    }

    [Fact]
    public void Found_answers_are_listed_by_length_and_otherwise_in_the_order_of_the_level()
    {
        Assert.Empty(Ctrl.GetFoundAnswers(GameMode.Main));
        var play = game.StartMainLevel(300);
        play.FindAllAnswers();
        // A lookup keeps the words of one length in level order, so sorting its groups by length
        // gives the expected list: TREE, CAT, BIRD, DOG becomes CAT, DOG, TREE, BIRD.
        var byLength = play.GetAllAnswersData().Select(answer => answer.Info).ToLookup(word => word.Length);

        // Without two words of equal length the level could not show the order within a length.
        Assert.Contains(byLength, words => words.Count() > 1);
        Assert.Equal(byLength.OrderBy(words => words.Key).SelectMany(words => words), Ctrl.GetFoundAnswers(GameMode.Main));
        Assert.Empty(Ctrl.GetFoundAnswers(GameMode.DailyPuzzle));
    }

    [Fact]
    public void Three_sub_levels_finish_a_day_and_score_even_while_a_main_level_is_replayed()
    {
        Ctrl.SetMaxLevelToTargetValue(12);
        // Leaves a replay of level 3 open. Replays of main levels earn no score, and that must not
        // carry over to the daily levels.
        Ctrl.MainProgressStartGame(3);
        var (year, month, day) = (Clock.Now.Year, Clock.Now.Month, Clock.Now.Day);
        for (int subLevel = 1; subLevel <= 3; subLevel++)
        {
            // Checked before each sub-level, so the day may not count as played after one or two
            // of them.
            Assert.False(Ctrl.IsPlayCurDailyPuzzleDay());
            int score = Ctrl.ScoreCurrentScoreOld();
            var play = game.StartDailyLevel(year, month, day);
            int points = play.FindAllAnswers().Sum(move => move.answerScore + move.comboScore);
            var data = (DailyCompleteData)play.PassLevel();

            Assert.True(points > 0);
            Assert.Equal((subLevel - 1, subLevel), (data.StartFinish, data.EndFinish));
            Assert.Equal((score, score + points, score + points), (data.BeforeScore, data.CurScore, Ctrl.ScoreCurrentScoreOld()));
        }

        game.Restart();

        Assert.True(Ctrl.IsPlayCurDailyPuzzleDay());
        // Three sub-levels make one finished day, not three.
        Assert.Equal((1, 3), (Ctrl.DailyPuzzleFinish(), Ctrl.GetFinishDailyPuzzleSubLevelCount(year, month, day)));
    }

    [Fact]
    public void The_calendar_turns_over_at_the_ends_of_a_year()
    {
        var (next, previous) = (Ctrl.GetNextDailyPuzzleData(2021, 12), Ctrl.GetPreDailyPuzzleData(2021, 1));

        Assert.Equal((2022, 1), (next.Year, next.Month));
        Assert.Equal((2020, 12), (previous.Year, previous.Month));
        Assert.Equal(20200101, Ctrl.StartTime());
    }

    [Fact]
    public void The_chapter_list_names_every_level_after_its_theme()
    {
        var levels = Ctrl.GetMainChapterDataForUI().SelectMany(chapter => chapter.MainLevelDataForUI).ToList();

        Assert.All(levels, level => Assert.NotEmpty(level.LevelName));
        // The flattened list counts from zero, so index 11 is level 12.
        Assert.Equal(game.StartMainLevel(12).GetThemeName(), levels[11].LevelName);
    }
}
