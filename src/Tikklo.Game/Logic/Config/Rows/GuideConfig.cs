/*
 * Receives one JSON row of the table that ConfigManager.GetGuideData reads, in public fields
 * without any checks. A column the row leaves out keeps the default set here: 0, false or empty
 * text.
 */
namespace Tikklo.Game;

/// <summary>A row of the tutorial table: one step of one tutorial.</summary>
public sealed class GuideConfig
{
    public int ID;
    public int UnlockLevelId;
    public int EventType;
    public int CloseType;
    public float StartDelay;
    public float EndDelay;
    public int PanelPosCellID;
    public int AutoBindHeight;
    public string TutorialTextKey = "";
    public string ResName = "";
    public string CloseButtonTextKey = "";
    public string MoveLayerCellId = "";
    public string MoveLayerShowCellId = "";
    public string IsShowHand = "";
    public int HandTargetCellId;
    public string IsShowArrow = "";
    public float ArrowRotate;
    public bool Disabled;
    public string VFXCell = "";
    public int MaskTransparency;
}
