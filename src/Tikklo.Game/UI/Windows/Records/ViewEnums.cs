namespace Tikklo.Game;

// These values are written as numbers in the window table.

/// <summary>The layer that a window lives in, from the bottom up.</summary>
public enum ViewType
{
    Window = 0,
    FirstPopupView = 1,
    SecondPopupView = 2,
    Confirm = 4,
    Guide = 6,
}

/// <summary>Where a window is in its life; it is active below <see cref="ReadyOut"/>.</summary>
public enum ViewLifeState
{
    None = 0,
    Init = 1,
    ReadyIn = 2,
    PlayInAnimation = 3,
    Normal = 4,
    ReadyOut = 5,
    PlayOutAnimation = 6,
    Die = 7,
}

/// <summary>The kind of entrance that a window makes.</summary>
public enum ViewAnimationType
{
    Tip = 0,
    Window = 1,
    SpecialTip = 2,
    Guide = 3,
}

/// <summary>How the dim mask looks under a window.</summary>
public enum MaskType
{
    None = 0,
    Normal = 1,
    NormalDark = 2,
    BoxDark = 3,
    ThemeDark = 4,
}

/// <summary>Whether a window clears the windows below it away, to stand on the bare landscape.</summary>
public enum CleanThemeState
{
    NotDeal = 0,
    CleanTheme = 1,
    NotCleanTheme = 2,
}

/// <summary>What a window asks of a shared item, such as the logo.</summary>
public enum CellShowType
{
    Hide = 0,
    Show = 1,
    DontCare = 2,
}

/// <summary>What a window wants in a slot of the top bar.</summary>
public enum TopButtonState
{
    NotDeal = 0,
    Hide = 1,
    Back = 2,
    Dictionary = 3,
    Calendar = 4,
    Menu = 5,
    OnlyCoin = 6,
    CoinAndShop = 7,
    Chapter = 8,
}

/// <summary>What a window asks of an advert banner.</summary>
public enum BannerDealState
{
    NotDeal = 0,
    Show = 1,
    Hide = 2,
}

/// <summary>The edge that an advert banner lies on.</summary>
public enum UIBannerType
{
    Top = 0,
    Down = 1,
}
