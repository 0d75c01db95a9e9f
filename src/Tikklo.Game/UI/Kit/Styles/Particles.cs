namespace Tikklo.Game;

/// <summary>The particle presets: soft, and few. Emit one with <see cref="ParticleEmitter.Of"/>, and size the node to spread it.</summary>
public static class Particles
{
    private const string Folder = "DynamicImages/particle_";

    private static readonly Curve InAndOut = new((0, 0), (0.3f, 1), (1, 0));
    private static readonly Curve Shrinking = new((0, 1), (1, 0.2f, Ease.InQuad));

    /// <summary>Glints that come and go on something precious.</summary>
    public static ParticleStyle Sparkle { get; } = Of("sparkle") with
    {
        Rate = 5,
        Loops = true,
        Shape = EmitterShape.Ellipse,
        Lifetime = (0.7f, 1.1f),
        Size = (20, 38),
        Spin = (-40, 40),
        SizeOverLife = InAndOut,
        Colors = [Palette.White, Palette.Gold],
    };

    /// <summary>Paper thrown up from a point, which flutters down.</summary>
    public static ParticleStyle Confetti { get; } = Of("confetti") with
    {
        Burst = 70,
        Lifetime = (2.2f, 3.4f),
        Speed = (400, 1500),
        Direction = (35, 145),
        Drag = 2.6f,
        Gravity = new(0, -520),
        Size = (18, 28),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = 1.1f,
        Sway = 16,
        Colors = [Palette.Gold, Palette.Coral, Palette.Mint, Palette.Sky, Palette.White],
    };

    /// <summary>Stars that fly apart at once.</summary>
    public static ParticleStyle Burst { get; } = Of("star") with
    {
        Burst = 12,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.7f),
        Speed = (260, 620),
        Drag = 4,
        Gravity = new(0, -260),
        Size = (16, 30),
        Rotation = (0, 360),
        Spin = (-240, 240),
        SizeOverLife = Shrinking,
        Colors = [Palette.Gold, Palette.Cream, Palette.Amber],
    };

    /// <summary>One swell of light.</summary>
    public static ParticleStyle Glow { get; } = Of("glow") with
    {
        Burst = 1,
        Duration = 0.1f,
        Lifetime = 0.45f,
        Size = 200,
        SizeOverLife = new((0, 0.4f), (1, 1, Ease.OutCubic)),
        AlphaOverLife = new((0, 0.9f), (1, 0)),
        Colors = [Palette.Gold],
        Additive = true,
    };

    /// <summary>One ring that spreads and thins.</summary>
    public static ParticleStyle Ripple { get; } =
        Glow with { Sprite = Folder + "ring", Size = 160, Colors = [Palette.Cream], Additive = false };

    /// <summary>Dust left behind by something that flies.</summary>
    public static ParticleStyle Trail { get; } = Of("sparkle") with
    {
        Rate = 36,
        Loops = true,
        LeftBehind = true,
        Lifetime = (0.25f, 0.45f),
        Speed = (10, 60),
        Size = (14, 26),
        SizeOverLife = Shrinking,
        Colors = [Palette.Gold, Palette.Cream],
    };

    /// <summary>Slow lights that drift over a landscape.</summary>
    public static ParticleStyle Fireflies { get; } = Of("glow") with
    {
        Rate = 2.5f,
        Loops = true,
        Prewarm = true,
        Lifetime = (5, 8),
        Speed = (6, 18),
        Direction = (40, 140),
        Sway = 18,
        Twinkle = 0.6f,
        Size = (14, 26),
        AlphaOverLife = InAndOut,
        Colors = [Palette.Gold, Palette.Cream],
    };

    /// <summary>A plain style with one of the packed particle pictures: "dot", "leaf", "shard" and so on.</summary>
    public static ParticleStyle Of(string picture) => new(Folder + picture);
}
