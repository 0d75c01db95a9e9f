namespace Tikklo.Game;

// The light and the backdrops that make a reward shine.
public static partial class Kit
{
    private const float BackdropRadius = 28;

    private static readonly Clip Wheel = new Clip("Wheel", 30).Rotation("", (0, 0), (30, -360, Ease.Linear)).Looping();
    private static readonly Clip Bob = new Clip("Bob", 2.6f).Y("", (0, -5), (1.3f, 5), (2.6f, -5)).Looping();

    /// <summary>A soft round light, to lie behind a prize.</summary>
    public static Image Halo(float side, Color? color = null) => Picture("glow", side).Tinted(color ?? Palette.Gold.WithAlpha(0.6f));

    /// <summary>A wheel of light, to lie behind a prize.</summary>
    public static Image Rays(float side, Color color) => Picture("rays", side).Tinted(color);

    /// <summary>Golden rays that slowly turn. They are drawn anew in every frame, so a window has one such wheel at most.</summary>
    public static Image TurningRays(float side) => Playing(Rays(side, Palette.Gold.WithAlpha(0.55f)), Wheel);

    /// <summary>The picture that a dialog is about, floating in a glow among sparkles.</summary>
    public static Node Prize(string picture, float side) => new Node("Prize").Sized(side).Holding(
        Rays(side * 1.8f, Palette.Amber.WithAlpha(0.5f)),
        Halo(side * 1.9f),
        Playing(Picture(picture, side), Bob),
        ParticleEmitter.Of(Particles.Sparkle with { Colors = [Palette.Gold, Palette.Amber] }).Sized(side * 1.6f, side * 1.2f));

    /// <summary>A patch of starry evening sky on a panel, against which a reward shines.</summary>
    public static Image Showcase(float width, float height) =>
        Image.Of(Shapes.Rounded(BackdropRadius, Palette.Twilight, Slab.Other.Top)).Named("Showcase").Sized(width, height).Holding(
            Rays(height, Palette.White.WithAlpha(0.5f)),
            Halo(height * 1.1f),
            ParticleEmitter.Of(Particles.Sparkle with { Prewarm = true }).Sized(width - 48, height - 48));

    /// <summary>A night sky with a few drifting lights, which hides the whole screen behind it.</summary>
    public static Image NightSky() => Image.Of(Shapes.Rounded(0, Palette.Night, Palette.Twilight)).Named("NightSky").Stretched()
        .Holding(ParticleEmitter.Of(Particles.Fireflies).Stretched());

    /// <summary>A window onto the first landscape, dimmed so that cards stand out.</summary>
    public static Node Landscape(float width, float height) => new Node("Landscape").Sized(width, height)
        .Carrying(new ClipArea { CornerRadius = BackdropRadius })
        .Holding(
            Image.Of(AssetsPool.Instance.GetBgSprite("theme_01/theme_01")).Sized(width, width * Screen.Height / Screen.Width).At(0, 40),
            Image.Of(Palette.Night.WithAlpha(0.42f)).Stretched());
}
