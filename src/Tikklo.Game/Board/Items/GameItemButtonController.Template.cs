/*
 * Builds the round button of one item: its icon, a stock badge, a coin price and the clip for its
 * use. Badge and price both start inactive, and their nodes and labels are kept in fields so that
 * the class can switch and fill them later.
 */
namespace Tikklo.Game;

public sealed partial class GameItemButtonController
{
    /// <summary>
    /// The paths start at the face, which carries the player. The ripple goes off at 0.55, just
    /// before the clip ends at 0.6.
    /// </summary>
    private static readonly Clip Used = new Clip("Used", 0.6f)
        .Scale("Icon", (0, 1), (0.12f, 1.3f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
        .Rotation("Icon", (0, 0), (0.1f, 12), (0.25f, -9), (0.45f, 0))
        .Active("Ripple", (0, true), (0.55f, false));

    private Image shadowForThemeImage = null!;
    private Node costBagItem = null!;
    private Label bagNumberLabel = null!;
    private Node costCoinItem = null!;
    private Label coinLabel = null!;
    private ClipPlayer animator = null!;

    public static GameItemButtonController Build(ItemId item)
    {
        var face = Kit.BoardButtonFace();
        var centerIcon = Kit.ShadowedPicture(IconOf(item), 68);
        face.Holding(centerIcon.Node, ParticleEmitter.Of(Particles.Ripple with { Size = 220 }).Named("Ripple").Inactive());

        var button = Kit.Button<GameItemButtonController>(face, UIAnimConfigEnum.RoundButton_Down).Named($"{item}Button");
        (button.itemType, button.shadowForThemeImage) = (item, centerIcon.Shadow);
        var stock = face.Add(Kit.Badge().At(Kit.BoardBadgePlace).Inactive());
        var price = face.Add(PriceTag().At(0, -56).Inactive());
        (button.costBagItem, button.bagNumberLabel) = (stock.Node, stock.Label);
        (button.costCoinItem, button.coinLabel) = (price.Node, price.Label);
        button.animator = face.Attach(new ClipPlayer(Used));
        return button;
    }

    private static Captioned PriceTag()
    {
        var amount = Kit.CoinAmount(TextStyles.Tag);
        // The copy keeps the amount's label but takes the dark patch as its node, so switching
        // costCoinItem switches patch and amount together.
        return amount with { Node = Kit.Patch(Palette.Night.WithAlpha(0.9f), 100, 38).Named("Price").Holding(amount.At(-2, 0)).Node };
    }

    /// <summary>
    /// An item without a case of its own gets the magnifier, with no error.
    /// </summary>
    private static string IconOf(ItemId item) => item switch
    {
        ItemId.Shuffle => "item_shuffle_small",
        ItemId.LetterHint => "item_bulb_small",
        _ => "item_magnify_small",
    };
}
