namespace Tikklo.Game;

/// <summary>The round button that leads to the themes, at home and after a level that unlocked one.</summary>
public sealed class HomeUIThemeBtn : BaseButtonColtroller
{
    public static HomeUIThemeBtn Build(float side) =>
        Kit.Button<HomeUIThemeBtn>(Kit.Disc(Slab.Other, side, Kit.Icon("brush", side * 0.52f)), UIAnimConfigEnum.RoundButton_Down)
            .Named("ThemeButton");
}
