/*
 * Chooses the tutorial to start on a screen, or None. On the play screen the candidates come from
 * the tutorial table by unlock level and must pass CheckGuideInGamePlay; at home and in the
 * calendar they are fixed, and at home they also depend on one-off events or progress. Whatever
 * the source, a tutorial that CheckFinishedByEventType reports as finished is not returned. A
 * separate switch turns event types into the names used by analytics.
 */
namespace Tikklo.Game;

// Which tutorial is due at each place, and what analytics calls it.
public sealed partial class GuideCtrl
{
    public GuideEventType GetEventTypeInMainLevel(int levelID)
    {
        // Level ids begin at 1, so zero or less is a caller's mistake and is logged.
        if (levelID <= 0)
        {
            Debugger.LogDError("error in GetEventTypeByLevel");
            return GuideEventType.None;
        }

        // Rows are tried in table order and the first that may run and is unfinished wins. If
        // level 3 had rows for FreezedCard and then UseItemShuffle, the first would be chosen
        // while cards freeze, and the second once the first is finished or when they do not. Rows
        // for level 15 are left out. With no match FirstOrDefault gives the enum's zero value,
        // which the test below relies on being None.
        var due = Table.GetAllGuideConfigs()
            .Where(row => row.UnlockLevelId == levelID && levelID != GuideConst.LEVEL_ID_REMOVE_THREE_CARD)
            .Select(row => (GuideEventType)row.EventType)
            .FirstOrDefault(eventType => CheckGuideInGamePlay(eventType) && !CheckFinishedByEventType(eventType));
        // The ads tutorial comes second: it is considered only if the table offers nothing for
        // this level, and only after the InsertVideoShow event has been triggered.
        if (due == GuideEventType.None && gameCtrl.OneOffCheckTriggered(OneOffEventType.InsertVideoShow))
        {
            return UnlessFinished(GuideEventType.RemoveAds);
        }

        return due;
    }

    public GuideEventType GetEventTypeInHome()
    {
        // The theme tutorial goes before the daily puzzle one, which gets its turn on a later
        // call, when the first is finished.
        if (gameCtrl.OneOffCheckTriggered(OneOffEventType.UnlockFirstTheme)
            && !CheckFinishedByEventType(GuideEventType.HomeAfterUnlockNewTheme))
        {
            return GuideEventType.HomeAfterUnlockNewTheme;
        }

        // The unlock level itself counts as reached: if it is 10, a frontier of 9 gives None and a
        // frontier of 10 offers the tutorial until it is finished.
        return gameCtrl.MainMaxLevel < gameCtrl.GetDailyPuzzleUnLockLevelId()
            ? GuideEventType.None
            : UnlessFinished(GuideEventType.HomeAfterUnlockDailyPuzzle);
    }

    public GuideEventType GetEventTypeInCalendar() => UnlessFinished(GuideEventType.CalenderEnter);

    public GuideEventType GetEventTypeInDailyPuzzle() => GuideEventType.None;

    public GuideEventType GetEventTypeInTheme() => GuideEventType.None;

    /// <summary>Whether the tutorial may run on the play screen.</summary>
    public bool CheckGuideInGamePlay(GuideEventType guideType) => guideType switch
    {
        GuideEventType.RemoveTwoCards or GuideEventType.FirstBonusWordEvent or GuideEventType.RemoveAds => true,
        GuideEventType.UseItemShuffle or GuideEventType.UseItemLetterHint or GuideEventType.UseItemCardHint => true,
        GuideEventType.FreezedCard => gameCtrl.GetFreezeType() == LexiwayCardFreezeType.WithFreeze,
        GuideEventType.RemoveThreeCards => IsRemoveThreeBallTutorEnable(),
        _ => false,
    };

    /// <summary>
    /// While this is false, CheckGuideInGamePlay turns RemoveThreeCards down on whichever level the
    /// table puts it.
    /// </summary>
    public bool IsRemoveThreeBallTutorEnable() => false;

    /// <summary>
    /// An event type without an arm of its own, such as FreezedCard, is reported as none, so a new
    /// tutorial needs a line here to be told apart in analytics.
    /// </summary>
    public GameLogGuideType GetGameLogGuideTypeByEventType(GuideEventType eventType) => eventType switch
    {
        GuideEventType.RemoveTwoCards => GameLogGuideType.removeTwoBalls,
        GuideEventType.RemoveThreeCards => GameLogGuideType.removeThreeBalls,
        GuideEventType.UseItemShuffle => GameLogGuideType.shuffle,
        GuideEventType.UseItemLetterHint => GameLogGuideType.hint,
        GuideEventType.UseItemCardHint => GameLogGuideType.magnifier,
        GuideEventType.FirstBonusWordEvent => GameLogGuideType.bonus,
        GuideEventType.RemoveAds => GameLogGuideType.noad,
        GuideEventType.DailyPuzzleEnter => GameLogGuideType.firstDailyPuzzle,
        GuideEventType.CalenderEnter => GameLogGuideType.firstShowDailySelect,
        GuideEventType.CalenderOldDaySelect => GameLogGuideType.firstOldDailySelect,
        GuideEventType.CalenderClickComplete => GameLogGuideType.firstClickDailyComplete,
        GuideEventType.HomeAfterUnlockNewTheme => GameLogGuideType.unlockThemeModule,
        GuideEventType.HomeAfterUnlockDailyPuzzle => GameLogGuideType.unlockDailyPuzzleModule,
        GuideEventType.FirstThemeSelect => GameLogGuideType.firstThemeSelect,
        GuideEventType.OpenSystemNotification => GameLogGuideType.notification,
        _ => GameLogGuideType.none,
    };

    /// <summary>
    /// Serves the places that have a single candidate: it returns that tutorial, or None once it is
    /// finished.
    /// </summary>
    private GuideEventType UnlessFinished(GuideEventType eventType) =>
        CheckFinishedByEventType(eventType) ? GuideEventType.None : eventType;
}
