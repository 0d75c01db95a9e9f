/*
 * Opens, covers and closes probe windows through the real window manager and checks their life
 * states, sorting orders, tap handling and the dimming mask. The constructor points a handful of
 * view ids at probes, so Open can cast whatever the manager creates and read the hooks and taps it
 * noted. Open and CloseByTap let time pass until animations are over, unless a test passes a
 * shorter time to catch a window in the middle of one. Tests that look at closing itself press the
 * key or tap the button directly and check before time moves on.
 */
namespace Tikklo.Game.Tests;

public sealed class WindowStackTests : WidgetTest
{
    private const GameViewConfigEnum Home = GameViewConfigEnum.HomeUI;
    private const GameViewConfigEnum Board = GameViewConfigEnum.MainGameUI;
    private const GameViewConfigEnum First = GameViewConfigEnum.ShopUI;
    private const GameViewConfigEnum Second = GameViewConfigEnum.DictionaryUI;
    private const GameViewConfigEnum OtherSecond = GameViewConfigEnum.RateUsUI;
    private const GameViewConfigEnum Message = GameViewConfigEnum.MessageUI;
    private const GameViewConfigEnum Waiting = GameViewConfigEnum.WaitUI;
    /// <summary>
    /// Seconds that outlast the opening and closing animations here, so a window is at rest or gone
    /// afterwards.
    /// </summary>
    private const float Settled = 0.6f;

    /// <summary>
    /// Runs before each case, and must do so before any window is opened. The buttons of different
    /// layers lie at different heights, so a tap meant for a lower window is not aimed at the
    /// button of a higher one.
    /// </summary>
    public WindowStackTests()
    {
        ProbeWindow.StandIn(Home, ViewType.Window, buttonY: -500);
        ProbeWindow.StandIn(Board, ViewType.Window, buttonY: -500);
        ProbeWindow.StandIn(First, ViewType.FirstPopupView, buttonY: -350);
        ProbeWindow.StandIn(Second, ViewType.SecondPopupView);
        ProbeWindow.StandIn(OtherSecond, ViewType.SecondPopupView);
        ProbeWindow.StandIn(Message, ViewType.Confirm);
        ProbeWindow.StandIn(Waiting, ViewType.Confirm);
    }

    private static AppUIMgr Windows => AppUIMgr.Instance;

    private static MaskUICtrl Mask => Windows.FindInChildren<MaskUICtrl>()!;

    /// <summary>
    /// Only the fade of the mask's group; the strength of its colour is in the image's own alpha.
    /// </summary>
    private static float MaskAlpha => Mask.Get<Group>()!.Alpha;

