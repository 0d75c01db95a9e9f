namespace Tikklo.Game;

/// <summary>What a dialog tells its frame about its content.</summary>
public sealed class PopLayerInfo
{
    public bool OwnTopArea = true;
    public bool TopAreaIsNormal = true;
    public bool OwnBottomArea = true;
    public bool BottomAreaIsNormal = true;
    public bool OwnContentArea;
    public float ContentAreaHeight;
}
