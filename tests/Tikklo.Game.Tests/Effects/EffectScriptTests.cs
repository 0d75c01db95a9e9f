/*
 * Runs small effect scripts on bare nodes and compares their state at chosen moments. Each test
 * places a node that carries the script, lets the host's clock run and reads back rotation, scale,
 * position, texture offset or activity. The moments lie on either side of a change, so both a late
 * and an early effect fail. The blur test instead reads pixels of the rendered picture, through
 * EdgeIsSoft.
 */
namespace Tikklo.Game.Tests;

public sealed class EffectScriptTests : WidgetTest
{
    [Fact]
    public void An_auto_tween_holds_its_begin_value_through_the_delay_and_turns_the_shorter_way()
    {
        int finished = 0;
        // From 350 to 10 the shorter way is 20 degrees up through 360, not 340 down. One second
        // in, half of it spent on the delay, the linear curve is halfway, at 360. The AnimForScale
        // beside it is not told to begin and must leave the scale alone.
        var turn = new AnimForRotate { AutoBegin = true, delay = 0.5f, beginValue = 350, endValue = 10, curve = Curve.Linear };
        turn.finishAction = () => finished++;
        var node = Place(new Node().Carrying(turn).Carrying(new AnimForScale()));

        Host.Run(0.4f);
        Assert.Equal(350, node.Rotation);
        Host.Run(0.6f);
        Assert.Equal(360, node.Rotation, 0.5f);
        Host.Run(0.6f);
        Assert.Equal((1, Vector2.One), (finished, node.Scale));
    }

    /// <summary>
    /// With four columns and two rows, frame 5 is column 1 of the second row: x is 1/4 and y is 0,
    /// as the first row has y 0.5. Frame 7 plus one step wraps round to frame 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0.25f, 0)]
    [InlineData(3, 0, 0.75f, 0.5f)]
    [InlineData(0, 5, 0.25f, 0)]
    [InlineData(7, 1, 0, 0.5f)]
    public void A_sheet_counts_its_rows_by_its_width_from_the_first_frame_on(int first, int steps, float x, float y)
    {
        var sheet = new Material();
        Place(new Node()).Attach(
            new UVMoveAnimation { HorizontalNumber = 4, VerticalNumber = 2, nowNumber = first, TargetRenderer = sheet });

        // The extra half step puts the check in the middle of a frame, away from the moment of
        // change.
        Host.Run(steps + 0.5f);

        AssertNear(new Vector2(x, y), sheet.TextureOffset);
    }

    [Fact]
    public void Cells_play_in_turn_and_again_after_the_effect_is_switched_off_and_on()
    {
        // No child is called "Missing", so the effect has to pass over that entry and still play
        // the other two.
        var (early, late) = (ParticleEmitter.Of(Particles.Trail).Named("Early").Inactive(), Kit.Spinner().Named("Late").Inactive());
        var effect = Place(new Node().Holding(early, late).Carrying(
            new EffectWaitActive { AllCellInfo = [new("Missing", 0), new("Early", 0.2f), new("Late", 0.5f)] }));

        for (int round = 0; round < 2; round++)
        {
            Host.Run(0.3f);
            Assert.Equal((true, false), (early.IsPlaying, late.Node.Active));
            Host.Run(0.3f);
            Assert.True(late.Node.Active);
            // The effect and both cells are switched off before it is switched on again, so the
            // second round starts as the first did and cannot pass on cells left active.
            effect.Inactive().Holding(early.Inactive(), late.Inactive()).SetActive(true);
        }
    }

    [Fact]
    public void A_pulse_waits_plays_and_then_opens_its_items()
    {
        var (target, item) = (new Node(), new Node());
        Place(new Node().Holding(target, item).Carrying(
            new EffectScaleAnimation { delay = 0.3f, ScaleTarget = target, OpenItemList = [item], OpenTimeOffset = 0.2f }));

        // The checks fall at 0.25, 0.8, 1.4 and 1.6 seconds: before the delay ends, halfway
        // through the pulse, before the items open and after.
        Host.Run(0.25f);
        Assert.False(target.Active || item.Active);
        Host.Run(0.55f);
        Assert.Equal(0.5f, target.Scale.X, 0.02f);
        Host.Run(0.6f);
        Assert.False(item.Active);
        Host.Run(0.2f);
        Assert.True(item.Active);
    }

    [Fact]
    public void Objects_circle_a_closed_path_one_behind_the_other()
    {
        var (first, second) = (new Node(), new Node());
        Vector2[] square = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];
        Place(new Node().Holding(first, second).Carrying(
            new EffectRoundMoveAnimation { Speed = 2, PathPoint = [.. square], MoveObj = [first, second], AllDelayTime = [0, 0.5f] }));

