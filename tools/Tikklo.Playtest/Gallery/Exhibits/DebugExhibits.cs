/*
 * Opens the developers' console, log and panel, and sets up effects by hand on an overlay or a
 * bare scene. The console pictures build on Unlocked, which opens and unlocks it, and WithPanel
 * goes on from there to switch on the debug layer and start a level. Both return the session so
 * that the next step can be chained. The effects need no play: they attach a component to nodes
 * made on the spot.
 */
namespace Tikklo.Playtest;

/// <summary>The developers' tools, and the effects that ordinary play doesn't reach.</summary>
internal static class DebugExhibits
{
    [Exhibit("BackDoorUI-code")]
    private static void AccessCode(Session session) => session.OpenConsole();

    [Exhibit("BackDoorUI")]
    private static void Console(Session session) => Unlocked(session).RunCommand("audio", "3,3,x");

    [Exhibit("DebuggerLog")]
    private static void Log(Session session)
    {
        Unlocked(session).RunCommand("showlog", "default");
        session.RunCommand("showuilog", "0");
        // This text is part of the error logged below, and is put on the list before that error is
        // raised.
        session.ExpectedErrors.Add("for the gallery");
        DebuggerInfoTip.TestLevelDataAllTheme();
        Debugger.LogDError("An error, for the gallery");
        DebuggerInfoTip.TestSelfSDK();
    }

    [Exhibit("DebuggerInfoTip")]
    private static void Answers(Session session) => WithPanel(session).TapNode("Debug_Answers");

    [Exhibit("DebuggerInfoTip-tests")]
    private static void TestActions(Session session) => WithPanel(session).TapNode("Debug_Tests");

    /// <summary>
    /// The debug flag and the physics values are set before WithPanel starts the level and the
    /// panel is opened.
    /// </summary>
    [Exhibit("PhysicsConfigLayer")]
    private static void Tuning(Session session)
    {
        BuildSettings.Instance.isDebug = true;
        var config = PhysicsConfigMgr.Config;
        (config.gravityScale, config.bounciness, config.friction, config.forceWhenShuffle, config.hardValue) = (1, 0.25f, 0.35f, 3, 12);
        WithPanel(session).TapNode("Debug_Physics");
    }

    /// <summary>
    /// The balls get four seconds to fall before any is touched. Counted in the order of the words,
    /// 0 and 1 are FLO and WER, and 9 is BL.
    /// </summary>
    [Exhibit("SubWordBall", Start = ExhibitStart.Bare)]
    private static void Balls(Session session)
    {
        var balls = new BallPit().Drop("FLO", "WER", "TU", "LIP", "OR", "CH", "ARD", "SE", "ED", "BL", "OOM", "TRE", "LL", "IS");
        session.Wait(4);
        session.Tap(balls[0]);
        session.Tap(balls[1]);
        balls[9].SetIsInTelescope(true, onInit: false);
    }

    [Exhibit("GaussianBlur")]
    private static void Blur(Session session) => Overlay().Attach(new GaussianBlur { BlurRadius = 2, iteration = 2 });

    /// <summary>
    /// The effect holds references to both the background and the pane, so the pane is made before
    /// the effect, and placed inside the background after it.
    /// </summary>
    [Exhibit("BlurBoundsOffsets")]
    private static void FrostedGlass(Session session)
    {
        var background = Overlay().Add(Image.Of(Color.Clear).Stretched());
        var pane = Image.Of(Shapes.Outline(0, 4)).Sized(560, 480).At(0, 100);
        background.Carrying(new BlurBoundsOffsets { TargetBgImage = background, TargetLittleRectTransform = pane.Node, BlurRadius = 3 });
        background.Add(pane);
    }

    /// <summary>
    /// The effect stands for a second before it plays, and a Settle of 0.3 then catches the
    /// animation soon after its start.
    /// </summary>
    [Exhibit("ThemeCollectEffectController", Start = ExhibitStart.Bare, Settle = 0.3f)]
    private static void ThemeCollect(Session session)
    {
        var effect = Overlay().Add(Image.Of(Palette.Veil).Stretched()).Add(ThemeCollectEffectController.Build());
        session.Wait(1);
        effect.PlayAnim(Kit.Sprite("theme_mini_02"));
    }

    [Exhibit("MessageDialogUITest", Start = ExhibitStart.Bare)]
    private static void Preview(Session session)
    {
        var window = Templates.Instantiate("UIPrefabs/MessageUI", Overlay())!;
        var preview = new MessageDialogUITest { title = "Preview", content = "A sample.", buttonInfo_0 = "Yes", buttonInfo_1 = "No" };
        window.Attach(preview).SetTestData();
    }

    private static Session Unlocked(Session session)
    {
        session.OpenConsole();
        session.UnlockConsole(BackDoorCtrl.Instance.BdCode);
        return session;
    }

    /// <summary>
    /// Needs the default start, at home, because it taps StartButton there. The console is closed
    /// first, with a second for it to go, and the level gets two seconds after its window is found
    /// before the caller taps the panel.
    /// </summary>
    private static Session WithPanel(Session session)
    {
        Unlocked(session).RunCommand("showdebuglayer");
        session.TapNode("CloseButton");
        session.Wait(1);
        session.TapNode("StartButton");
        session.WaitFor<MainGameUI>();
        session.Wait(2);
        return session;
    }

    private static Node Overlay() => NoticeExhibits.Overlay();
}
