/*
 * Exercises the small widgets one at a time: progress bar, top tip, dialog frame, sliding node,
 * themed image, streamed background, round image and the breathing and tumbling effects. Most
 * tests start an animation, let part of its time pass, and then check a value in between or
 * interrupt it with a new call. The final state must come from the latest call, so a run of
 * simulated time follows to let any older animation show itself. Screen height grows upwards, so a
 * panel whose bottom exceeds the screen height is out of sight.
 */
namespace Tikklo.Game.Tests;

public sealed class SmallWidgetTests : WidgetTest
{
    /// <summary>
    /// Full width is 400 of the 410 given: 0.5 gives 200, and 1.2 gives 480 because values above
    /// one are not capped. The 20 due for 0.05 is raised to a minimum of 30, and 0 hides the bar,
    /// written here as null.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 200f)]
    [InlineData(0.05f, 30f)]
    [InlineData(1.2f, 480f)]
    [InlineData(0, null)]
    public void A_progress_bar_ends_at_the_value_it_was_given_last(float value, float? width)
    {
        var bar = Place(Kit.ProgressBar(Slab.Gold, 410, 40));
        bar.UpdateProgress(0.9f, withAnim: true);
        Host.Run(0.1f);
        Assert.True(bar.progressEffect!.Active);
        Assert.Equal(bar.progressBar.Node.ScreenRect.Right, bar.progressEffect.ScreenPosition.X, 0.01f);

        // Arrives while the animation towards 0.9 is still running; the time after it would reveal
        // an old animation that went on writing the width.
        bar.UpdateProgress(value, withAnim: false);
        Host.Run(0.3f);
        Assert.Equal(width, bar.progressBar.Node.Active ? MathF.Round(bar.progressBar.Node.Width) : null);
        Assert.False(bar.progressEffect.Active);
    }

    [Fact]
    public void A_new_top_tip_replaces_the_one_that_shows_and_leaves_by_itself()
    {
        var (tips, text, panel) = ShowOneLineTip();
        float oneLine = panel.Height;

        tips.ShowTip("Two\nlines");
        // The old text stays at first, because the new one is put in only after the call has
        // returned.
        Assert.Equal("One line", text.Text);
        Host.Run(1);
        Assert.True(text.Text == "Two\nlines" && panel.Height > oneLine && panel.ScreenRect.Top < Screen.Height);

        Host.Run(3);
        Assert.True(panel.ScreenRect.Bottom > Screen.Height);
    }

    [Fact]
    public void A_top_tip_taken_away_while_it_waits_is_gone_at_once_and_the_next_comes_in_fitted_to_its_text()
    {
        var (tips, text, panel) = ShowOneLineTip();

        tips.HideTip();
        // Either way of being gone will do: switched off, or moved above the screen.
        Assert.True(!panel.Active || panel.ScreenRect.Bottom > Screen.Height);

        tips.ShowTip("Two\nlines");
        Host.Run(1);
        Assert.True(panel.Active && panel.ScreenRect.Top < Screen.Height);
        // The height follows the new text with 50 added, so a height kept from the one-line tip
        // would fail.
        Assert.Equal(text.PreferredHeight + 50, panel.Height, 0.01f);
    }

