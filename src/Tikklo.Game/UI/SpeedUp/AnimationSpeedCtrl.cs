namespace Tikklo.Game;

/// <summary>Lets a tap speed an animated sequence up.</summary>
public static class AnimationSpeedCtrl
{
    public static IAnimationSpeedInfo? infoCtrl { get; set; }

    public static void ResetAnimationScale(bool force) { }
}