        Host.Run(0.25f);
        Assert.False(second.Active);
        // Speed counts sides per second. After 2.25 seconds the first object has done 4.5 sides,
        // which on a square of four is the middle of the first side. The second started half a
        // second later and has done 3.5, the middle of the last side.
        Host.Run(2);
        AssertNear(new Vector2(50, 0), first.Position);
        AssertNear(new Vector2(0, 50), second.Position);
    }

    [Fact]
    public void A_flash_changes_its_texture_only_with_the_theme()
    {
        var image = Image.Of(sprite: null);
        // The ten second clip serves as a clock: its time goes on rising unless the effect starts
        // it again.
        var player = Kit.Playing(image, new Clip("Sweep", 10)).Get<ClipPlayer>()!;
        Place(image.Carrying(new FlashEffectByTheme { normalImage = image, resName = "common_btn_back" }));
        Host.Run(1);

        // The message alone must not restart the clip, as the chosen theme is still the same.
        GameMain.Event.Broadcast(MessageEventName.MessageName_Theme_Changed);
        Host.Step();
        Assert.True(player.Time > 1);

        Game.AddTheme(3);
        Game.SetChooseThemeId(3);
        GameMain.Event.Broadcast(MessageEventName.MessageName_Theme_Changed);
        Host.Step();
        Assert.Equal(("common_btn_back_03", true), (image.Material!.GetSprite(Material.MainTex)!.Name, player.Time < 0.1f));
    }

    [Fact]
    public void A_collected_theme_freezes_when_paused_and_starts_over_when_played()
    {
        var effect = Place(ThemeCollectEffectController.Build());
        var (card, picture) = (effect.animRectransform, effect.image!.Sprite);

        effect.PlayAnim(null);
        Host.Run(0.1f);
        effect.Pause(true);
        var frozen = (card.Scale, card.Rotation);
        Host.Run(1);
        Assert.Equal(frozen, (card.Scale, card.Rotation));
        // The card starts tilted by between 7 and 8 degrees and turns back to 0. A value between 1
        // and 7 proves that it was caught on the way, and the second PlayAnim must set it back to
        // the start instead of going on from there.
        Assert.InRange(card.Rotation, 1, 7);

        effect.PlayAnim(null);
        Assert.InRange(card.Rotation, 7, 8);
        Host.Run(0.45f);
        Assert.Equal((Vector2.One, 0, picture), (card.Scale, card.Rotation, effect.image.Sprite));
    }

    [Fact]
    public void Blurs_soften_what_lies_under_them_and_only_there()
    {
        var screen = Place(Image.Of(Color.Black).Stretched());
        // White covers the right half of a black screen, which leaves an upright edge down the
        // middle for the blurs to soften. The other node marks the upper half, the area that the
        // frosted effect is limited to.
        screen.Add(Image.Of(Color.White).Anchored(Anchor.Bottom, Anchor.TopRight));
        var upperHalf = screen.Add(new Node().Anchored(Anchor.Left, Anchor.TopRight));

        Assert.Equal((true, true), EdgeIsSoft(new GaussianBlur { BlurRadius = 3 }));
        Assert.Equal((false, false), EdgeIsSoft(new GaussianBlur { shader = null }));
        var frosted = new BlurBoundsOffsets { BlurRadius = 3, TargetBgImage = screen, TargetLittleRectTransform = upperHalf };
        Assert.Equal((true, false), EdgeIsSoft(frosted));

        // While unlocked this effect keeps a copy of its area without softening the picture.
        // EdgeIsSoft leaves it disabled, so it is enabled again below along with the lock, and
        // drawing one more picture must then release the copy.
        var copier = new TestBlurRender { renderLock = false };
        copier.SetImageSize(upperHalf);
        Assert.Equal((false, false), EdgeIsSoft(copier));
        Assert.Equal((375, 667), (copier.targetImage!.Canvas.DeviceClipBounds.Width, copier.targetImage.Canvas.DeviceClipBounds.Height));

        (copier.renderLock, copier.Enabled) = (true, true);
        Host.Picture().Dispose();
        Assert.Null(copier.targetImage);
    }

    /// <summary>
    /// Samples two points just left of the edge, one in each half of the screen. They are black
    /// unless the blur carries white across, so red above 20 means a soft edge.
    /// </summary>
    private (bool Above, bool Below) EdgeIsSoft(PostEffectBase effect)
    {
        Place(new Node()).Attach(effect);
        Host.Step();
        using var picture = Host.Picture();
        // The node stays in the scene, so the effect is switched off to keep it out of the next
        // measurement.
        effect.Enabled = false;
        return (picture.GetPixel(367, 300).Red > 20, picture.GetPixel(367, 1000).Red > 20);
    }
}
