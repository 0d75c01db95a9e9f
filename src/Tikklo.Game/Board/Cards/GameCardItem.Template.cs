/*
 * Builds the node tree of a card and fills the fields that the rest of the class works on. Build
 * makes the root, the content, the two sides and the press area, and BuildFace then hangs the
 * marks and the text on the face. The nesting decides what changes together: moving the root moves
 * the whole card, the content's alpha hides what is drawn, and scaling the display layer leaves
 * the press area as it is.
 */
namespace Tikklo.Game;

public sealed partial class GameCardItem
{
    private const float TextMargin = 12;

    /// <summary>A little less than the cell, which leaves a hairline between neighbours.</summary>
    private const float SnugScale = 0.975f;

    /// <summary>
    /// Swings from side to side with shrinking size, 1, -0.9, 0.6, -0.3, and returns to 0, so that
    /// no offset remains at the end.
    /// </summary>
    private static readonly Curve shakeCurve = new((0, 0), (0.12f, 1), (0.34f, -0.9f), (0.56f, 0.6f), (0.78f, -0.3f), (1, 0));
    private static readonly Curve selectScaleCurve = new((0, 0), (0.22f, 0.3f, Ease.OutCubic), (0.62f, -0.06f), (1, 0));
    private static readonly Curve flyToBottomCurve = Curve.Of(Ease.InOutSine);

    /// <summary>A fall and one small rebound.</summary>
    private static readonly Curve dropDownCurve = new((0, 0), (0.72f, 1, Ease.InSine), (0.86f, 0.988f, Ease.OutQuad), (1, 1, Ease.InQuad));

    private Group contentCanvasGroup = null!;
    private Node displayLayer = null!;
    private Image cardBack = null!;
    private Image cardFace = null!;
    private Image selectedFace = null!;
    private Group SelectEffectCG = null!;
    private Label cardText = null!;
    private Node cardTurnOverLayer = null!;
    private Node autoRemindEffect = null!;
    private CardFreezeEffectItem freezeEffectItem = null!;
    private GameCardHintEffect cardHintEffect = null!;
    private ParticleLayerSet cardHintEffectParticleSet = null!;
    private RectUITriggerArea triggerArea = null!;

    /// <summary>Carries the card's sort order; the tutorial raises it to lift the card above its mask.</summary>
    public SortingCanvas canvas { get; private set; } = null!;

    [Template(GamePlayConst.TEMPLATE_CARD)]
    public static GameCardItem Build()
    {
        var card = new Node(nameof(GameCardItem)).Sized(CardLook.Size).Attach<GameCardItem>();
        card.canvas = card.Node.Attach<SortingCanvas>();
        // The scale sits on the content and not on the root, so the press area keeps the full size
        // of the card.
        card.contentCanvasGroup = card.Add(new Node("Content").Scaled(SnugScale)).Attach<Group>();
        card.displayLayer = card.contentCanvasGroup.Add(new Node("Display"));
        card.cardBack = card.displayLayer.Add(CardLook.Side("Back"));
        // A new card lies back side up: the face and the press area stay inactive until a show
        // state turns them on.
        card.cardFace = card.displayLayer.Add(CardLook.Side("Face").Inactive());
        card.cardTurnOverLayer = card.displayLayer.Add(new Node("TurnOver"));
        card.triggerArea = card.Add(Kit.TriggerArea(CardLook.Size.X, CardLook.Size.Y).Inactive());
        // Needs cardFace, so it can't run before the sides exist.
        card.BuildFace();
        return card;
    }

    // Everything that belongs to the face hangs on it, and so is hidden with it while the card turns.
    private void BuildFace()
    {
        selectedFace = cardFace.Add(CardLook.Side("Selected"));
        // Starts transparent but active, so the selected look can be faded in by alpha over the
        // plain face.
        SelectEffectCG = selectedFace.Node.Attach(new Group { Alpha = 0 });
        autoRemindEffect = cardFace.Add(BoardEffects.Reminder().Inactive());
        freezeEffectItem = cardFace.Add(CardFreezeEffectItem.Build());
        cardHintEffect = cardFace.Add(GameCardHintEffect.Build().Inactive());
        cardHintEffectParticleSet = cardHintEffect.Node.Attach<ParticleLayerSet>();
        // The margin is taken off both sides, which makes the label 24 narrower than the card.
        cardText = cardFace.Add(Kit.Label(TextStyles.Card).Sized(CardLook.Size - new Vector2(2 * TextMargin, 0)).At(0, Kit.FaceLift));
    }
}
