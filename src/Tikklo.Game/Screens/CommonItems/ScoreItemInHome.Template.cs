/*
 * Builds the counter's nodes and the clips that move them. The clips find their targets by the
 * names Flower, Sunlight and Pollen, so the nodes in Build must bear the same names. One
 * ClipPlayer on the face holds all three clips; the other half of the class starts Bloom or Still
 * by its name constant, and Bloom hands over to Sway.
 */
namespace Tikklo.Game;

public sealed partial class ScoreItemInHome
{
    private const string Flower = "Flower";
    private const string Sunlight = "Sunlight";
    private const string Pollen = "Pollen";

    /// <summary>
    /// The flower leans to 2.5 degrees, then to -2.5, and is back at 0 after five seconds, so the
    /// loop joins without a jump.
    /// </summary>
    private static readonly Clip Sway = new Clip("Sway", 5)
        .Rotation(Flower, (0, 0), (1.25f, 2.5f, Ease.OutSine), (3.75f, -2.5f, Ease.InOutSine), (5, 0, Ease.InSine))
        .Looping();

    /// <summary>
    /// Height and width overshoot in turn: the flower is tall and narrow at about 0.4 seconds, then
    /// a little low and wide, and settles at 1 before Sway takes over.
    /// </summary>
    private static readonly Clip Bloom = new Clip(ANI_NAME_BLOOM, 1.1f)
        .ScaleY(Flower, (0, 0.3f), (0.45f, 1.12f, Ease.OutCubic), (0.75f, 0.97f), (1, 1))
        .ScaleX(Flower, (0, 0.3f), (0.4f, 0.92f), (0.65f, 1.05f), (1, 1))
        .Alpha(Sunlight, (0, 0), (0.5f, 0.9f), (1.1f, 0.5f))
        .Active(Pollen, (0, false), (0.35f, true))
        .Then(Sway.Name);

    /// <summary>
    /// Sets full size, no lean and no pollen in one step, undoing whatever the other clips had left
    /// of these.
    /// </summary>
    private static readonly Clip Still = new Clip(ANI_NAME_NONE, 0)
        .Scale(Flower, (0, 1))
        .Rotation(Flower, (0, 0))
        .Active(Pollen, (0, false));

    private EventButtonController btn = null!;
    private ClipPlayer animator = null!;
    private Label scoreTxt = null!;
    private Label titleTxt = null!;

    /// <summary>The counter, 260 by 320; a title, when it is given one, hangs below that.</summary>
    public static ScoreItemInHome Build()
    {
        // The flower is pivoted at its foot, so it grows and sways from there. The pollen starts
        // inactive, and Bloom turns it on.
        var face = new Node("Face").Sized(260, 320).Holding(
            Kit.Halo(340, Palette.Gold.WithAlpha(0.5f)).Named(Sunlight).At(0, 78),
            Kit.Picture("sunflower", 232).Named(Flower).Pivoted(Anchor.Bottom).At(0, -80),
            ParticleEmitter.Of(Particles.Sparkle with { Rate = 2 }).Named(Pollen).Sized(240, 200).At(0, 70).Inactive());
        // The text matches curScore, which is 0 until a score is set.
        var score = Kit.Label(TextStyles.Title, "0").Named("Score").Sized(184, 64);
        face.Add(Kit.Glass(220, 68).Docked(Anchor.Bottom).Holding(score));
        var button = Kit.Button<EventButtonController>(face).Named(nameof(ScoreItemInHome));
        return button.Node.Attach(new ScoreItemInHome
        {
            btn = button,
            scoreTxt = score,
            titleTxt = face.Add(Kit.Label(TextStyles.Caption).Named("Title").Sized(400, 44).At(0, -188)),
            animator = face.Attach(new ClipPlayer(Bloom, Sway, Still)),
        });
    }
}
