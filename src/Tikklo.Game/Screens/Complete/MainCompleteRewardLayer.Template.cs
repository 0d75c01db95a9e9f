/*
 * Builds the node tree that the layer's animations work on, and stores the nodes they need in
 * fields. AddScore makes the counter with its bloom and gain pill; AddBars makes a gift row and a
 * theme row, each with a caption, a bar, a prize and a hidden tick. Build runs both before it adds
 * the fireworks point and the confetti, so these come later among the root's children. Score and
 * bars start inactive, and ShowScore brings them in.
 */
namespace Tikklo.Game;

public sealed partial class MainCompleteRewardLayer
{
    private const string TickName = "Tick";
    private const float PrizeX = 236;
    private const float ScoreY = 104;

    /// <summary>A replay has no bars, so the score takes the middle of the room.</summary>
    private const float LoneScoreY = 0;

    /// <summary>Goes on drifting down after the fireworks, for as long as the rewards take.</summary>
    private static readonly ParticleStyle ConfettiRain = Particles.Confetti with
    {
        Burst = 0,
        Rate = 16,
        Delay = 0.6f,
        Duration = 4,
        Lifetime = (2.6f, 4),
        Speed = (100, 400),
        Direction = (240, 300),
    };

    private Node titleEffectPoint1 = null!;
    private Node scorePoint = null!;
    private Node scoreItemPoint = null!;
    private Node bloomPoint = null!;
    private ScoreItemInHome largeScoreItemInHome = null!;
    private Captioned gain = null!;
    private Node bothBarRootPoint = null!;
    private Node giftPoint = null!;
    private Node themePoint = null!;
    private BaseProgressBarUIController giftProgress = null!;
    private BaseProgressBarUIController themeProgress = null!;
    private MainCompleteRewardBoxItem goldRewardItem = null!;
    private MainCompleteThemeItem themeRewardItem = null!;

    public static MainCompleteRewardLayer Build()
    {
        var root = new Node("Rewards");
        var layer = root.Attach<MainCompleteRewardLayer>();
        layer.AddScore(root);
        layer.AddBars(root);
        layer.titleEffectPoint1 = root.Add(new Node("Fireworks").At(0, 220));
        root.Add(ParticleEmitter.Of(ConfettiRain).Sized(Screen.Width, 0).At(0, Screen.Height / 2f));
        return layer;
    }

    /// <summary>
    /// The tick lies hidden at the same X as the prize that AddBars adds, and takes its place once
    /// MarkComplete finds it by TickName. The bar must stay a direct child of the row, because that
    /// search starts from the bar's parent.
    /// </summary>
    private static (Node Row, BaseProgressBarUIController Bar) ProgressRow(string captionKey, Slab fill)
    {
        var row = Kit.Glass(622, 120, 36).Holding(
            Kit.Text(captionKey, TextStyles.Caption.OfSize(28).Aligned(Anchor.Left)).Sized(440, 40).At(-56, 28),
            Kit.Disc(Slab.Main, 76, Kit.Icon("check", 48)).Named(TickName).At(PrizeX, 0).Inactive());
        return (row.Node, row.Add(Kit.ProgressBar(fill, 452).At(-58, -20)));
    }

    private void AddScore(Node root)
    {
        scorePoint = root.Add(new Node("Score").Inactive());
        bloomPoint = scorePoint.Add(new Node("Bloom").At(0, 70)).Holding(
            Kit.Rays(600, Palette.Gold.WithAlpha(0.45f)),
            Kit.Halo(520),
            ParticleEmitter.Of(Particles.Sparkle).Sized(420, 320));
        // The counter has its own node so that ScaleTo can animate it while the item inside keeps
        // its fixed 1.4 scale; at 0.85 the two multiply to 1.19.
        scoreItemPoint = scorePoint.Add(new Node("Counter"));
        largeScoreItemInHome = scoreItemPoint.Add(ScoreItemInHome.Build().Scaled(1.4f));
        // Shown only by AddScoreGradually, so a level that adds no score leaves it hidden.
        gain = scorePoint.Add(Kit.LabelledPill(Slab.Teal, 124, 60, 34).Named("Gain").Rotated(8).At(172, -112).Inactive());
    }

    private void AddBars(Node root)
    {
        bothBarRootPoint = root.Add(LineLayout.Column(spacing: 16).Named("Bars").At(0, -248).Inactive()).Node;
        (giftPoint, giftProgress) = ProgressRow("LevelC_gift_caption", Slab.Gold);
        (themePoint, themeProgress) = ProgressRow("LevelC_theme_caption", Slab.Teal);
        goldRewardItem = giftPoint.Add(MainCompleteRewardBoxItem.Build().At(PrizeX, 2));
        themeRewardItem = themePoint.Add(MainCompleteThemeItem.Build().At(PrizeX, 0));
        bothBarRootPoint.Holding(giftPoint, themePoint);
    }
}
