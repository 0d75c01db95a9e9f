namespace Tikklo.Game;

/// <summary>A decoration that swings and springs back upright, under a light that stays still.</summary>
public sealed class NewTumbler : Component
{
    private const float LightAngle = 1;

    public Node? lightLayer;
    public float maxForce = 15;
    public float slefDrag = 2;

    /// <summary>Degrees a second; raise it to give the tumbler a push.</summary>
    public float angularVelocity;

    protected override void OnLateUpdate()
    {
        Node.Rotation += angularVelocity * Clock.DeltaTime;
        lightLayer?.WorldRotation = LightAngle;
        angularVelocity += angularVelocity < 0 ? slefDrag : -slefDrag;
        float lean = MathF.IEEERemainder(MathF.Floor(Node.Rotation), 360);
        angularVelocity -= maxForce * lean / 180;
    }
}
