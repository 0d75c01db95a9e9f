namespace Tikklo.Game;

/// <summary>Stripes the rows of a chapter; a stripe on the last row is rounded, to stay inside the panel.</summary>
public sealed class LevelItemBgController : Component
{
    private const int Plain = 0;
    private const int Striped = 2;
    private const int StripedLast = 3;

    private static readonly Color Stripe = Palette.Sand.WithAlpha(0.6f);

    /// <summary>Plain and striped, each as a middle and as a last row. A plain row shows the panel itself.</summary>
    private static readonly Sprite?[] allImages = [null, null, Shapes.Rounded(0, Stripe), Shapes.Rounded(24, Stripe)];

    private Image bgImage = null!;

    public static LevelItemBgController Build()
    {
        var image = Image.Of(sprite: null).Named("Stripe");
        return image.Node.Attach(new LevelItemBgController { bgImage = image });
    }

    public void SetImage(int index, bool isLast) => PutSprite(index % 2 == 0 ? Plain : isLast ? StripedLast : Striped);

    private void PutSprite(int look) => bgImage.Sprite = allImages[look];
}
