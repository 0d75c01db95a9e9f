namespace Tikklo.Game;

/// <summary>What the tap that speeds animations up needs to know of the player.</summary>
public interface IAnimationSpeedInfo
{
    /// <summary>The frontier level when the last level was started.</summary>
    int LastPlayMaxLevelId { get; }
}
