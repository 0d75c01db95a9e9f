namespace Tikklo.Game;

/// <summary>Owns the short message that slides down from the top of the screen.</summary>
public sealed class TopCommonTipMgr : Component
{
    public void SetCanvas(int order) { }
}
