namespace Tikklo.Game;

/// <summary>The shared items that lie just above the main window.</summary>
public sealed partial class CommonItemMiddleUI : Component
{
    public void ShowItem(bool show) { }

    public void SetNormalLayer(int normalLayer) { }
}
