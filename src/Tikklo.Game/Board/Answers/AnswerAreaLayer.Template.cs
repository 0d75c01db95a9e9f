/*
 * Holds the answer area's measures and builds its node tree. Build keeps the nodes in fields that
 * the layout and display code then works on. The glass lies outside the scaled rows node, so
 * FillRows has to set its height itself.
 */
namespace Tikklo.Game;

public sealed partial class AnswerAreaLayer
{
    public const float Width = Screen.Width - (2 * Kit.Margin);
    public const float Height = 270;

    private const float PaddingX = 16;
    private const float PaddingY = 12;
    /// <summary>
    /// Height before scaling: five rows at 0.74 take 5 × 66 × 0.74 + 2 × 12, about 268, just within
    /// Height.
    /// </summary>
    private const float RowHeight = 66;
    private const float WordGap = 26;

    private static readonly Sprite Pane = Shapes.Rimmed(28, Palette.Glass, Palette.GlassRim.WithAlpha(0.24f));
    private static readonly Curve scaleCurve = new((0, 0), (0.65f, 1.035f, Ease.OutCubic), (1, 1, Ease.InOutSine));

    private Group cgAnswerArea = null!;
    private Node glass = null!;
    private Node rootRect = null!;
    private Node contentRect = null!;
    private LineLayout[] rows = [];

    public static AnswerAreaLayer Build()
    {
        var layer = new Node("AnswerArea").Sized(Width, Height).Attach<AnswerAreaLayer>();
        layer.cgAnswerArea = layer.Add(new Node("Area").Sized(Width, Height).Docked(Anchor.Top)).Attach<Group>();
        layer.glass = layer.cgAnswerArea.Add(Image.Of(Pane).Sized(Width, Height).Docked(Anchor.Top)).Node;
        layer.rootRect = layer.cgAnswerArea.Add(new Node("Root").Sized(Width - (2 * PaddingX), 0).Docked(Anchor.Top).At(0, -PaddingY));
        layer.contentRect = layer.rootRect.Add(new Node("Rows"));
        // Made once and refilled for each set of answers; EnterNewRow stops at the last.
        layer.rows = [.. Enumerable.Range(0, GamePlayConst.MAX_ROW_COUNT_IN_ANSWER_AREA)
            .Select(_ => layer.contentRect.Add(LineLayout.Row(WordGap)))];
        return layer;
    }
}
