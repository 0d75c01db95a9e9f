namespace Tikklo.Game;

/// <summary>Gives emitters elsewhere in the tree the scale of its own node.</summary>
public sealed class ScalePush : Component
{
    public List<ParticleEmitter> targetArray = [];

    protected override void OnUpdate()
    {
        foreach (var emitter in targetArray)
        {
            emitter.Node.Scale = Node.Scale;
        }
    }
}
