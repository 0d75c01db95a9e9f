namespace Tikklo.Game;

/// <summary>The value that a slider of the tuning panel edits.</summary>
public enum PhysicsConfigType
{
    GravityScale = 0,
    Bounciness = 1,
    Friction = 2,
    ForceWhenShuffle = 3,
    LinearDrag = 4,
    AngularDrag = 5,
    TumblerSafeAngle = 6,
    TumblerAdjustSpeed = 7,

    /// <summary>Edits <see cref="PhysicsConfig.hardValue"/>, whatever its name says.</summary>
    MaxMotionLess = 8,
    MaxAngularLess = 9,
    AcceleationXOffset = 10,
    LinerDragWithBottom = 11,
    AcceleationYOffset = 12,
    AcceleationYMax = 13,
    BallShockTime = 14,
}
