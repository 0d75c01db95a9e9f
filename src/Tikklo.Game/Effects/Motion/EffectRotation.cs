namespace Tikklo.Game;

/// <summary>Turns its node for ever. On a flat stage, a turn about the x or y axis shows as a squash across it.</summary>
public sealed class EffectRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 10;
    public bool xRotate;
    public bool yRotate;
    public bool zRotate;

    private Vector2 fullScale;
    private Vector2 tilt;

    protected override void OnStart() => fullScale = Node.Scale;

    protected override void OnLateUpdate()
    {
        float turn = Speed * Clock.DeltaTime;
        if (zRotate)
        {
            Node.Rotation = (Node.Rotation + turn) % 360;
        }

        if (xRotate || yRotate)
        {
            tilt += new Vector2(yRotate ? turn : 0, xRotate ? turn : 0);
            Node.Scale = fullScale * Vector2.Cos(Vector2.DegreesToRadians(tilt));
        }
    }
}
