/*
 * Holds the actions behind the buttons of the panel's test page and the list that the page is made
 * from. TestActions pairs each action with its method name, and TestsPage turns every pair into a
 * button. Static actions reach the game through its singletons, while the others need the play
 * controller and the screen that Init has handed over. Results go mostly to the log, so it has to
 * be read to judge a test.
 */
namespace Tikklo.Game;

// Actions that try one piece of the game each, and mostly write what they find to the log.
public sealed partial class DebuggerInfoTip
{
    private const int FirstThemeLook = 1;

    private static readonly SettingsFile<DebugSettings> Settings = new(nameof(DebugSettings));
    private static readonly int[] SampleLevels = [2, 20, 81];
    /// <summary>
    /// Pairs whose order differs between numbers and plain text, such as 10 against 9, or whose
    /// lengths differ.
    /// </summary>
    private static readonly (string, string)[] SampleVersions = [("10.1.2", "9.8.2"), ("10.1.2", "9.8"), ("10.1.2", "10.1"), ("10", "7")];

    /// <summary>
    /// The look that the next call will show, shared by all panels and so kept when one is
    /// replaced.
    /// </summary>
    private static int themeUIConfigID = FirstThemeLook;

    static DebuggerInfoTip() => StaticState.OnReset(() => themeUIConfigID = FirstThemeLook);

    public static void TestABConfig() =>
        Debugger.LogDFormat("Tutor  RemoveThreeBallEnable:{0}", GuideCtrl.Instance.IsRemoveThreeBallTutorEnable());

    public static void TestLocalization() => Debugger.LogDFormat("Localization success_captical:{0}", Kit.TextOf("success_captical"));

    public static void TestVersionCompare()
    {
        Debugger.LogDInfo("osversion: " + ToolApplication.GetDeviceOSVerionAsString());
        // Each pair is also tried the other way round, so the four samples give eight lines and
        // show whether the comparison is symmetric.
        foreach (var (left, right) in SampleVersions.Concat(SampleVersions.Select(pair => (pair.Item2, pair.Item1))))
        {
            Debugger.LogDInfo($"{left} vs {right} : {ToolApplication.CompareVersion(left, right)}");
        }
    }

    public static void TestLevelDataAllTheme() => Array.ForEach(
        SampleLevels, level => Debugger.LogD($"LevelID:{level} LevelTheme: {LevelDataAllThemeMgr.Instance.GetThemeName(level)}"));

    public static void TestGuideConfig() => GuideConfigMgr.Instance.LoadDictConfig();

    public static void TestGuide() => GuideCtrl.Instance.ShowEnableNotificationGuide();

    public static void TestRecord() => GuideCtrl.Instance.BDResetGuideByEventType(GuideEventType.FirstBonusWordEvent);

    public static void TestSelfSDK()
    {
        Debugger.LogDInfo("TestSelfSDK GetNetworkPermissionState: " + PlatformUtil.GetNetworkPermissionState());
        Debugger.LogDInfo("TestSelfSDK GetNotificationPermissionState: " + PlatformUtil.GetNotificationPermissionState());
        Debugger.LogDInfo("TestSelfSDK CheckNotificationState: " + PlatformUtil.CheckNotificationState());
        Debugger.LogDInfo("TestSelfSDK IsNetworkReachable: " + PlatformUtil.IsNetworkReachable());
    }

    public static void TestIapPromotion()
    {
        // The purchase is tried only in debug builds; elsewhere the button does nothing.
        if (BuildSettings.IsDebug)
        {
            GameViewController.Instance.BD_WillPurchase("pkg_noads");
        }
    }

    public static void OnRequestParamsCallBack(bool succeeded) => Debugger.LogD("OnRequestParamsCallBack: " + succeeded);

    /// <summary>
    /// Calling this only creates the routine. It must be handed to StartRoutine, which resumes it
    /// for the log line once the request is done.
    /// </summary>
    public static IEnumerator TestWWWRequest()
    {
        var request = Http.Get(Settings.Value.testPageUrl);
        yield return request;
        Debugger.LogD("TestWWWRequest : " + request.Text);
    }

    /// <summary>Each call dresses the board in the next theme's look; after the last comes the first.</summary>
    public void TestForChangeUIThemeConfig()
    {
        var looks = ThemeUIConfigMgr.Instance;
        // No config for the id means that the last look has been passed. With looks 1 to 3, the
        // fourth call finds nothing for 4, sets the id back to 1, shows look 1 and leaves 2 for
        // the next call.
        gameUI.themeUIConfig = looks.GetThemeUIConfig(themeUIConfigID) ?? looks.GetThemeUIConfig(themeUIConfigID = FirstThemeLook);
        gameUI.UpdateUIThemeConfig();
        themeUIConfigID++;
    }

    public void TestFoundWords() => Debugger.LogDError("found words count : " + basePlayCtrl.GetFoundKeyWordsAsString().Count);

    public void TestPromotionTimeLimitPackUI() => stateValue = stateValue == 0 ? 1 : 0;

    /// <summary>
    /// The order here is the order in the grid. Each name must begin with "Test", because the page
    /// cuts off that many letters to make the button's text.
    /// </summary>
    private (string Name, Action Run)[] TestActions() =>
    [
        (nameof(TestABConfig), TestABConfig),
        (nameof(TestLocalization), TestLocalization),
        (nameof(TestVersionCompare), TestVersionCompare),
        (nameof(TestLevelDataAllTheme), TestLevelDataAllTheme),
        (nameof(TestGuideConfig), TestGuideConfig),
        (nameof(TestGuide), TestGuide),
        (nameof(TestRecord), TestRecord),
        (nameof(TestForChangeUIThemeConfig), TestForChangeUIThemeConfig),
        (nameof(TestSelfSDK), TestSelfSDK),
        (nameof(TestIapPromotion), TestIapPromotion),
        (nameof(TestFoundWords), TestFoundWords),
        (nameof(TestWWWRequest), () => StartRoutine(TestWWWRequest())),
    ];
}
