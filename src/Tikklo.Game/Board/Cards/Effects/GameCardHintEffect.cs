namespace Tikklo.Game;

/// <summary>The card hint's mark on a card: a coloured rim with a magnifier on its corner.</summary>
public sealed class GameCardHintEffect : Component
{
    /// <summary>The tint at which the mark is fully seen; its pictures make up for it with their own alpha.</summary>
    private const float VisibleTint = 0.5f;
    private const float FadeSeconds = 0.13f;
    private const float Radius = 16;

    private static readonly Clip Arrive = new Clip("Arrive", 0.35f)
        .Alpha("", (0, 0), (0.12f, 1))
        .Scale("Rim", (0, 1.2f), (0.25f, 1, Ease.OutCubic))
        .Scale("Magnifier", (0, 0), (0.35f, 1, Ease.OutBack))
        .Then("Glow");

    private static readonly Clip Glow = new Clip("Glow", 1.6f).Looping()
        .Alpha("Halo", (0, 1), (0.8f, 0.3f), (1.6f, 1))
        .Rotation("Magnifier", (0, 0), (0.4f, 8), (1.2f, -8), (1.6f, 0));

    private Node explodeGo = null!;
    private List<Graphic> graphics = [];

    public static GameCardHintEffect Build()
    {
        var (width, height) = (CardLook.Size.X - 4, CardLook.Size.Y - Slab.EdgeThickness - 2);
        var mark = new Node("Hint").At(0, Kit.FaceLift).Carrying(new Group()).Attach<GameCardHintEffect>().Holding(
            Kit.Picture("card_outline").Named("Halo").At(0, -Kit.FaceLift).Tinted(Palette.Violet).Carrying(new Group()),
            Image.Of(Shapes.Outline(Radius, 6)).Named("Rim").Sized(width, height).Tinted(Palette.Violet),
            Kit.Picture("item_magnify_small", 44).Named("Magnifier").At((-width / 2) + 16, (height / 2) - 12));
        mark.explodeGo = mark.Add(BoardEffects.HintBurst());
        mark.graphics = mark.FindAllInChildren<Graphic>();
        mark.graphics.ForEach(graphic => graphic.Alpha /= VisibleTint);
        return mark.Carrying(new ClipPlayer(Arrive, Glow) { AutoPlay = Arrive.Name });
    }

    public void ShowHintEffect(bool isShow, bool withExplode)
    {
        if (isShow && !Node.Active)
        {
            SetTint(VisibleTint);
        }

        explodeGo.SetActive(withExplode);
        Node.SetActive(isShow);
    }

    public void FadeEffect(bool isFadeIn)
    {
        float end = isFadeIn ? VisibleTint : 0;

        // A whole tint has never been faded, so the mark stands at rest: hidden before a fade in, seen before a fade out.
        float tint = ToolEffect.GetMaterialColor(this).A;
        float start = tint == 1 ? VisibleTint - end : tint;
        StopAllRoutines();
        if (!Node.IsActiveInScene)
        {
            SetTint(end);
        }
        else if (!ToolMath.floatEquals(start, end))
        {
            StartRoutine(ToolEffect.FadeMaterialAnimation(this, start, end, FadeSeconds));
        }
    }

    private void SetTint(float alpha)
    {
        foreach (var graphic in graphics)
        {
            (graphic.Material ??= new Material()).SetColor(Material.TintColor, Color.White.WithAlpha(alpha));
        }
    }
}
