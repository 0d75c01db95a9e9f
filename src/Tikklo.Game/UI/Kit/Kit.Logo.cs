namespace Tikklo.Game;

public static partial class Kit
{
    /// <summary>Where the logo stands on every screen that shows it, so that it seems to stay while they change around it.</summary>
    public static readonly Vector2 LogoPosition = new(0, 330);

    public static Image Logo() => Picture("logo").Named("Logo").At(LogoPosition);
}
