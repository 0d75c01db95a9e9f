/*
 * Checks how level points move from a per-mode cache into the banked total. AddScore fills the
 * cache, SetCacheCleanTag marks a mode's points as earned, and UpdateCacheScore banks only what is
 * marked.
 */
namespace Tikklo.Game.Tests;

public sealed class ScoreTests
{
    private readonly ScoreSysCtrl score = new();

    /// <summary>
    /// Main replays and MiniGame_1 earn nothing, while a DailyPuzzle replay still earns its 3.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Main, false, 3)]
    [InlineData(PlayMode.Main, true, 0)]
    [InlineData(PlayMode.DailyPuzzle, true, 3)]
    [InlineData(PlayMode.MiniGame_1, false, 0)]
    public void Points_are_banked_once_when_their_level_is_passed(PlayMode mode, bool isReplay, int earned)
    {
        score.AddScore(3, mode, isReplay);
        score.UpdateCacheScore();
        Assert.Equal((0, earned), (score.CurrentScoreOld(), score.CurrentScoreIncludeLevelCache(mode, isReplay)));

        score.SetCacheCleanTag(mode, isReplay);
        score.UpdateCacheScore();
        // The repeated call must find the cache empty, or the 3 points would be banked twice.
        score.UpdateCacheScore();

        Assert.Equal((earned, 0), (score.CurrentScoreOld(), score.CurrentLevelScore(mode, isReplay)));
    }

    [Fact]
    public void The_two_modes_keep_their_points_apart_across_a_restart()
    {
        score.AddScore(5, PlayMode.Main, isReplay: false);
        score.AddScore(7, PlayMode.DailyPuzzle, isReplay: false);
        score.SetCacheCleanTag(PlayMode.DailyPuzzle, isReplay: false);
        var restored = new ScoreSysCtrl();

        // The mark travels in the save: only the restored object banks the 7.
        restored.RecoverSaveData(score.SaveContent);
        restored.UpdateCacheScore();
        Assert.Equal((7, 5), (restored.CurrentScoreOld(), restored.CurrentLevelScore(PlayMode.Main, isReplay: false)));

        restored.ForceCleanScore(PlayMode.Main);
        Assert.Equal(7, restored.CurrentScoreIncludeLevelCache(PlayMode.Main, isReplay: false));
    }
}
