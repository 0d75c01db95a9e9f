namespace Tikklo.Game;

public sealed partial class AnswerWordItem
{
    private const float HighlightMargin = 6;

    private static readonly Curve ScaleAnimationCurve = new((0, 0), (0.35f, 1, Ease.OutQuad), (1, 0, Ease.InOutSine));

    private Node lettersItemLayer = null!;
    private Node showWordLayer = null!;
    private Group wholeWordCG = null!;
    private Image showWordBgImage = null!;
    private Label wordText = null!;
    private Image wholeWordShopTipEffect = null!;
    private ParticleEmitter foundSparks = null!;
    private EventButtonController triggerArea = null!;

    [Template(GamePlayConst.TEMPLATE_ANSWER_WORD)]
    public static AnswerWordItem Build()
    {
        var word = new Node(nameof(AnswerWordItem)).Attach<AnswerWordItem>();
        var face = new Node("Word");
        word.triggerArea = word.Add(Kit.Button<EventButtonController>(face).Stretched());
        face.Stretched();

        var frame = Image.Of(Shapes.Outline(AnswerWordLetterItem.TileRadius + HighlightMargin, 3));
        word.wholeWordShopTipEffect = face.Add(frame.Named("Highlight").Stretched(new Insets(-HighlightMargin, -HighlightMargin + 2)));
        word.lettersItemLayer = face.Add(new Node("Letters"));

        word.showWordBgImage = face.Add(Image.Of(sprite: null).Named("Found").Stretched(1).Inactive());
        word.showWordLayer = word.showWordBgImage.Node;
        word.wholeWordCG = word.showWordLayer.Attach<Group>();
        word.wordText = word.showWordLayer.Add(Kit.Label(TextStyles.Title with { Size = AnswerAreaHelper.GetFontSizeInWord(), LetterSpacing = 0.12f }));
        word.foundSparks = word.showWordLayer.Add(BoardEffects.FoundWordSparks().Stretched());
        return word;
    }
}
