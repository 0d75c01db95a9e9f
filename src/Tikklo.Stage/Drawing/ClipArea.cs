namespace Tikklo.Stage;

/// <summary>Cuts everything on its node and below it to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class ClipArea : Component
{
    public float CornerRadius { get; set; }
}
