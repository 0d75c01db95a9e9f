namespace Tikklo.Game;

/// <summary>How far above the base order the emitter or canvas on this node is sorted.</summary>
public sealed class ParticleBaseInfo : Component
{
    public int BaseLayer;
}
