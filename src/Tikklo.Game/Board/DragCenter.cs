namespace Tikklo.Game;

/// <summary>The anchor by which the player drags a ball.</summary>
public sealed partial class DragCenter : SceneSingleton<DragCenter>
{
    public const int NoTouch = -1;

    public int TouchIndex = NoTouch;

    public bool OwnTarget() => TouchIndex != NoTouch;
}
