namespace Tikklo.Game;

public static partial class Kit
{
    private const float BackdropRadius = 28;

    private static readonly Clip Wheel = new Clip("Wheel", 30).Rotation("", (0, 0), (30, -360, Ease.Linear)).Looping();

    /// <summary>Golden rays that slowly turn.</summary>
    public static Image Rays(float side) => Playing(Picture("rays", side).Tinted(Palette.Gold.WithAlpha(0.55f)), Wheel);

    /// <summary>A night sky with a few drifting lights, which hides the whole screen behind it.</summary>
    public static Image NightSky() => Image.Of(Shapes.Rounded(0, Palette.Night, Palette.Twilight)).Named("NightSky").Stretched()
        .Holding(ParticleEmitter.Of(Particles.Fireflies).Stretched());

    /// <summary>A patch of starry evening sky on a panel, against which a reward shines.</summary>
    public static Image Showcase(float width, float height) =>
        Image.Of(Shapes.Rounded(BackdropRadius, Palette.Twilight, Slab.Other.Top)).Named("Showcase").Sized(width, height).Holding(
            Picture("rays", height).Faded(0.5f),
            Halo(height * 1.1f),
            ParticleEmitter.Of(Particles.Sparkle with { Prewarm = true }).Sized(width - 48, height - 48));

    /// <summary>A window onto the first landscape, dimmed so that cards stand out.</summary>
    public static Node Landscape(float width, float height) => new Node("Landscape").Sized(width, height)
        .Carrying(new ClipArea { CornerRadius = BackdropRadius })
        .Holding(
            Image.Of(AssetsPool.Instance.GetBgSprite("theme_01/theme_01")).Sized(width, width * Screen.Height / Screen.Width).At(0, 40),
            Image.Of(Palette.Night.WithAlpha(0.42f)).Stretched());
}
