namespace Tikklo.Game;

/// <summary>The body of a card that is drawn as a ball: it falls, bounces, and is stirred by a shuffle.</summary>
public sealed class GameCardPhysics : Component, IContactHandler
{
    public const string MATERIAL_FOR_BALL_NORMAL = "PhysicalMaterial/BallPhysicsMaterial";

    /// <summary>A shuffle right after another pushes with this share of the force, which takes <see cref="fullTime"/> to return.</summary>
    private const float baseForce = 0.1f;
    private const float fullTime = 1.2f;
    private const float ColliderOffSeconds = 0.015f;
    private const int SwirlPushes = 12;
    private const string FloorName = "Bottom";

    private static readonly Wait BetweenSwirlPushes = Wait.Seconds(0.1f);

    public CircleCollider circleCollider = null!;
    public RigidBody physicsBody = null!;
    public GameCardItem? cardItem;

    private float originalMass;
    private float originalRadius;
    private DateTime lastTime;

    public CircleCollider BallCollider => circleCollider;

    public float ForceTimeScale { get; private set; } = 1;

    private static PhysicsConfig Config => PhysicsConfigMgr.Config;

    private float ShuffleForce => Config.forceWhenShuffle * ForceTimeScale;

    public void UpdatePhysicalProperty(PhysicsMaterial? materialForBall)
    {
        physicsBody.GravityScale = Config.gravityScale;
        physicsBody.LinearDrag = Config.linearDrag;
        physicsBody.AngularDrag = Config.angularDrag;
        if (circleCollider.Material is not null)
        {
            // Switching the collider off and on ends its contacts, which would go on with the old surface.
            circleCollider.Material = materialForBall ?? circleCollider.Material;
            circleCollider.Enabled = false;
            TimeUpdateMgr.Instance.AddWaitSecondToPlay(ColliderOffSeconds, () => circleCollider.Enabled = true);
        }
    }

    public void StartSimulate() => physicsBody.Simulated = true;

    public void StopSimulate() => physicsBody.Simulated = false;

    public bool IsSimulate() => physicsBody.Simulated;

    public void AdjustProperty(float displayScale)
    {
        physicsBody.Mass = displayScale * displayScale * originalMass;
        circleCollider.Radius = originalRadius * displayScale;
    }

    public float GetBallRadius() => circleCollider.Radius;

    public Vector2 GetPhysicalVelocity() => physicsBody.Velocity;

    public float GetPhysicalAngularVelocity() => physicsBody.AngularVelocity;

    public bool CheckLinearMotion() => physicsBody.Velocity.Length() >= Config.maxMotionLess;

    /// <summary>True also for a ball that doesn't turn at all, so that its letters still right themselves.</summary>
    public bool CheckAngularMotion() => physicsBody.AngularVelocity == 0 || Math.Abs(physicsBody.AngularVelocity) >= Config.maxAngularLess;

    public void JumpOnShuffle(Vector2 centerPoint, Vector3 axis)
    {
        SetForceScale();
        lastTime = Clock.Now;
        Jump(ShuffleForce);
        StartRoutine(StartShuffleWithCenter(centerPoint, axis));
    }

    public void JumpInAir() => Jump(ShuffleForce * 2 / 3);

    /// <summary>Pushes at a right angle to the way to the centre, so that the balls swirl around it.</summary>
    public void JumpInAirWithCenter(Vector2 centerPoint, Vector3 axis)
    {
        var tangent = ToolMath.V3RotateAround(new Vector3(centerPoint - Node.WorldPosition, 0), axis, 90);
        if (tangent != Vector3.Zero)
        {
            physicsBody.AddImpulse(Vector3.Normalize(tangent).AsVector2() * ShuffleForce * physicsBody.Mass);
        }
    }

    public IEnumerator StartShuffleWithCenter(Vector2 centerPoint, Vector3 axis)
    {
        for (int push = 0; push < SwirlPushes; push++)
        {
            yield return BetweenSwirlPushes;
            JumpInAirWithCenter(centerPoint, axis);
        }
    }

    public void SetForceScale() =>
        ForceTimeScale = float.Lerp(baseForce, 1, Math.Clamp((float)(Clock.Now - lastTime).TotalSeconds / fullTime, 0, 1));

    public void UpdateColliderProperty()
    {
        bool isAnyDragged = DragCenter.Instance.OwnTarget();
        if (isAnyDragged)
        {
            physicsBody.WakeUp();
        }

        bool isFast = physicsBody.Velocity.LengthSquared() > Config.highMotionSpeed * Config.highMotionSpeed;
        SetBodyCollisionDetectionMode(isAnyDragged || isFast ? CollisionDetection.Continuous : CollisionDetection.Discrete);
    }

    public void SetBodyCollisionDetectionMode(CollisionDetection mode) => physicsBody.CollisionDetection = mode;

    /// <summary>The last few balls would roll about on the floor, so it brakes them.</summary>
    public void OnContactBegan(Collider other)
    {
        if (other.Node.Name.Contains(FloorName) && cardItem?.PlaygroundLayerSteps?.CheckLessCardCount() == true)
        {
            physicsBody.LinearDrag = physicsBody.AngularDrag = Config.linerDragWithBottom;
        }
    }

    public void OnContactEnded(Collider other)
    {
        if (other.Node.Name.Contains(FloorName))
        {
            physicsBody.LinearDrag = Config.linearDrag;
        }
    }

    [Resource(MATERIAL_FOR_BALL_NORMAL)]
    internal static PhysicsMaterial BallSurface() => new(Friction: 0.35f, Bounciness: 0.25f);

    protected override void OnCreate() => (originalMass, originalRadius, lastTime) = (physicsBody.Mass, circleCollider.Radius, Clock.Now);

    protected override void OnStart() => UpdatePhysicalProperty(AssetsPool.Instance.GetPhysicsMaterial2D(MATERIAL_FOR_BALL_NORMAL));

    protected override void OnLateUpdate() => UpdateColliderProperty();

    private void Jump(float force) => physicsBody.AddImpulse(new Vector2(Dice.Range(-force, force), force) * physicsBody.Mass);
}
