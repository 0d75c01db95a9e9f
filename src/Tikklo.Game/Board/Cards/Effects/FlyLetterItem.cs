using SkiaSharp;

namespace Tikklo.Game;

/// <summary>One letter on a little golden tile, flying from its card to its slot or to the bonus button.</summary>
public sealed class FlyLetterItem : Component
{
    private const int SortOrder = PlaygroundLayer.SORT_ORDING_EFFECT_LAYER + 5;
    private const float TileEdge = 4;
    private const float PopFrom = 0.6f;
    private const float PopSeconds = 0.3f;

    private const float TumbleSeconds = 0.7f;
    private const float TumbleHeight = 34;
    private const float TumbleDegrees = 24;

    /// <summary>Radians for each world unit; neighbours are about half a unit apart, and so tumble in opposite ways.</summary>
    private const float TumbleWave = 5;

    // Not a slab: the margin for its shadow would triple the pixels that a flying letter has to turn.
    private static readonly Sprite Tile = Sprite.Painted("Tile", AnswerWordLetterItem.TileSizeAt(1), PaintTile, bleed: 2);
    private static readonly Curve OutAndBack = new((0, 0), (0.25f, 1, Ease.OutCubic), (1, 0, Ease.InOutSine));
    private static readonly Curve curveForScaleToTarget = new((0, 0), (TumbleSeconds, 1, Ease.InOutQuad), (1, 1));

    private Label letterText = null!;
    private Group contentCG = null!;

    public string StrLetter => letterText.Text;

    [Template(GamePlayConst.TEMPLATE_FLY_LETTER)]
    public static FlyLetterItem Build()
    {
        var item = new Node(nameof(FlyLetterItem)).Carrying(new SortingCanvas { Order = SortOrder }).Attach<FlyLetterItem>();
        item.Add(ParticleEmitter.Of(Particles.Trail with { Rate = 10 }).Sized(20));
        var tile = item.Add(Image.Of(Tile));
        item.contentCG = tile.Node.Attach<Group>();
        item.letterText = tile.Add(Kit.Label(TextStyles.Card).At(0, TileEdge / 2));
        return item;
    }

    public void SetLetter(string strLetter) => letterText.Text = strLetter;

    public void SetFontSize(int fontSize) => letterText.FontSize = fontSize;

    /// <summary>Shapes the tile like the slot that it will cover.</summary>
    public void SetTileSize(Vector2 size) => contentCG.Node.Size = size + new Vector2(0, TileEdge / 2);

    public Curve GetScaleToTargetCurve() => curveForScaleToTarget;

    public void FadeIn(float duration)
    {
        contentCG.KillTweens();
        contentCG.Alpha = 0;
        contentCG.FadeTo(1, duration);
        contentCG.Scaled(PopFrom).ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
        Tumble();
    }

    private static void PaintTile(SKCanvas canvas, SKSize size)
    {
        const float Radius = AnswerWordLetterItem.TileRadius;
        Shapes.Rounded(Radius, Slab.Gold.Edge).Paint(canvas, size);
        Shapes.Rounded(Radius, Slab.Gold.Top, Slab.Gold.Bottom).Paint(canvas, new SKSize(size.Width, size.Height - TileEdge));
    }

    /// <summary>Knocks the tile out of line, so that the letters of a piece scatter and close ranks again as they land.</summary>
    private void Tumble()
    {
        var (sin, cos) = MathF.SinCos(Node.WorldPosition.X * TumbleWave);
        contentCG.At(0, 0).MoveYTo(TumbleHeight * sin, TumbleSeconds).Ease(OutAndBack);
        contentCG.Rotated(0).RotateTo(TumbleDegrees * cos, TumbleSeconds).Ease(OutAndBack);
    }
}
