namespace Tikklo.Playtest;

/// <summary>Makes the save of a player who has come some way, without playing it all.</summary>
internal static class Saves
{
    private const int ScorePerLevel = 55;

    /// <summary>Runs the game's start-up with no window opening, as far as the end of its loading.</summary>
    public static GameCtrl LoadWithoutScreens(HeadlessHost host)
    {
        GameApp.RegisterContent();
        GameMain.CreateOnce<LoadingScene>();
        host.Step();

        var game = new GameCtrl();
        GameViewController.Instance.InitController(game);
        game.InitNecessaryData();
        bool isLoaded = false;
        RoutineStarter.StartRoutine(game.InitData((step, steps) => isLoaded = step == steps));
        return host.RunUntil(() => isLoaded) ? game : throw new PlaytestException(string.Join('\n', ["Loading never ended.", .. host.Errors]));
    }

    /// <summary>Accepts the terms, passes every level before <paramref name="nextLevel"/>, and ticks off the tutorials on the way.</summary>
    public static void AdvanceTo(GameCtrl game, int nextLevel)
    {
        game.SetGDPRPrivacyState(GDPRPrivacyState.Accept);
        for (int level = game.MainMaxLevel; level < nextLevel; level++)
        {
            game.MainProgressStartGame(level);
            game.GetMainGamePlayCtrl().AddScore(ScoreCollectType.KeyWord, ScorePerLevel);
            game.MainProgressPassLevel(level);
            game.CleanLevelRewardMark();
        }

        game.CleanTempPropertyDic();
        game.SetLastPlayMaxLevelId();
        foreach (var step in ConfigManager.GetGuideData().Where(step => IsBehind(step, nextLevel)))
        {
            GuideCtrl.Instance.StartGuideStep(step.ID);
            GuideCtrl.Instance.FinishGuideStep();
        }

        GuideCtrl.Instance.CancelGuide();
    }

    /// <summary>The tutorials that belong to no level are taken as seen once the game has unlocked everything.</summary>
    private static bool IsBehind(GuideConfig step, int nextLevel) => step.UnlockLevelId > 0 ? step.UnlockLevelId < nextLevel : nextLevel > 14;
}
