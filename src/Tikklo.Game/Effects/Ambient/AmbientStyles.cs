/*
 * Holds the particle styles from which the themes' effects are put together. Most start from
 * Drifting, which sets a steady, looping stream, and some are copies of another style with a few
 * values replaced. Initialisers run from top to bottom, so the curves must stay above the styles
 * that read them, and a style above its copies. A change to Pollen, Snow or Leaves also reaches
 * the copies, wherever they don't replace the value.
 */
namespace Tikklo.Game;

/// <summary>The slow things that drift through the themes' landscapes.</summary>
internal static class AmbientStyles
{
    /// <summary>
    /// Points are a share of the lifetime and a value. A particle that lives 10 seconds fades in
    /// for 1.5 and starts to fade out at 8.
    /// </summary>
    private static readonly Curve Passing = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve Faint = new((0, 0), (0.3f, 0.6f), (0.7f, 0.6f), (1, 0));
    private static readonly Curve Flash = new((0, 0), (0.4f, 1), (1, 0));

    public static ParticleStyle Pollen { get; } = Drifting("dot", rate: 1.6f) with
    {
        Speed = (10, 24),
        Direction = (15, 70),
        Size = (6, 11),
        Sway = 14,
        AlphaOverLife = Faint,
        Colors = [Palette.Cream],
    };

    public static ParticleStyle Butterflies { get; } = Drifting("butterfly", rate: 0.3f) with
    {
        Speed = (18, 32),
        Direction = (35, 145),
        Size = (22, 32),
        Sway = 24,
        FacesMotion = true,
        Flutter = 1.3f,
        Colors = [Palette.Cream, Palette.Gold],
    };

    public static ParticleStyle Gulls { get; } = Drifting("bird", rate: 0.25f) with
    {
        Lifetime = (11, 15),
        Speed = (20, 32),
        Direction = (168, 180),
        Size = (18, 30),
        Rotation = (-10, 10),
        Flutter = 0.4f,
    };

    /// <summary>
    /// The short lifetime replaces Drifting's long one, and the size swells and shrinks within it,
    /// which makes a twinkle.
    /// </summary>
    public static ParticleStyle Glints { get; } = Drifting("sparkle", rate: 3) with
    {
        Lifetime = (1.4f, 2.4f),
        Size = (10, 20),
        SizeOverLife = Flash,
        Colors = [Palette.White, Palette.Cream],
    };

    public static ParticleStyle Sand { get; } = Pollen with
    {
        Rate = 4,
        Lifetime = (4, 7),
        Speed = (40, 80),
        Direction = (0, 10),
        Size = (4, 8),
        Colors = [Palette.Sand, Palette.Cream],
    };

    /// <summary>
    /// Directions are in degrees with 90 pointing up, so 255 to 275 falls almost straight down.
    /// </summary>
    public static ParticleStyle Snow { get; } = Drifting("dot", rate: 3) with
    {
        Speed = (26, 56),
        Direction = (255, 275),
        Size = (5, 11),
        Sway = 16,
    };

    public static ParticleStyle Snowflakes { get; } = Snow with
    {
        Sprite = Particles.Of("snowflake").Sprite,
        Rate = 0.5f,
        Size = (14, 22),
        Spin = (-30, 30),
        AlphaOverLife = Faint,
    };

    public static ParticleStyle Leaves { get; } = Drifting("leaf", rate: 1.3f) with
    {
        Speed = (40, 66),
        Direction = (245, 275),
        Size = (18, 30),
        Rotation = (0, 360),
        Spin = (-50, 50),
        Sway = 34,
        Flutter = 0.22f,
        Colors = [Palette.Amber, Palette.Bronze, Palette.Red, Palette.Gold],
    };

    /// <summary>
    /// Rotation, spin, sway and flutter come from Leaves.
    /// </summary>
    public static ParticleStyle Petals { get; } = Leaves with
    {
        Sprite = Particles.Of("petal").Sprite,
        Rate = 2,
        Speed = (32, 54),
        Direction = (220, 255),
        Size = (14, 22),
        Colors = [Palette.Blossom, Palette.PaleBlossom],
    };

    /// <summary>
    /// This doesn't use Drifting, as it needs single stars and no stream: the burst is one particle
    /// in each loop of 9 seconds. At speed 380 for 0.9 seconds a star crosses about 342 units.
    /// </summary>
    public static ParticleStyle ShootingStars { get; } = Particles.Of("streak") with
    {
        Burst = 1,
        Delay = 3,
        Duration = 9,
        Loops = true,
        Lifetime = 0.9f,
        Speed = 380,
        Direction = (200, 215),
        Size = 90,
        FacesMotion = true,
        AlphaOverLife = Flash,
    };

    public static ParticleStyle Embers { get; } = Particles.Fireflies with
    {
        Rate = 3,
        Lifetime = (2, 3.5f),
        Speed = (24, 48),
        Direction = (78, 102),
        Sway = 7,
        Size = (12, 20),
        Colors = [Palette.Amber, Palette.Gold],
    };

    /// <summary>
    /// A ring grows from a tenth of its size, slowing towards the end, while it fades from 0.7 to
    /// nothing.
    /// </summary>
    public static ParticleStyle Rings { get; } = Drifting("ripple", rate: 0.9f) with
    {
        Lifetime = (3.5f, 5),
        Size = (90, 150),
        SizeOverLife = new((0, 0.1f), (1, 1, Ease.OutQuad)),
        AlphaOverLife = new((0, 0), (0.1f, 0.7f), (1, 0)),
    };

    public static ParticleStyle IceDust { get; } = Particles.Fireflies with
    {
        Direction = (240, 300),
        Colors = [Palette.Mint, Palette.Frost],
    };

    public static ParticleStyle Bubbles { get; } = Pollen with
    {
        Sprite = Particles.Of("bubble").Sprite,
        Rate = 0.7f,
        Direction = (75, 105),
        Size = (12, 26),
    };

    /// <summary>
    /// Prewarm fills the scene at once, where lifetimes of 7 to 11 seconds would otherwise let it
    /// fill slowly. With a rate of 3, about 3 * 9 = 27 particles are alive.
    /// </summary>
    private static ParticleStyle Drifting(string picture, float rate) => Particles.Of(picture) with
    {
        Rate = rate,
        Loops = true,
        Prewarm = true,
        Lifetime = (7, 11),
        AlphaOverLife = Passing,
    };
}
