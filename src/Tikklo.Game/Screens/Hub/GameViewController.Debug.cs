/*
 * Lets a tester reach states of the game without playing to them. Levels and daily puzzles are
 * passed by calling gameCtrl's start and finish steps in pairs, with no game window, so they act
 * on the real progress. The other hooks change score or themes, toggle the frame counter, or
 * imitate an outside event.
 */
namespace Tikklo.Game;

// The debug console and its hooks.
public sealed partial class GameViewController
{
    private const int DailySubLevels = 3;
    private const float TestPromotionDelay = 1;

    public void ShowBackDoorUI()
    {
        Close(GameViewConfigEnum.MainMenuUI);
        Show(GameViewConfigEnum.BackDoorUI);
    }

    /// <summary>Passes a main level without playing it.</summary>
    public void EndMainGame(int levelId)
    {
        gameCtrl.MainProgressStartGame(levelId);
        gameCtrl.MainProgressPassLevel(levelId);
    }

    /// <summary>Passes what is left of a day's puzzle.</summary>
    public void TestPassDailyLevel(int year, int month, int day)
    {
        // Each pass finishes one sub-level and then asks again, so a day already finished gets
        // none. The upper bound ends the loop even if the day never comes to count as finished.
        for (int pass = 0; pass < DailyPuzzleCtrl.MAX_DAILY_PUZZLE_COUNT && !gameCtrl.IsFinishDailyPuzzleByTime(year, month, day); pass++)
        {
            BD_StartDailyPuzzle(year, month, day);
            BD_FinishDailyPuzzle();
        }
    }

    /// <summary>
    /// Safe to repeat: adding twice keeps one counter, and removing an absent one does nothing.
    /// </summary>
    public void BD_ShowFPs(bool add)
    {
        if (add)
        {
            this.GetOrAttach<FpsTool>();
        }
        else
        {
            this.Get<FpsTool>()?.RemoveNow();
        }
    }

    public void BD_StartDailyPuzzle(int year, int month, int day) => gameCtrl.StartDailyPuzzle(year, month, day);

    /// <summary>
    /// Takes no date, so a BD_StartDailyPuzzle for the wanted day has to come first.
    /// </summary>
    public void BD_FinishDailyPuzzle() => gameCtrl.FinishDailyPuzzle();

    public void BD_AddScore(int scoreDelta) => gameCtrl.ScoreAddScore(ScoreCollectType.BackDoor, scoreDelta, PlayMode.Main);

    public void BDAddAllTheme() => gameCtrl.AddAllTheme();

    /// <summary>
    /// Only broadcasts the key; any purchase is up to the listeners.
    /// </summary>
    public void BD_WillPurchase(string iapKey) => GameMain.Event.Broadcast(MessageEventName.MessageName_WillPurchaseProduct, iapKey);

    /// <summary>Acts as if the store's own page had asked for a purchase.</summary>
    public void TestPromotionIap() => TimeUpdateMgr.Instance.AddWaitSecondToPlay(TestPromotionDelay, () => BD_WillPurchase("pkg_noads"));

    /// <summary>
    /// Opens the window on sample values: 10 points gained and the finished count going from 1 to
    /// 2. The played day is needed because the way to the next sub-level does nothing without one.
    /// </summary>
    public void TestShowDailyCompleteUI() => ShowDailyCompleteUI(new(new DailyCompleteData(GetBaseCompleteData(GameMode.DailyPuzzle))
    {
        PlayedDailyPuzzleData = new PlayedDailyPuzzleData { Year = 2020, Month = 4, Day = 23 },
        BeforeScore = 500,
        CurScore = 510,
        NeedShowRvBtn = true,
        StartFinish = 1,
        EndFinish = 2,
    })
    {
        withBlackMask = true,
    });
}
