namespace Tikklo.Game;

/// <summary>The tuning of the balls' physics.</summary>
public sealed class PhysicsConfig
{
    public float gravityScale;
    public float friction;
    public float bounciness;
    public float linearDrag;
    public float angularDrag;
    public float forceWhenShuffle;

    /// <summary>The tilt, in degrees, up to which a ball's letters are left as they are.</summary>
    public float tumblerSafeAngle;
    public float tumblerAdjustSpeed;

    /// <summary>The speeds below which a ball counts as still.</summary>
    public float maxMotionLess;
    public float maxAngularLess;
    public float linerDragWithBottom;

    /// <summary>The speeds above which a ball counts as fast.</summary>
    public float highMotionSpeed;
    public float highAngularSpeed;
    public float acceleX;
    public float acceleY;
    public float acceleYAngular;

    /// <summary>The frequency of the drag spring, for each body that the ball is pressed against.</summary>
    public float hardValue;
    public string? description;

    public PhysicsConfig Clone() => (PhysicsConfig)MemberwiseClone();
}
