/*
 * Hangs a count on the right edge of a picture and sizes it by the font, so size 64 gives a label
 * 192 wide with a gap of 16.
 */
namespace Tikklo.Game;

/// <summary>An item's picture with its count beside it.</summary>
public sealed class ProductUIItem : Component
{
    private Label itemCount = null!;

    public static ProductUIItem Build(Image picture, float fontSize)
    {
        var count = Kit.Label(TextStyles.Heading.OfSize(fontSize).Aligned(Anchor.Left)).Sized(fontSize * 3, fontSize * 1.4f);
        picture.Add(count.Anchored(Anchor.Right).Pivoted(Anchor.Left).At(fontSize / 4, 0));
        return picture.Node.Attach(new ProductUIItem { itemCount = count });
    }

    public void RefreshCount(int count) => itemCount.Text = $"{count}";
}
