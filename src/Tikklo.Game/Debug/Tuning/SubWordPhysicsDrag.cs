namespace Tikklo.Game;

/// <summary>Lets the mouse drag any body on a spring, or nudge it with a click, and draws a rim around the one that it is over.</summary>
public sealed class SubWordPhysicsDrag : Graphic
{
    private const float ClickSeconds = 0.2f;
    private const float ClickTravel = 2;
    private const float RimWidth = 6;

    /// <summary>The spring's stiffness and damping, and its length in world units.</summary>
    public float spring = 50;
    public float damper = 5;
    public float distance = 0.2f;

    /// <summary>What a body's drags are while it is held.</summary>
    public float drag = 10;
    public float angularDrag = 5;

    /// <summary>The speed that a click gives, in world units a second.</summary>
    public float pushForce = 0.2f;
    public bool attachToCenterOfMass;

    private SpringJoint? springJoint;

    public RigidBody? highlightObject { get; private set; }

    protected override bool StaysNearRect => false;

    /// <summary>Switches the light on or below a node, if there is one.</summary>
    public static void ToggleLight(IOnNode body) => body.FindInChildren<BodyLight>()?.Toggle();

    public override void Draw(Painter painter)
    {
        if (highlightObject?.Get<Collider>() is not { } collider)
        {
            return;
        }

        var (center, extent) = (collider.Node.ScreenPosition, collider.Extent * Screen.UnitsPerWorldUnit);
        float corner = collider is CircleCollider ? extent.X : 0;
        var paint = painter.Paint(Color);
        (paint.IsStroke, paint.StrokeWidth) = (true, RimWidth);
        var canvas = painter.ScreenCanvas();
        canvas.Translate(center.X, center.Y);
        canvas.RotateDegrees(collider.Node.WorldRotation);
        canvas.DrawRoundRect(-extent.X, -extent.Y, 2 * extent.X, 2 * extent.Y, corner, corner, paint);
    }

    protected override void OnUpdate()
    {
        var point = Input.Pointer.WorldPosition;
        highlightObject = springJoint?.ConnectedBody ?? Physics.BodyAt(point);
        if (Input.PressedThisFrame && springJoint?.ConnectedBody is null && highlightObject is { } body)
        {
            StartRoutine(DragObject(Grab(body, point), body, point));
        }
    }

    private SpringJoint Grab(RigidBody body, Vector2 point)
    {
        springJoint ??= this.Add(new Node("Rigidbody dragger")).Attach<SpringJoint>();
        var arm = ToolMath.V3RotateAround(point - body.Node.WorldPosition, -body.Node.WorldRotation);
        springJoint.Node.WorldPosition = point;
        springJoint.ConnectedAnchor = attachToCenterOfMass ? Vector2.Zero : arm;
        springJoint.Frequency = MathF.Sqrt(spring / body.Mass) / MathF.Tau;
        springJoint.DampingRatio = damper / (2 * MathF.Sqrt(spring * body.Mass));
        springJoint.ConnectedBody = body;
        return springJoint;
    }

    private IEnumerator DragObject(SpringJoint joint, RigidBody body, Vector2 hitPoint)
    {
        var (startTime, startPosition, ownDrags) = (Clock.Time, Input.Pointer.Position, (body.LinearDrag, body.AngularDrag));
        (body.LinearDrag, body.AngularDrag) = (drag, angularDrag);
        while (Input.Pointer.IsDown)
        {
            // Like a cord, it pulls only once it is taut.
            var held = body.Node.WorldPosition + ToolMath.V3RotateAround(joint.ConnectedAnchor, body.Node.WorldRotation);
            joint.Node.WorldPosition = Input.Pointer.WorldPosition;
            joint.Distance = Math.Min(distance, Vector2.Distance(held, joint.Node.WorldPosition));
            yield return null;
        }

        var travel = Vector2.Abs(Input.Pointer.Position - startPosition);
        if (travel is { X: <= ClickTravel, Y: <= ClickTravel } && Clock.Time - startTime < ClickSeconds)
        {
            // The player looks from the middle of the screen, so the push is outwards from there.
            body.AddImpulse(new Vector2(MathF.CopySign(pushForce, hitPoint.X), 0) * body.Mass, hitPoint);
            ToggleLight(body);
        }

        (body.LinearDrag, body.AngularDrag) = ownDrags;
        joint.ConnectedBody = null;
    }
}
