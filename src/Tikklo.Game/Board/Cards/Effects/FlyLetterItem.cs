namespace Tikklo.Game;

/// <summary>One letter on a little golden tile, flying from its card to its slot or to the bonus button.</summary>
public sealed class FlyLetterItem : Component
{
    private const int SortOrder = PlaygroundLayer.SORT_ORDING_EFFECT_LAYER + 5;
    private const float PopFrom = 0.6f;
    private const float PopSeconds = 0.3f;

    private static readonly Curve curveForScaleToTarget = Curve.Of(Ease.InOutQuad);

    private Label letterText = null!;
    private Group contentCG = null!;

    public string StrLetter => letterText.Text;

    [Template(GamePlayConst.TEMPLATE_FLY_LETTER)]
    public static FlyLetterItem Build()
    {
        var item = new Node(nameof(FlyLetterItem)).Carrying(new SortingCanvas { Order = SortOrder }).Attach<FlyLetterItem>();
        item.Add(ParticleEmitter.Of(Particles.Trail with { Rate = 14 }).Sized(20));
        var tile = item.Add(Kit.Block(Slab.Gold, AnswerWordLetterItem.TileSize, AnswerWordLetterItem.TileSize + 2, AnswerWordLetterItem.TileRadius));
        item.contentCG = tile.Node.Attach<Group>();
        item.letterText = tile.Add(Kit.Label(TextStyles.Card).At(0, 2));
        return item;
    }

    public void SetLetter(string strLetter) => letterText.Text = strLetter;

    public void SetFontSize(int fontSize) => letterText.FontSize = fontSize;

    public Curve GetScaleToTargetCurve() => curveForScaleToTarget;

    public void FadeIn(float duration)
    {
        contentCG.KillTweens();
        contentCG.Alpha = 0;
        contentCG.FadeTo(1, duration);
        contentCG.Scaled(PopFrom).ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
    }
}
