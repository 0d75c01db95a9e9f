namespace Tikklo.Game;

/// <summary>What the play screen needs for a main level.</summary>
public sealed class MainGameUIData : BaseGameUIData
{
    public MainPlayCtrl mainPlayCtrl = null!;
    public ThemeUIConfig? themeUIConfig;
    public int levelID;
}
