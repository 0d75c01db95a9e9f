namespace Tikklo.Game;

/// <summary>Stripes the rows of a chapter; a stripe on the last row is rounded, to stay inside the panel.</summary>
public sealed class LevelItemBgController : Component
{
    private static readonly Color Stripe = Palette.Sand.WithAlpha(0.6f);

    private Image bgImage = null!;

    public static LevelItemBgController Build()
    {
        var image = Image.Of(sprite: null).Named("Stripe");
        return image.Node.Attach(new LevelItemBgController { bgImage = image });
    }

    public void SetImage(int index, bool isLast) => bgImage.Sprite = index % 2 == 0 ? null : Shapes.Rounded(isLast ? 24 : 0, Stripe);
}
