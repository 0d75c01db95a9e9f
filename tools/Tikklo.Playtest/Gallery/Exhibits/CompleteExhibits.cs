/*
 * Brings up the window that ends a main level, and two related ones. The pictures of a solved
 * level share PassLevel, which returns once the window is found, so they differ just in Level and
 * in Settle, which counts from that moment. EveryOffer skips the play and builds the window's data
 * itself, and the last two exhibits open their windows directly.
 */
namespace Tikklo.Playtest;

/// <summary>The end of a main level, at several moments of its celebration.</summary>
internal static class CompleteExhibits
{
    [Exhibit("MainCompleteUI-cheer", Settle = 0.7f)]
    private static void Cheer(Session session) => PassLevel(session);

    [Exhibit("MainCompleteUI-score", Settle = 2.55f)]
    private static void Score(Session session) => PassLevel(session);

    [Exhibit("MainCompleteUI", Settle = 6.5f)]
    private static void AtRest(Session session) => PassLevel(session);

    [Exhibit("MainCompleteUI-gift", Level = 60, Settle = 4.15f)]
    private static void Gift(Session session) => PassLevel(session);

    [Exhibit("MainCompleteUI-first", Level = 0, Settle = 6.5f)]
    private static void FirstLevel(Session session) => PassLevel(session);

    /// <summary>
    /// The record is filled in by hand, so the picture doesn't depend on which offers a played
    /// level would bring up together.
    /// </summary>
    [Exhibit("MainCompleteUI-offers", Start = ExhibitStart.Bare, Settle = 7)]
    private static void EveryOffer(Session session) => GameViewController.Instance.ShowMainCompleteUI(
        new MainCompleteUIData(session.Game.MainProgressPassLevel(session.Game.MainMaxLevel))
        {
            NeedShowRvBtn = true,
            NeedShowNoAdsBtn = true,
            ThemeItemData = session.Game.ThemeItemDatas()[0],
            ThemeAddCount = 0,
        });

    [Exhibit("WellDoneUI")]
    private static void WellDone(Session session) => GameViewController.Instance.ShowWellDoneOnPassAllLevel();

    [Exhibit("PassLevelUI")]
    private static void PassNotice(Session session) => NoticeExhibits.ShowUnlisted<PassLevelUI>();

    private static void PassLevel(Session session)
    {
        new Player(session).Solve();
        session.WaitFor<MainCompleteUI>();
    }
}
