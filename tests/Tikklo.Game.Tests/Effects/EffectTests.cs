/*
 * Runs visual effects on a booted headless game and checks what they leave on the nodes. Each test
 * builds or places its widgets, starts the effect, and moves the clock with Host.Run or Host.Step,
 * so timed results hold only after enough simulated time. Where a state must hold throughout and
 * not just at the end, the test hooks Host.AfterFrame and asserts there on each frame.
 */
namespace Tikklo.Game.Tests;

public sealed class EffectTests : WidgetTest
{
    private static GameEffectMgr Effects => GameEffectMgr.Instance;

    [Fact]
    public void A_timed_effect_plays_in_the_default_layer_and_plays_again_from_the_pool()
    {
        var layer = AppUIMgr.Instance.FlyCoinPoint;
        int removals = 0;
        var effect = Effects.AddParticle(null, "fx_jiesuan", 1, 180, () => removals++)!;
        Assert.Same(layer, effect.Parent);
        Assert.All(effect.FindAllInChildren<ParticleEmitter>(), emitter => Assert.Equal(180, emitter.SortOrder));
        Host.Run(1.1f);
        Assert.Equal((1, false), (removals, effect.Active));

        // The effect has ended and is inactive, so getting the same object back shows reuse; the
        // emitters must then emit afresh.
        Assert.Same(effect, Effects.AddParticle(null, "fx_jiesuan", 1, 180));
        Host.Step();
        Assert.Contains(effect.FindAllInChildren<ParticleEmitter>(), emitter => emitter.Count > 0);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_unknown_effect_is_one_error_and_no_callback()
    {
        // The callback logs an error of its own, so a call would make two and fail Assert.Single
        // below.
        Assert.Null(Effects.AddParticle(null, "fx_unknown", 0.1f, 1, () => StageLog.Error("Called back")));
        Host.Run(1);
        Assert.Contains("fx_unknown", Assert.Single(Errors));
    }

    [Fact]
    public void A_layer_set_sorts_marked_parts_above_its_base_and_anchors_the_adapted_ones()
    {
        var emitter = ParticleEmitter.Of(Particles.Glow).Carrying(new ParticleBaseInfo { BaseLayer = 2 }).Inactive();
        var marked = new Node().Carrying(new ParticleBaseInfo { BaseLayer = 5 }).Carrying(new ParticleBaseCanvas { BaseLayer = 1 });
        var plain = new Node().Sized(100).At(50, 0).Carrying(new SortingCanvas { Order = 7 }).Carrying(new ScreenAdaptLittleImage());
        var root = Place(new Node().Sized(200).Holding(emitter, marked, plain));
        root.Attach<ParticleLayerSet>().SetLayer(30);
        // Base 30 gives 30 + 2 = 32 and 30 + 1 = 31; the canvas mark of 1 counts for the sorting
        // canvas, not the 5 beside it. The unmarked part keeps 7.
        Assert.Equal((32, 31, 7), (emitter.SortOrder, SortingCanvas.OrderOf(marked), SortingCanvas.OrderOf(plain)));

        root.Sized(400);
        Assert.Equal((new Vector2(200), new Vector2(100, 0)), (plain.Size, plain.Position));
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(1f)] // it begins and ends at the same scale
    public void An_outline_that_is_hidden_while_it_comes_in_goes_away(float outScale)
    {
        var outline = AppUIMgr.Instance.Add(new Node().Inactive()).Attach<OutLineEffectAdapt>();
        (outline.InitEffectSize, outline.InitOutScale) = (Screen.Size / 2, outScale);
        outline.ShowEffect();
        Host.Run(0.5f);
        AssertNear(new Vector2(2.1f), outline.Node.Scale);

        outline.HideEffect();
        // Hooked only now, so that just the frames of hiding are checked; 2.2001 leaves room for
        // rounding above 2.2.
        Host.AfterFrame = () => Assert.InRange(outline.Node.Scale.X, 2, 2.2001f);
        Host.Run(1.1f);
        Assert.False(outline.Node.Active);
    }

    [Fact]
    public void A_flash_pauses_before_each_sweep_and_stays_dark_once_it_is_faded_out()
    {
        var flash = Place(Kit.Flash(Kit.Picture("logo")).With(each => (each.Interval, each.Speed) = (2, 0.5f)));
        // The waits add up: dark at 1.9 s, before the interval of 2 is over, lit at 2.25, dark at
        // 3.25 and lit again at 4.75.
        foreach (var (seconds, isLit) in new[] { (1.9f, false), (0.35f, true), (1f, false), (1.5f, true) })
        {
            Host.Run(seconds);
            Assert.Equal(isLit, Light() > 0);
        }

        flash.FadeInOut(false, 0.2f);
        Host.Run(0.25f);
        Host.AfterFrame = () => Assert.Equal(0, Light());
        // Longer than the interval of 2, so a further sweep would fall due and show.
        Host.Run(3);

        float Light() => flash.TargetRender!.Material!.GetFloat(Material.Alpha);
    }
}
