namespace Tikklo.Game;

/// <summary>Turns one base sort order into the orders of every emitter and marked canvas below it.</summary>
public sealed class ParticleLayerSet : Component
{
    public int TargetLayer;

    private List<ScreenAdaptLittleImage> Adapters => this.FindAllInChildren<ScreenAdaptLittleImage>(includeInactive: true);

    public void SetLayer(int targetLayer)
    {
        TargetLayer = targetLayer;
        SetTargetLowLayer();
    }

    public void SetTargetLowLayer()
    {
        // Where the canvas has that order already, an emitter without a marker is sorted like a picture, so that it can lie behind one.
        int? unmarkedOrder = SortingCanvas.OrderOf(Node) == TargetLayer ? null : TargetLayer;
        foreach (var node in this.Descendants())
        {
            int? markedOrder = TargetLayer + node.Get<ParticleBaseInfo>()?.BaseLayer;
            node.Get<ParticleEmitter>()?.SortOrder = markedOrder ?? unmarkedOrder;
            if (markedOrder is { } order)
            {
                node.Get<SortingCanvas>()?.Order = order;
            }

            node.Get<ParticleBaseCanvas>()?.SetCanvas(TargetLayer);
        }

        SetAnchorsAdapt();
    }

    public void SetAnchorsAdapt() => Adapters.ForEach(adapter => adapter.SetAnchors());

    /// <summary>An authoring aid: takes off the anchor adapters, once they have done their work.</summary>
    public void Clean() => Adapters.ForEach(adapter => adapter.RemoveNow());

    public void CleanAndCheck()
    {
        Clean();
        Check();
    }

    /// <summary>An authoring aid: reports every emitter that is also marked as a canvas.</summary>
    public void Check()
    {
        var marked = this.FindAllInChildren<ParticleBaseCanvas>(includeInactive: true);
        foreach (var node in marked.Select(canvas => canvas.Node).Where(node => node.Get<ParticleEmitter>() is not null))
        {
            StageLog.Error($"{node.Parent?.Parent?.Name}/{node.Parent?.Name}/{node.Name}");
        }
    }
}