    [Fact]
    public void A_window_opens_is_covered_comes_back_and_closes_with_each_hook_once()
    {
        var window = Open(First, data: "record");
        Open(Second);
        Host.Press(Key.Back);
        // Checked before any time passes: the window below is on top as soon as the other begins
        // to close.
        Assert.True(window.IsTop);

        Host.Run(Settled);
        Host.Tap(window.topCtrl.closeButtonCtrl!);
        // A closing window stays alive while its animation plays and is gone only after the run
        // below.
        Assert.True(window.IsAlive && window.IsPlayFrameAnimation);
        Assert.Contains("au_common_ui_pop_close", Sounding);

        Host.Run(Settled);
        Assert.False(window.IsAlive);
        Assert.Equal(
            ["Data record", "UIInit", "ReadyShow", "FinishShowAnimation", "NotTop", "UIReActive", "Close", "FinishCloseAnimation"],
            window.Heard);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Only_the_top_window_takes_taps_and_the_mask_lies_just_under_it()
    {
        var home = Open(Home);
        Assert.Equal(0, MaskAlpha);

        var (first, second) = (Open(First), Open(Second));
        Assert.Equal((1, 22, 253), (home.GetBaseCanvas(), first.GetBaseCanvas(), second.GetBaseCanvas()));
        // The mask sits 5 below the top pop-up: 253 - 5 = 248, and 22 - 5 = 17 once only the first
        // is left.
        Assert.Equal((248, 1), (SortingCanvas.OrderOf(Mask.Node), MaskAlpha));
        Assert.Equal((0, 0, 1), TapEach());

        CloseByTap(second);
        Assert.Equal((17, 1), (SortingCanvas.OrderOf(Mask.Node), MaskAlpha));
        Assert.Equal((0, 1, 1), TapEach());

        Host.Press(Key.Back);
        // The first pop-up is still closing here, and the main window must not take taps yet.
        Host.Tap(home.Button);
        Assert.Equal(0, home.Taps);

        Host.Run(Settled);
        Assert.Equal((1, 1, 1), TapEach());
        Assert.Equal(0, MaskAlpha);

        (int, int, int) TapEach()
        {
            Array.ForEach([home, first, second], window => Host.Tap(window.Button));
            return (home.Taps, first.Taps, second.Taps);
        }
    }

    [Fact]
    public void The_wait_dialog_lies_above_later_messages_and_the_shared_layers_above_all()
    {
        Open(Home);
        Assert.Equal((224, 336), (SortingCanvas.OrderOf(Windows.FlyCoinPoint), TopCommonTipMgr.Instance!.GetCanvasSortingOrder()));

        // The wait dialog is opened first and yet must end up above everything in the later
        // message.
        var (wait, message) = (Open(Waiting), Open(Message));
        Assert.True(wait.GetBaseCanvas() > message.GetMostLayer());
        Assert.True(SortingCanvas.OrderOf(Windows.FlyCoinPoint) > wait.GetMostLayer());
    }

    [Fact]
    public void Of_two_stacked_messages_the_one_whose_button_is_tapped_closes()
    {
        // Both windows share one view id, so the tap has to close the window it hit and not just
        // any window of that id.
        var (lower, upper) = (Open(Message), Open(Message));
        CloseByTap(upper);
        Assert.Equal((true, false), (lower.IsAlive, upper.IsAlive));

        CloseByTap(lower);
        Assert.Empty(Windows.GetAllView());
    }

    [Fact]
    public void A_pop_up_can_be_opened_while_one_of_its_id_is_closing()
    {
        Open(Home);
        var closing = Open(Second);
        Host.Tap(closing.topCtrl.closeButtonCtrl!);
        // Opened with no time in between, so the old window is still playing its closing animation
        // when the new one arrives.
        var fresh = Open(Second);

        Host.Tap(fresh.Button);
        Assert.Equal((false, 1, 1), (closing.IsAlive, fresh.Taps, MaskAlpha));
    }

    /// <summary>
    /// Covering at 0 and at 0.1 seconds cuts the opening short. The window must then jump to its
    /// end state, with full alpha and scale, and hear each hook once.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void A_window_that_is_covered_while_it_opens_finishes_showing_once(float openFor)
    {
        var covered = Open(First, openFor);
        Open(Second);

        Assert.Single(covered.Heard, "FinishShowAnimation");
        Assert.Single(covered.Heard, "ReadyShow");
        Assert.Equal((ViewLifeState.Normal, false), (covered.ViewLifeState, covered.IsPlayFrameAnimation));
        Assert.Equal((1, Vector2.One), (covered.topCtrl.Get<Group>()!.Alpha, covered.topCtrl.Node.Scale));
    }

    [Fact]
    public void A_window_whose_items_finish_at_once_is_not_left_animating()
    {
        // Registers the template again with items that finish immediately, so the end of the
        // animation is reported while the window is still being shown.
        ProbeWindow.StandIn(First, ViewType.FirstPopupView, alter: probe => probe.topCtrl.Get<UIItemShowAnimation>()!.FinishNow = true);
        var window = Open(First, seconds: 0);
        Assert.Equal((ViewLifeState.Normal, false), (window.ViewLifeState, window.IsPlayFrameAnimation));
    }

    /// <summary>
    /// The new window replaces the old one when it belongs to the same layer or a lower one. The
    /// last row replaces a main window with another of its own id.
    /// </summary>
    [Theory]
    [InlineData(Second, OtherSecond)]
    [InlineData(Second, First)]
    [InlineData(Message, Second)]
    [InlineData(Home, Board)]
    [InlineData(Board, Board)]
    public void A_window_that_replaces_another_waits_off_screen_until_that_has_gone(GameViewConfigEnum before, GameViewConfigEnum after)
    {
        var old = Open(before);
        float dimness = MaskAlpha;
        var coming = Open(after, seconds: 0);
        Assert.Equal((ViewLifeState.ReadyIn, AppUIMgr.NOT_ACTIVE_POSITION), (coming.ViewLifeState, coming.Node.Position));

        // Compares the dimming again throughout the change, so a mask that fades out and in
        // between the two windows fails.
        Host.AfterFrame = () => Assert.Equal(dimness, MaskAlpha);
        Host.Run(Settled);
        Assert.Equal((false, ViewLifeState.Normal, Vector2.Zero), (old.IsAlive, coming.ViewLifeState, coming.Node.Position));
    }

    [Fact]
    public void Opening_the_present_main_window_again_closes_all_that_covers_it()
    {
        var home = Open(Home);
        ProbeWindow[] above = [Open(First), Open(Second), Open(Message)];

        // Showing a main window that is already present returns the same instance, and the pop-ups
        // above it are closed instead.
        Assert.Same(home, Open(Home));
        Host.Tap(home.Button);
        Assert.Equal(1, home.Taps);
        Assert.DoesNotContain(above, window => window.IsAlive);
    }

    [Fact]
    public void An_id_that_is_still_opening_is_not_opened_twice()
    {
        // Leaves the first message in the middle of its opening. Once settled, a second one of the
        // same id would be stacked on top.
        Open(Message, seconds: 0.1f);
        Open(Message);
        Assert.Single(Windows.GetAllView());
    }

    [Fact]
    public void The_back_key_closes_one_window_at_a_time_and_none_that_is_locked()
    {
        var (first, second) = (Open(First), Open(Second));
        // Both presses come before any time passes, and the second must not reach the window
        // underneath.
        Host.Press(Key.Back);
        Host.Press(Key.Back);
        Host.Run(Settled);
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));

