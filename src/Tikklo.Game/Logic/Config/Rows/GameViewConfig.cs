namespace Tikklo.Game;

/// <summary>A row of the window table: where a window's template lies and how it sits among the others.</summary>
public sealed class GameViewConfig
{
    public GameViewConfigEnum UIId;
    public int UIType;
    public string UIPath = "";
    public int UIAnimType;
    public bool IsBannerAdapt;
    public int IsShowLogo;
    public int IsShowLimitGift;
    public int TopBarPos1;
    public int TopBarPos2;
    public int TopBarPos3;
    public int IsBannerVisible;
    public bool AndroidBack;
    public int IsCleanBg;
}
