namespace Tikklo.Game;

/// <summary>The ids by which the tutorial table names the screens' anchors; cards take the low lift ids.</summary>
public static class GuideAnchorId
{
    // Lifted above the mask.
    public const int ShuffleButton = 101;
    public const int LetterHintButton = 102;
    public const int CardHintButton = 103;
    public const int BonusButton = 104;
    public const int ShopButton = 105;
    public const int ThemeButton = 106;
    public const int PressedWord = 107;

    // Places of the text panel.
    public const int PanelAboveBoard = 201;
    public const int PanelAboveItems = 202;
    public const int PanelAboveBonusButton = 203;
    public const int PanelBelowTopBar = 204;
    public const int PanelInHome = 205;
    public const int PanelAbovePressedWord = 206;
}