        first.LockAllButton();
        Host.Press(Key.Back);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void A_window_on_the_bare_landscape_parks_those_below_which_fade_back_in()
    {
        // Has to be set before the window opens; the probes are registered with a setting that
        // leaves those below alone.
        AppUIMgrConfig.GetUIMgrData(First)!.CleanThemeBackground = CleanThemeState.CleanTheme;
        var (home, cleaner) = (Open(Home), Open(First));
        Open(Second);
        Assert.Equal((AppUIMgr.NOT_ACTIVE_POSITION, Vector2.Zero), (home.Node.Position, cleaner.Node.Position));

        Windows.CloseImmediately(Second);
        Windows.Close(First);
        // The parked window is back in place as soon as the closing starts, but invisible, and
        // then fades in.
        Assert.Equal((Vector2.Zero, 0), (home.Node.Position, home.Get<Group>()!.Alpha));
        Host.Run(Settled);
        Assert.Equal(1, home.Get<Group>()!.Alpha);
    }

    [Fact]
    public void The_finish_of_a_close_runs_once_however_many_items_play_out_and_also_without_a_window()
    {
        // Gives the probe a second animated item, so two animations end when the window closes
        // while the callback may run only once.
        ProbeWindow.StandIn(First, ViewType.FirstPopupView, alter: probe => Kit.Animate(probe.Button, UIAnimConfigEnum.StandardPopup_In));
        int finishes = 0;
        var window = Open(First);
        Windows.Close(First, () => finishes++);
        Assert.Equal(0, finishes);

        Host.Run(Settled);
        Assert.Equal(1, finishes);
        Assert.Single(window.Heard, "FinishShowAnimation");

        // Nothing is open any more, so both calls must run the finish at once, without time
        // passing.
        Windows.Close(First, () => finishes++);
        new ShowUIController().CloseTopView(() => finishes++);
        Assert.Equal(3, finishes);
    }

    [Theory]
    [InlineData(MaskType.NormalDark, 1f)]
    [InlineData(MaskType.BoxDark, 1f)]
    [InlineData(MaskType.Normal, 180 / 255f)]
    public void The_mask_ends_in_the_colour_of_the_last_look_it_was_given(MaskType last, float alpha)
    {
        // Three looks follow each other, the first cut off after 0.1 seconds, so an unfinished
        // fade must not spoil the final colour.
        Mask.SetMaskState(MaskType.ThemeDark);
        Host.Run(0.1f);
        Mask.SetMaskState(MaskType.Normal);
        Mask.SetMaskState(last);
        Host.Run(1);
        // What is seen is the product of both alphas; for the normal look that is 180 / 255, about
        // 0.706.
        Assert.Equal(alpha, MaskAlpha * Mask.FindInChildren<Image>()!.Alpha, 0.001f);
    }

    private ProbeWindow Open(GameViewConfigEnum view, float seconds = Settled, object? data = null)
    {
        Windows.Show(view, data);
        // Looked up before time passes. Skipping inactive windows leaves out one of the same id
        // that is closing; where two active ones share an id, the first listed is taken, which has
        // to be the newer.
        var window = (ProbeWindow)Windows.GetAllView().First(each => each.IsActive && each.GetViewId() == view);
        Host.Run(seconds);
        return window;
    }

    private void CloseByTap(ProbeWindow window)
    {
        Host.Tap(window.topCtrl.closeButtonCtrl!);
        Host.Run(Settled);
    }
}
