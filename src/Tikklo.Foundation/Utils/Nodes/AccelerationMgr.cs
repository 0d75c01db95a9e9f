namespace Tikklo.Foundation;

/// <summary>Makes gravity follow the tilt of the device.</summary>
public sealed class AccelerationMgr : SceneSingleton<AccelerationMgr>
{
    public const float DEFAULT_GRAVITY_SCALE = 9.81f;
    public const float TIME_DURATION_DEFAULT_GRAVITY = 2.5f;

    private const float ShuffleScaleBaseValue = 0.7f;

    /// <summary>The degrees from straight down within which a tilt is softened, and the share of it that is taken away.</summary>
    private const float acceleYAngular = 145;
    private const float acceleY = 0.5f;

    /// <summary>A sideways pull below this many g is ignored.</summary>
    private const float acceleX = 10;
    private const float LeanThreshold = 3.35f;

    private static readonly Vector3 Down = -Vector3.UnitY;
    private static readonly Vector3 defaultGravity = Down * DEFAULT_GRAVITY_SCALE;

    private bool isGravityUpsideDown;
    private bool isDeviceAccerateDisabledForAWhile;
    private float timeForDisableDeviceAccerate;

    public bool DeviceAccelerationEnable { get; set; } = true;

    public void Init() => Debugger.LogDFormat("gravity<{0},{1}>", Physics.Gravity.X, Physics.Gravity.Y);

    public void UpdatePhysic2DGravity() => Physics.Gravity = GetCurrentAcceleration().AsVector2();

    public Vector3 GetCurrentAcceleration()
    {
        var gravity = defaultGravity;
        if (DeviceAccelerationEnable && !isDeviceAccerateDisabledForAWhile)
        {
            var pull = Input.Acceleration;
            gravity = GetAccelerationAfterAdapater(MathF.Abs(pull.X) < acceleX ? pull with { X = 0 } : pull) * DEFAULT_GRAVITY_SCALE;
        }

        return isGravityUpsideDown ? -gravity : gravity;
    }

    /// <summary>Turns a pull part of the way towards straight down, unless it points nearly up.</summary>
    public Vector3 GetAccelerationAfterAdapater(Vector3 vector)
    {
        var axis = Vector3.Cross(vector, Down);
        float angle = float.RadiansToDegrees(MathF.Atan2(axis.Length(), Vector3.Dot(vector, Down)));
        if (angle > acceleYAngular)
        {
            return vector;
        }

        var direction = axis == Vector3.Zero ? Down : Vector3.Normalize(ToolMath.V3RotateAround(vector, axis, angle * acceleY));
        return direction * float.Lerp(vector.Length(), 1, acceleY);
    }

    /// <summary>Ignores the tilt for that many seconds; for none, until it is enabled again.</summary>
    public void DisableDeviceAccerateInLevel(float duration, bool isUpsideDown)
    {
        timeForDisableDeviceAccerate = duration;
        isDeviceAccerateDisabledForAWhile = true;
        isGravityUpsideDown = isUpsideDown;
    }

    public void EnableDeviceAccerateEnableInLevel() => (timeForDisableDeviceAccerate, isDeviceAccerateDisabledForAWhile) = (0, false);

    public DeviceLeanType GetDeviceLeanType() => Physics.Gravity.X switch
    {
        >= LeanThreshold => DeviceLeanType.Right,
        <= -LeanThreshold => DeviceLeanType.Left,
        _ => DeviceLeanType.None,
    };

    /// <summary>No step of the tutorial depends on the way things fall.</summary>
    public bool CurrentGuideNeedUseDefaultAcceleration() => false;

    public float GetCurrentGravityScale() => float.Lerp(ShuffleScaleBaseValue, 1, MathF.Abs(Input.Acceleration.Y));

    protected override void OnCreate() => Init();

    protected override void OnFixedStep() => UpdatePhysic2DGravity();

    protected override void OnUpdate()
    {
        if (isDeviceAccerateDisabledForAWhile && timeForDisableDeviceAccerate > 0)
        {
            timeForDisableDeviceAccerate -= Clock.DeltaTime;
            isDeviceAccerateDisabledForAWhile = timeForDisableDeviceAccerate > 0;
        }
    }
}

/// <summary>The way the device is tilted.</summary>
public enum DeviceLeanType
{
    None,
    Left,
    Right,
    Forward,
    Back,
}
