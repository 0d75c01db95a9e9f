namespace Tikklo.Game;

/// <summary>Makes the image on its node a dim mask.</summary>
public sealed class CommonMask : Component
{
    public bool autoSetColor = true;
    public bool useDark;

    /// <summary>A sheet of dusk over the whole of its parent that swallows taps; its colour's alpha says how dim it is.</summary>
    public static Image Build(bool autoSetColor = true) =>
        Image.Of(Color.White).Named("Mask").Stretched().Catching().With(Darken).Carrying(new CommonMask { autoSetColor = autoSetColor });

    public void SetDart(bool dark)
    {
        useDark = dark;
        SetImage();
    }

    public void SetImage()
    {
        if (this.Get<Image>() is { } image)
        {
            Darken(image);
            image.Color = useDark ? CommonUIConst.GUIDE_DARK_BACKGROUND_COLOR : CommonUIConst.GUIDE_TINT_BACKGROUND_COLOR;
        }
    }

    protected override void OnCreate()
    {
        if (autoSetColor)
        {
            SetImage();
        }
    }

    // A flat fill, because a dark picture stretched over the screen costs several times as much to draw.
    private static void Darken(Image image) => (image.Material ??= new Material("Mask")).SetColor(Material.TintColor, Palette.Dusk);
}