    [Fact]
    public void A_dialog_frame_unlocks_its_close_button_with_a_new_action_and_one_without_parts_takes_the_calls()
    {
        int closes = 0;
        var frame = Place(new Node()).Attach(new BaseDialogUIController
        {
            titleLabel = Kit.Label(TextStyles.Title),
            closeButtonCtrl = Place(Kit.CloseButton()),
        });
        // Locks the button first, so that the tap below counts only if InitInfo has unlocked it.
        frame.SetButtonState(false);
        frame.InitInfo("Shop", () => closes++);
        Host.Tap(frame.closeButtonCtrl!);
        Assert.Equal(("Shop", 1), (frame.titleLabel!.Text, closes));

        var bare = Place(new Node()).Attach<BaseDialogUIController>();
        bare.InitInfo("Shop", () => closes++);
        bare.SetButtonState(true);
        bare.SetCloseButtonShowState(false);
        bare.SetTipParentLayout(new PopLayerInfo());
        // Still 1 from the first frame: a frame without parts accepts the calls and does not run
        // its close action.
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_sliding_widget_can_be_called_back_in_the_middle_of_its_slide()
    {
        var node = Place(new Node());
        var slider = node.Attach(new MoveBaseController { showPoint = node });
        slider.InitMove(new Vector2(0, 200));
        slider.SetShowState(true, playAnimation: true);
        Host.Run(0.1f);
        Assert.InRange(node.Y, 1, 199);

        // Hidden means the offset given to InitMove. The second that follows would let a slide
        // still running pull the node away from 200.
        slider.SetShowState(false, playAnimation: false);
        Host.Run(1);
        Assert.Equal(200, node.Y);
    }

    [Fact]
    public void A_themed_picture_cross_fades_to_a_newly_chosen_theme()
    {
        var image = Place(Kit.Themed("gameplay_cell_bg_dark")).GetNormalImage();
        Host.Step();
        Game.AddTheme(3);
        Game.SetChooseThemeId(3);
        GameMain.Event.Broadcast(MessageEventName.MessageName_Theme_Changed);
        Host.Run(0.1f);
        // The old picture is still in place after 0.1 seconds; the theme's number in the sprite
        // name changes later in the fade.
        Assert.Equal("gameplay_cell_bg_dark_01", image.Sprite!.Name);
        Host.Run(0.2f);
        Assert.Equal("gameplay_cell_bg_dark_03", image.Sprite!.Name);
    }

    [Theory]
    [InlineData("theme_01", true)]
    [InlineData("theme_99", false)]
    public void A_background_reports_whether_it_was_loaded(string name, bool exists)
    {
        var bind = Place(Image.Of(Color.White)).Node.Attach<SpriteInStreamBind>();
        List<bool> reports = [];
        bind.SetPath(name, name);
        bind.LoadSpriteFromSteamingAssets(reports.Add);
        Host.Step(2);
        // Comparing the whole list also proves that the callback came exactly once, for a failed
        // load too.
        Assert.Equal([exists], reports);
    }

    /// <summary>
    /// The radius is half the width, 100, whatever the height. So (0, 90) hits although the
    /// rectangle ends at 50, while (95, 45) lies about 105 from the centre and misses inside the
    /// rectangle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)] // level with the first corner of the rim
    [InlineData(-99, 0, true)]
    [InlineData(-101, 0, false)]
    [InlineData(0, 90, true)] // outside the rectangle, but on the disc
    [InlineData(95, 45, false)]
    public void A_round_image_is_hit_only_on_its_disc(float x, float y, bool hits)
    {
        var disc = Place(CircleImage.Build(null, 0).Sized(200, 100).Catching());
        Assert.Equal(hits, Input.HitTest(disc.Node.ToScreen(new Vector2(x, y))) == disc);
    }

    [Fact]
    public void A_breathing_image_turns_at_three_tenths_and_a_pushed_tumbler_comes_upright()
    {
        var image = Place(Image.Of(Color.White));
        image.Carrying(new ImageBreath { image = image }).Carrying(new NewTumbler { angularVelocity = 120 });
        Host.Run(0.7f);
        // Alpha falls by 0.7 in 0.7 seconds, from 1 to the turning point of 0.3, and needs as long
        // again to come back.
        Assert.Equal(0.3f, image.Alpha, 0.02f);
        Assert.True(image.Node.Rotation > 20);
        Host.Run(0.7f);
        Assert.Equal(1, image.Alpha, 0.04f);
        Host.Run(10);
        Assert.InRange(image.Node.Rotation, -25, 25);
    }

    /// <summary>The top tip showing one line, once it has come in.</summary>
    private (TopCommonTipMgr Tips, Label Text, Node Panel) ShowOneLineTip()
    {
        var tips = AppUIMgr.Instance.FindInChildren<TopCommonTipMgr>()!;
        tips.ShowTip("One line");
        Host.Run(1);
        var text = tips.FindInChildren<Label>()!;
        return (tips, text, text.Node.Parent!);
    }
}
