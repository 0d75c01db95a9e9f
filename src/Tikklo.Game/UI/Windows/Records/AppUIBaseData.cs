/*
 * Holds one row of the window table in typed form. AppUIMgrConfig makes a record for each row,
 * fills it through Convent and hands out that same instance at every lookup, so a change made to
 * it reaches all holders of the record.
 */
namespace Tikklo.Game;

/// <summary>What the window table says about one view id; every window of that id shares it.</summary>
public sealed class AppUIBaseData
{
    public TopButtonState TopBar1;
    public TopButtonState TopBar2;
    public TopButtonState TopBar3;
    public BannerDealState BannerDealState;
    public CleanThemeState CleanThemeBackground;

    /// <summary>Whether opening this window first tells the one that it covers.</summary>
    public bool NeedNotifationNotTop = true;

    public GameViewConfigEnum ViewID { get; set; }

    public ViewType ViewType { get; set; }

    public string ViewPath { get; set; } = "";

    public ViewAnimationType ViewAnimationType { get; set; }

    public bool AdaptBanner { get; set; }

    public CellShowType OwnLogo { get; set; }

    public CellShowType OwnGift { get; set; }

    public bool canBackToThisWindow { get; set; }

    /// <summary>
    /// The enum casts are unchecked, so a number without a member passes through; as a ViewType it
    /// would end in the main windows' layer. NeedNotifationNotTop has no column here and keeps its
    /// default of true.
    /// </summary>
    public void Convent(GameViewConfig data)
    {
        ViewID = data.UIId;
        ViewType = (ViewType)data.UIType;
        ViewPath = data.UIPath;
        ViewAnimationType = (ViewAnimationType)data.UIAnimType;
        AdaptBanner = data.IsBannerAdapt;
        OwnLogo = (CellShowType)data.IsShowLogo;
        OwnGift = (CellShowType)data.IsShowLimitGift;
        TopBar1 = (TopButtonState)data.TopBarPos1;
        TopBar2 = (TopButtonState)data.TopBarPos2;
        TopBar3 = (TopButtonState)data.TopBarPos3;
        BannerDealState = (BannerDealState)data.IsBannerVisible;
        CleanThemeBackground = (CleanThemeState)data.IsCleanBg;
        canBackToThisWindow = data.AndroidBack;
    }
}
