/*
 * Checks the speed-up that a player starts by tapping during animations. Arm registers a player's
 * level and opens the speed-up, TapScreen taps, and the tests read the logic state, the view state
 * or the tip. The level must be registered before the opening, since it decides whether taps
 * count.
 */
namespace Tikklo.Game.Tests;

public sealed class AnimationSpeedTests : WidgetTest
{
    /// <summary>
    /// At level 1 a tap changes nothing. At level 2 the count stops at two, so a third tap leaves
    /// ClickTwice in place.
    /// </summary>
    [Theory]
    [InlineData(1, 1, AnimationSpeedLogicState.Disable, AnimationSpeedViewState.Disable)]
    [InlineData(2, 0, AnimationSpeedLogicState.ActiveBeforeClick, AnimationSpeedViewState.ActiveBeforeShow)]
    [InlineData(2, 1, AnimationSpeedLogicState.ClickOnce, AnimationSpeedViewState.Show)]
    [InlineData(2, 3, AnimationSpeedLogicState.ClickTwice, AnimationSpeedViewState.Disable)]
    public void Taps_are_counted_once_it_is_armed(int level, int taps, AnimationSpeedLogicState logic, AnimationSpeedViewState view)
    {
        Arm(level);
        for (int i = 0; i < taps; i++)
        {
            TapScreen();
        }

        Assert.Equal((logic, view), (AnimationSpeedCtrl.AnimationSpeedUpLogicState, AnimationSpeedCtrl.AnimationSpeedUpViewState));
    }

    [Fact]
    public void The_tip_shows_for_two_seconds_after_the_first_tap()
    {
        var tip = AppUIMgr.Instance.Get<AnimationSpeedClick>()!.tapToSkipItem = Place(TapToSkip.Build());
        Arm(level: 2);
        TapScreen();
        Host.Run(1.8f);
        Assert.True(tip.Node.Active);
        // 1.8 + 0.6 = 2.4 seconds after the tap, past the two that the tip lasts.
        Host.Run(0.6f);
        Assert.False(tip.Node.Active);
    }

    [Theory]
    [InlineData(GameViewConfigEnum.MainCompleteUI, true)]
    [InlineData(GameViewConfigEnum.ShopUI, false)]
    public void Only_a_completion_window_carries_the_speed_on(GameViewConfigEnum view, bool staysFast)
    {
        ProbeWindow.StandIn(view, ViewType.FirstPopupView);
        // The speed is set directly, without taps, so only the window shown next can change it.
        Clock.TimeScale = 5;
        AppUIMgr.Instance.Show(view);
        Assert.Equal(staysFast, AnimationSpeedCtrl.IsSpeedUp());
    }

    private void Arm(int level)
    {
        AnimationSpeedCtrl.RegisinInfoController(new Player(level));
        AnimationSpeedCtrl.ReadyAnimationScaleOpen(syncWithView: true);
        Host.Step();
    }

    private void TapScreen()
    {
        Host.Tap(Vector2.One);
        // Each tap gets a frame of its own before the next one or the check.
        Host.Step();
    }

    private sealed record Player(int LastPlayMaxLevelId) : IAnimationSpeedInfo;
}
