/*
 * Builds the node tree of one answer and fills the fields that the rest of the class animates. A
 * button spans the word, and its face holds the highlight frame, the layer for the letter slots
 * and the layer with the found label. The found layer starts inactive, and that is what makes a
 * new word count as not found.
 */
namespace Tikklo.Game;

public sealed partial class AnswerWordItem
{
    private const float HighlightMargin = 6;
    private const float LabelRadius = AnswerWordLetterItem.TileRadius + 2;

    private static readonly TextStyle LabelStyle = TextStyles.Title with { LetterSpacing = 0.12f };
    /// <summary>
    /// Rises to 1 at 35% of the time and returns to 0, so a tween eased by it ends at the value it
    /// started from.
    /// </summary>
    private static readonly Curve ScaleAnimationCurve = new((0, 0), (0.35f, 1, Ease.OutQuad), (1, 0, Ease.InOutSine));

    private Node lettersItemLayer = null!;
    private Node showWordLayer = null!;
    private Group wholeWordCG = null!;
    private Image showWordBgImage = null!;
    private Label wordText = null!;
    private Image wholeWordShopTipEffect = null!;
    private Image foundFlash = null!;
    private ParticleEmitter foundSparks = null!;
    private EventButtonController triggerArea = null!;

    [Template(GamePlayConst.TEMPLATE_ANSWER_WORD)]
    public static AnswerWordItem Build()
    {
        var word = new Node(nameof(AnswerWordItem)).Attach<AnswerWordItem>();
        var face = new Node("Word");
        word.triggerArea = word.Add(Kit.Button<EventButtonController>(face).Stretched());
        face.Stretched();

        // The corner radius grows with the margin, 11 + 6 = 17, to keep the frame parallel to the
        // tiles that it surrounds.
        var frame = Image.Of(Shapes.Outline(AnswerWordLetterItem.TileRadius + HighlightMargin, 5));
        word.wholeWordShopTipEffect = face.Add(frame.Named("Highlight").Stretched(new Insets(-HighlightMargin, -HighlightMargin + 1)));
        word.lettersItemLayer = face.Add(new Node("Letters"));

        // The letters land on golden tiles, so the label cools down from gold.
        word.showWordLayer = face.Add(new Node("Found").Stretched(1).Inactive());
        word.foundFlash = word.showWordLayer.Add(Image.Of(Shapes.Rounded(LabelRadius, Palette.Gold, Palette.Amber)).Stretched());
        // Has no sprite until UpdateColorTheme draws one in the theme's colour.
        word.showWordBgImage = word.showWordLayer.Add(Image.Of(sprite: null).Stretched());
        // The label is a child of this group, so one alpha fades background and text together,
        // while the flash beside it fades on its own.
        word.wholeWordCG = word.showWordBgImage.Node.Attach<Group>();
        word.wordText = word.wholeWordCG.Add(Kit.Label(LabelStyle));
        word.foundSparks = word.showWordLayer.Add(BoardEffects.FoundWordSparks().Stretched());
        return word;
    }
}
