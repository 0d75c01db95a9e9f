namespace Tikklo.Game;

/// <summary>The play screen of both modes.</summary>
public abstract partial class BaseGameUI : UIWindowBase
{
    public ThemeUIConfig? themeUIConfig;

    /// <summary>Redraws the board in the colours of <see cref="themeUIConfig"/>.</summary>
    public abstract void UpdateUIThemeConfig();
}
