namespace Tikklo.Game;

/// <summary>The slider for how long a ball makes the device vibrate, and the two faces chosen for the balls.</summary>
public sealed class BallConfigLayer : TuningLayer
{
    private const float LongestShock = 100;

    private Image? Normal;
    private Image? Choose;

    static BallConfigLayer() => StaticState.OnReset(() => Instance = null);

    /// <summary>The one that was created last.</summary>
    public static BallConfigLayer? Instance { get; private set; }

    public static BallConfigLayer Build(float width) =>
        Build<BallConfigLayer>(width, (PhysicsConfigType.BallShockTime, "Vibration, ms", LongestShock));

    public override float GetValueByType(PhysicsConfigType type) => type == PhysicsConfigType.BallShockTime ? PlatformUtil.ShockTime : 0;

    public void OnNormalClick(Image image) => Normal = image;

    public void OnChooseClick(Image image) => Choose = image;

    public Sprite? GetNormalSprite() => Normal?.Sprite;

    public Sprite? GetChooseSprite() => Choose?.Sprite;

    protected override void Write(PhysicsConfigType type, float value)
    {
        if (type == PhysicsConfigType.BallShockTime)
        {
            PlatformUtil.ShockTime = (long)value;
        }
    }

    protected override void OnCreate() => Instance = this;
}
