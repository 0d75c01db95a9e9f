namespace Tikklo.Game;

public sealed partial class AnswerTipLayer
{
    public const float Height = 76;

    /// <summary>Above the combo banner, which shares its place and may still stand when the next word is begun.</summary>
    private const int SortOrder = ComboLayer.SortOrder + 1;
    private const float EraserSize = 56;

    /// <summary>From the end of the word to the middle of the eraser, which just overlaps the bar's round end.</summary>
    private const float EraserOffset = 44;

    /// <summary>A longer word is set smaller, so that the eraser stays on the screen.</summary>
    private const float WidestWord = AnswerAreaLayer.Width - (2 * EraserOffset) - EraserSize;

    private static readonly Vector2 eraserBtnOriginalPos = new(EraserOffset, 0);
    private static readonly TextStyle WordStyle = TextStyles.Card with { Size = 46, LetterSpacing = 0.04f };
    private static readonly Curve shakeCurve = new((0, 0), (0.12f, 0.7f), (0.36f, -0.6f), (0.6f, 0.35f), (0.82f, -0.15f), (1, 0));

    private Group cgAllContent = null!;
    private Node contentTipLayer = null!;
    private Image pressedBg = null!;
    private Label pressedText = null!;
    private Node eraserBtnLayer = null!;
    private EventButtonController eraserBtn = null!;

    public static AnswerTipLayer Build(BaseGameUI playScreen)
    {
        var bar = new Node("PressedWord").Sized(AnswerAreaLayer.Width, Height).Attach(new AnswerTipLayer { gameUI = playScreen });
        bar.Node.Attach(new SortingCanvas { Order = SortOrder });
        bar.cgAllContent = bar.Add(new Node("Bar")).Attach<Group>();
        bar.contentTipLayer = bar.cgAllContent.Add(new Node("Word"));
        bar.pressedBg = bar.contentTipLayer.Add(Kit.Pill(Slab.Cream, Height, Height).Catching());
        bar.pressedText = bar.contentTipLayer.Add(Kit.Label(WordStyle).Sized(0, Height).At(0, Kit.FaceLift));
        bar.eraserBtnLayer = bar.contentTipLayer.Add(new Node("EraserPlace"));
        bar.eraserBtn = bar.eraserBtnLayer.Add(Kit.RoundButton(Slab.Close, "backspace", EraserSize).Named("Eraser"));
        return bar;
    }
}
