/*
 * Builds the nodes of the coin bar and fills the fields that its clicks and animations work on.
 * The button holds the face, and the face holds the number, the coin, the tip and the shop sign.
 * The tip and the halo start at alpha 0 and wait there for coins to land.
 */
namespace Tikklo.Game;

public sealed partial class CoinBar
{
    private const float BarWidth = 216;
    private const float TextX = 8;

    /// <summary>
    /// Three emitters under one node, so that CountUp can add and place them as a single effect.
    /// </summary>
    private static readonly Template LightTemplate = new("CoinBarLight", () => new Node().Carrying(new ParticleLayerSet()).Holding(
        ParticleEmitter.Of(Particles.Glow with { Size = 170 }),
        ParticleEmitter.Of(Particles.Ripple with { Size = 140 }),
        ParticleEmitter.Of(Particles.Burst with { Burst = 10, Lifetime = (0.3f, 0.45f), Speed = (240, 440), Size = (14, 24) })));

    private EventButtonController clickBtn = null!;
    private SortingCanvas baseCanvas = null!;
    private Node bgRootRectTransform = null!;
    private Node iconPoint = null!;
    private Node lightPoint = null!;
    private Node[] scalePoints = [];
    private Group lightCanvasGroup = null!;
    private Group txtCanvasGroup = null!;
    private Group shopCar = null!;
    private Label coinTxt = null!;
    private Label tempTipText = null!;

    public static CoinBar Build()
    {
        var root = new Node(nameof(CoinBar)).Sized(BarWidth, Kit.SmallestTarget);
        var bar = root.Attach(new CoinBar { baseCanvas = root.Attach<SortingCanvas>() });
        var coinWithShopBg = Kit.Glass(0, 0).Stretched(new Insets(24, 6, 0, 6)).Edged();
        var face = bar.bgRootRectTransform = new Node("Face").Sized(root.SizeDelta).Holding(coinWithShopBg);
        bar.clickBtn = root.Add(Kit.Button<EventButtonController>(face).Named("CoinButton"));
        bar.showPoint = bar.clickBtn.Node;

        // The tutorial lifts a canvas of its own, which the reordering of the windows leaves alone.
        var guideCanvas = bar.showPoint.Attach(new SortingCanvas { OverridesOrder = false });
        bar.showPoint.Attach(new GuideReorderItem { itemID = GuideAnchorId.ShopButton, showCanvas = guideCanvas });

        // The fade acts on this holder and the movement on the label inside it, so ShowTip can
        // reset the label's Y to 0 without losing the holder's own offset.
        bar.txtCanvasGroup = face.Add(new Node("AddCoinTip").At(TextX, -8)).Attach(new Group { Alpha = 0 });
        bar.tempTipText = bar.txtCanvasGroup.Add(Kit.Label(TextStyles.Cheer(38, Palette.Gold, Palette.Ink)));
        // This width is only a start; SetCoin narrows it to the number.
        bar.coinTxt = face.Add(Kit.Label(TextStyles.Caption).Named("Coins").Sized(COIN_MAX_SIZE, 48).At(TextX, 0));
        bar.shopCar = face.Add(Kit.Themed("common_btn_plus").Anchored(Anchor.Right).At(-30, 0)).Node.Attach<Group>();
        bar.iconPoint = face.Add(Kit.Picture("item_coin_topbar", 70).Named("Coin").Anchored(Anchor.Left).At(33, 0)).Node;
        // As a child of the coin the halo grows with it in Pulse, while its alpha is faded
        // separately.
        bar.lightCanvasGroup = bar.iconPoint.Add(Kit.Halo(150, Palette.Cream.WithAlpha(0.85f))).Node.Attach(new Group { Alpha = 0 });
        // Placed in the face and not in the coin, so that the pulse doesn't scale the burst;
        // CountUp moves it onto the coin.
        bar.lightPoint = face.Add(new Node("Light"));
        bar.scalePoints = [bar.iconPoint, bar.coinTxt.Node];
        return bar;
    }
}
