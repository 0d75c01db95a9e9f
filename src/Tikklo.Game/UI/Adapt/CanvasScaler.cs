namespace Tikklo.Game;

/// <summary>Marks the node that stands for the whole screen, and says what size its content was laid out for.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = ScreenInfo.DesignSize;

    /// <summary>The reference of the scaler above a node; without one, the design size.</summary>
    public static Vector2 ReferenceOf(IOnNode? part) => part?.FindInParents<CanvasScaler>()?.ReferenceResolution ?? ScreenInfo.DesignSize;
}
