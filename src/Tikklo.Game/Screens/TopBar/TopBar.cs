namespace Tikklo.Game;

/// <summary>The buttons and the coin counter along the top of the screen.</summary>
public sealed partial class TopBar : Component
{
    public void SetWindowCanvas(int layer) { }

    public void SetCanvasOrder(int order) { }

    public int GetCanvasOrder() => 0;

    public void SetMostLayer(int layer) { }

    public void CleanTheme(bool isClean) { }

    public void CloseBackView() { }
}
