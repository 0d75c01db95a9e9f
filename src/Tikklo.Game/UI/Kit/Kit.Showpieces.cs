namespace Tikklo.Game;

public static partial class Kit
{
    private static readonly Clip Spin = new Clip("Spin", 1.1f).Rotation("", (0, 0), (1.1f, -360, Ease.Linear)).Looping();
    private static readonly Clip Bob = new Clip("Bob", 2.6f).Y("", (0, -5), (1.3f, 5), (2.6f, -5)).Looping();

    /// <summary>A wheel that turns for as long as it is shown.</summary>
    public static Image Spinner(float side = 96, Color? color = null) => Playing(Icon("spinner", side, color), Spin);

    /// <summary>The picture that a dialog is about, floating in a glow among sparkles.</summary>
    public static Node Prize(string picture, float side) => new Node("Prize").Sized(side).Holding(
        Picture("rays", side * 1.8f).Tinted(Palette.Amber.WithAlpha(0.5f)),
        Halo(side * 1.9f),
        Playing(Picture(picture, side), Bob),
        ParticleEmitter.Of(Particles.Sparkle with { Colors = [Palette.Gold, Palette.Amber] }).Sized(side * 1.6f, side * 1.2f));

    /// <summary>Gives a part a clip that plays whenever the part is shown.</summary>
    public static T Playing<T>(T part, Clip clip)
        where T : IOnNode => part.Carrying(new ClipPlayer(clip) { AutoPlay = clip.Name });
}
