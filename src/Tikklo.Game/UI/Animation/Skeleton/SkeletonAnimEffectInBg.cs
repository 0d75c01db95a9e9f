namespace Tikklo.Game;

/// <summary>Plays one clip of a decoration when it starts.</summary>
public sealed class SkeletonAnimEffectInBg : Component
{
    public SkeletonAnimController? controller;
    public string aniName = "amintion";

    protected override void OnStart() => controller?.PlayAnim(aniName, 0);
}
