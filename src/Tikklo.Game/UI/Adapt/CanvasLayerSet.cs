namespace Tikklo.Game;

/// <summary>Sorts its node some way above another canvas, once, when it starts.</summary>
public sealed class CanvasLayerSet : Component
{
    public int AddLayer;
    public SortingCanvas? parentCanvas;

    protected override void OnStart()
    {
        var currentCanvas = this.GetOrAttach<SortingCanvas>();
        currentCanvas.OverridesOrder = true;
        currentCanvas.Order = parentCanvas?.Order + AddLayer ?? currentCanvas.Order;
    }
}
