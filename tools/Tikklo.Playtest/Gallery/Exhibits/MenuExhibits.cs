/*
 * Opens the menu and the windows behind it, mostly through the hub. Where the hub's own data would
 * leave something out or vary with the computer, the record is made here and given to the window
 * manager. The last exhibit has no window: it sets out loose widgets on a panel.
 */
namespace Tikklo.Playtest;

/// <summary>The menu, and the windows that it leads to.</summary>
internal static class MenuExhibits
{
    private static GameViewController Hub => GameViewController.Instance;

    [Exhibit("MainMenuUI")]
    private static void Menu(Session session)
    {
        Hub.ShowMenuUI();
        session.WaitFor<MainMenuUIController>();
        session.TapNode("MusicSwitch");
    }

    /// <summary>
    /// The remove-adverts callback does nothing but is not null, so that the entry has something to
    /// call. The version text is taken from the hub's own menu data.
    /// </summary>
    [Exhibit("MainMenuUI-every-entry")]
    private static void FullMenu(Session session) => AppUIMgr.Instance.Show(GameViewConfigEnum.MainMenuUI, new MainMenuUIData
    {
        OnClickRemoveAds = () => { },
        VibrationState = MenuButtonState.DoNothing,
        VersionInfo = Hub.SetMenuUiData().VersionInfo,
    });

    [Exhibit("ChapterUI")]
    private static void Chapters(Session session) => Hub.ShowSelectLevelUI();

    /// <summary>
    /// The second lets the window arrive before the tap, and the short Settle catches the answer to
    /// tapping a locked chapter before it passes.
    /// </summary>
    [Exhibit("ChapterUI-locked", Settle = 0.12f)]
    private static void LockedChapter(Session session)
    {
        Hub.ShowSelectLevelUI();
        session.Wait(1);
        session.TapText("Chapter 7");
    }

    [Exhibit("ChapterUI-last", Level = 496)]
    private static void LastChapter(Session session) => Hub.ShowSelectLevelUI();

    [Exhibit("OptourUI")]
    private static void MyData(Session session) => Hub.ShowOptoutUI();

    /// <summary>The note names the saves' folder, which for a player with a long name is longer than a line.</summary>
    [Exhibit("OptourUI-deep-folder")]
    private static void MyDataInADeepFolder(Session session) => AppUIMgr.Instance.Show(GameViewConfigEnum.OptourUI, new OptoutUIData
    {
        ContentText = Kit.TextOf("Optout_iOS_Content", "/home/a-player-with-a-rather-long-name/.local/share/WordTikklo"),
    });

    [Exhibit("MainMenuButtonController0-RateUsStars", Start = ExhibitStart.Bare)]
    private static void SpareWidgets(Session session)
    {
        var panel = Scenes.Root.Add(Kit.Panel(Kit.DialogWidth, 560));
        var stack = panel.Add(new Node("Rows").At(0, 196));
        // ToList builds the three rows at once; a bare Select would build new ones each time that
        // it was read.
        var rows = Enumerable.Range(0, 3).Select(_ => stack.Add(MainMenuButtonController0.Build("Menu_Support_Button"))).ToList();
        foreach (var (index, row) in rows.Index())
        {
            // Row 0 shows the tip, row 1 is the no-adverts entry not yet owned, and row 2 the same
            // entry owned. All three share one parent, so SetIndex is what tells them apart in the
            // stack.
            row.Init(null);
            row.SetIndex(index);
            row.SetTipState(index == 0);
            row.IsNoAds(index > 0);
            row.SetNoAdsButtonState(own: index == 2, "$4.99", null);
        }

        panel.Add(RateUsStars.Build().At(0, -184)).Init(null);
        // Tapped after Init, so the stars are ready and the picture shows a rating of four chosen.
        session.TapNode("Star4");
    }
}
