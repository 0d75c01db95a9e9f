/*
 * Builds particle effects as templates, each registered under the common effect folder and its own
 * name. Each method picks emitters, adapts the shared particle styles with its own values, and
 * passes them to Effect, which gathers them under one node with a layer set. Most play once, but
 * StarAura loops, so it lasts until its node is removed or stopped.
 */
namespace Tikklo.Game;

/// <summary>The short effects that mark a moment: a card that bursts, fireworks, confetti, the glints of a medal.</summary>
internal static class BurstEffects
{
    /// <summary>
    /// Attribute arguments must be constants, so this has to stay a const.
    /// </summary>
    private const string Folder = GameEffectMgr.EFFECT_PATH;

    private static readonly Color[] Rainbow = [Palette.Coral, Palette.Amber, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Blossom];

    /// <summary>
    /// Sparkle is turned from a stream into a single burst: the rate is 0, looping is off, and
    /// eight particles start together.
    /// </summary>
    private static readonly ParticleStyle Glints =
        Particles.Sparkle with { Rate = 0, Loops = false, Burst = 8, Speed = (40, 150), Drag = 2 };

    /// <summary>The end of a level: three fireworks, and confetti over the title.</summary>
    [Template(Folder + "fx_jiesuan")]
    private static Node Fireworks() => Effect(
        Firework(Palette.Gold, delay: 0).At(-210, 90),
        Firework(Palette.Blossom, delay: 0.28f).At(220, 140),
        Firework(Palette.Mint, delay: 0.56f).At(-20, 220),
        ParticleEmitter.Of(Particles.Confetti with { Burst = 60 }).Sized(320, 0).At(0, -40));

    [Template(Folder + "Common_FlowerShow")]
    private static Node FlowerShow()
    {
        // Confetti's values are replaced so that the petals fly out in all directions, and gravity
        // then pulls them down.
        var petals = Particles.Confetti with
        {
            Sprite = Particles.Of("petal").Sprite,
            Burst = 14,
            Lifetime = (0.9f, 1.5f),
            Speed = (260, 560),
            Direction = (0, 360),
            Gravity = new(0, -200),
            Size = (22, 32),
            Colors = [Palette.Gold, Palette.Amber],
        };
        return Effect(
            ParticleEmitter.Of(Particles.Glow with { Size = 340, Lifetime = 0.7f }),
            ParticleEmitter.Of(petals),
            ParticleEmitter.Of(Glints).Sized(200));
    }

    /// <summary>
    /// Directions 50 to 130 make a cone of 80 degrees around straight up, and both emitters share
    /// the same colours.
    /// </summary>
    [Template(Folder + "ConfettiBlastRainbowEffect")]
    private static Node ConfettiBlast() => Effect(
        ParticleEmitter.Of(Particles.Confetti with { Burst = 48, Lifetime = (1.4f, 1.95f), Direction = (50, 130), Colors = Rainbow }),
        ParticleEmitter.Of(Particles.Burst with { Colors = Rainbow }));

    /// <summary>A medal lands on its day.</summary>
    [Template(Folder + "FireFliesBlueOnCalendarEffect")]
    private static Node MedalHit() => Effect(
        ParticleEmitter.Of(Particles.Ripple with { Size = 190, Colors = [Palette.Sky] }),
        ParticleEmitter.Of(Glints with { Burst = 14, Lifetime = (0.6f, 0.95f), Speed = (90, 260), Colors = [Palette.Sky, Palette.White] }));

    /// <summary>The light that lies behind the daily star for as long as it is held up.</summary>
    [Template(Folder + "DailyPuzzleMap_Star_Bg")]
    private static Node StarAura() => Effect(
        ParticleEmitter.Of(Particles.Glow with { Loops = true, Duration = 0.5f, Lifetime = 1, Size = 360, Additive = false }),
        ParticleEmitter.Of(Particles.Sparkle with { Rate = 10 }).Sized(240),
        ParticleEmitter.Of(Particles.Trail).Sized(60));

    /// <summary>
    /// The ripple and the fast sparks go outwards from the same middle as the glow, as no part is
    /// moved.
    /// </summary>
    [Template(Folder + "DailyPuzzleMap_Star_FlyBegin")]
    private static Node StarLaunch() => Effect(
        ParticleEmitter.Of(Particles.Glow with { Size = 420, Additive = false }),
        ParticleEmitter.Of(Particles.Ripple with { Size = 380 }),
        ParticleEmitter.Of(Particles.Burst with { Speed = (500, 1000), Size = (30, 52) }));

    /// <summary>
    /// Flash and sparks get the same delay, or the light would come apart from its burst. With a
    /// delay of 0.56 and lifetimes up to 1.2, the last sparks are gone after 1.76 seconds.
    /// </summary>
    private static Node Firework(Color color, float delay)
    {
        // Strong drag brakes the fast sparks, so they shoot out and then hang. The colour is
        // listed twice against white once, to keep it dominant.
        var sparks = Particles.Burst with
        {
            Sprite = Particles.Sparkle.Sprite,
            Delay = delay,
            Burst = 26,
            Lifetime = (0.8f, 1.2f),
            Speed = (380, 560),
            Drag = 3.4f,
            Size = (24, 38),
            Colors = [color, color, Palette.White],
        };
        var flash = Particles.Glow with { Delay = delay, Size = 280, Colors = [color] };
        return new Node("Firework").Holding(ParticleEmitter.Of(flash), ParticleEmitter.Of(sparks));
    }

    /// <summary>
    /// Every call makes a new layer set, so no two effects share one.
    /// </summary>
    private static Node Effect(params IOnNode[] parts) => new Node().Carrying(new ParticleLayerSet()).Holding(parts);
}
