namespace Tikklo.Game;

/// <summary>Which edge of the tutorial panel is placed at an anchor.</summary>
public enum GuidePanelAnchorPos
{
    Top = 0,
    Bottom = 1,
    Middle = 2,
}
