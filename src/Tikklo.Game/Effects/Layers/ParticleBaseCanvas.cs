namespace Tikklo.Game;

/// <summary>Gives its node a canvas that is sorted some way above the base order.</summary>
public sealed class ParticleBaseCanvas : Component
{
    public int BaseLayer;

    public void SetCanvas(int sortorder)
    {
        var canvas = this.GetOrAttach<SortingCanvas>();
        canvas.OverridesOrder = true;
        canvas.Order = sortorder + BaseLayer;
    }
}
