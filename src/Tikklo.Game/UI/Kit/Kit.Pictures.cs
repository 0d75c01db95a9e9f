namespace Tikklo.Game;

// Packed pictures, by the names of their sprites.
public static partial class Kit
{
    /// <summary>Where the logo stands on every screen that shows it, so that it seems to stay while they change around it.</summary>
    public static readonly Vector2 LogoPosition = new(0, 330);

    public static Sprite? Sprite(string name) => Resources.LoadSprite("DynamicImages/" + name);

    /// <summary>A packed picture, at its natural size.</summary>
    public static Image Picture(string name) => Image.Of(Sprite(name));

    /// <summary>A packed picture fitted into a square.</summary>
    public static Image Picture(string name, float side) => Picture(name).Sized(side).With(image => image.KeepAspect = true);

    /// <summary>A line icon, white unless it is given a colour.</summary>
    public static Image Icon(string name, float side = 44, Color? color = null) =>
        Picture("icon_" + name, side).Tinted(color ?? Palette.White);

    /// <summary>A packed picture that every theme has its own version of, at its natural size.</summary>
    /// <param name="name">The sprite's name without the theme's suffix.</param>
    public static SpriteByTheme Themed(string name)
    {
        var image = Image.Of(sprite: null).Named(name);
        var over = image.Add(Image.Of(sprite: null).Named("NextTheme").Stretched().Faded(0));
        var themed = image.Node.Attach(new SpriteByTheme { resName = name, normalImage = image, tempFadeImage = over });
        themed.UpdateSprite(isOnInit: true);
        image.SetNativeSize();
        return themed;
    }

    public static Image Logo() => Picture("logo").Named("Logo").At(LogoPosition);
}
