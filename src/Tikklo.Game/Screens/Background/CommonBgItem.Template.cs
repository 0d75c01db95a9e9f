namespace Tikklo.Game;

public sealed partial class CommonBgItem
{
    // All four layers lie below the windows, whose orders start at 1.
    private const int BASE_CANVAS = -400;
    private const int LAST_IMAGE_CANVAS = 0;
    private const int LAST_EFFECT_CANVAS = 100;
    private const int CUR_IMAGE_CANVAS = 200;
    private const int CUR_EFFECT_CANVAS = 300;

    private Image bgImg = null!;
    private Image lastBgImg = null!;
    private Image grayImageForVideoRecord = null!;
    private Node effectPoint = null!;
    private Node lastEffectPoint = null!;

    public static CommonBgItem Build()
    {
        var root = new Node(nameof(CommonBgItem)).Stretched();
        return root.Attach(new CommonBgItem
        {
            lastBgImg = Layer("LastPicture", LAST_IMAGE_CANVAS).Attach(new Image { Sprite = null }),
            lastEffectPoint = Layer("LastEffect", LAST_EFFECT_CANVAS),
            bgImg = Layer("Picture", CUR_IMAGE_CANVAS).Attach(new Image { Sprite = null }),
            effectPoint = Layer("Effect", CUR_EFFECT_CANVAS),
            grayImageForVideoRecord = Layer("GrayCover", CUR_EFFECT_CANVAS + 1).Inactive().Attach(new Image { Color = Slab.Disabled.Edge }),
        });

        Node Layer(string name, int offset) =>
            root.Add(new Node(name).Stretched().Carrying(new SortingCanvas { Order = BASE_CANVAS + offset }));
    }
}
