/*
 * Builds the ball that the pool hands out under TemplatePath and fills the fields that the other
 * parts of the class rely on. The root carries the rigid body, collider, drag control, tumbler and
 * touch area. Below it, Display fades and shakes, ScaleLayer scales, and under that Light holds
 * the faces while Tumbler holds the letters, so the two can be turned separately. The debug
 * readings hang on the root, outside Display.
 */
namespace Tikklo.Game;

public sealed partial class SubWordBall
{
    public const string TemplatePath = "UIPrefabs/SubWordBall";

    private const float Diameter = 132;

    /// <summary>
    /// Ends at the scale it starts from, so the loop has no jump.
    /// </summary>
    private static readonly Clip Pulse = new Clip("Pulse", 0.6f).Scale("", (0, 1), (0.3f, 1.12f), (0.6f, 1)).Looping();

    private GameCardPhysics physicalCard = null!;
    private SubWordDrag dragCtrl = null!;
    private SubWordBallTumbler tumbler = null!;
    private BallUITriggerArea triggerAreaImg = null!;
    private Group ballDisplayCanvasGroup = null!;
    private Node scaleLayer = null!;
    private Label subWordText = null!;
    private Image ballBg = null!;
    private Image ballSelect = null!;
    private Node telescopeEffect = null!;
    private List<Node> telescopeEffectParticleArray = [];
    private Node autoRemindEffect = null!;
    private Node debugLayer = null!;
    private Label motionText = null!;
    private Label angularText = null!;

    [Template(TemplatePath)]
    public static SubWordBall Build()
    {
        var root = new Node(nameof(SubWordBall)).Sized(Diameter);
        var ball = root.Attach<SubWordBall>();
        var body = root.Attach<RigidBody>();
        var collider = root.Attach(new CircleCollider { Radius = Diameter / 2, Material = GameCardPhysics.BallSurface() });
        // The physics, drag and tumbler components get their references here, so the body and
        // collider must be attached before them.
        ball.physicalCard = root.Attach(new GameCardPhysics { physicsBody = body, circleCollider = collider });
        ball.dragCtrl = root.Attach(new SubWordDrag { rigidbody2D = body });
        ball.tumbler = root.Attach(new SubWordBallTumbler { physicsCard = ball.physicalCard });
        ball.triggerAreaImg = root.Attach<BallUITriggerArea>();
        ball.ballDisplayCanvasGroup = root.Add(new Node("Display").Attach<Group>());
        ball.scaleLayer = ball.ballDisplayCanvasGroup.Add(new Node("ScaleLayer"));
        // The light layer is handed to the tumbler and filled in one step; the tumbler component
        // must therefore exist already.
        ball.AddFaces(ball.tumbler.lightLayer = ball.scaleLayer.Add(new Node("Light")));
        ball.tumbler.tumblerLayer = ball.scaleLayer.Add(new Node("Tumbler"));
        ball.subWordText = ball.tumbler.tumblerLayer.Add(Kit.Label(TextStyles.Cheer(PieceFontSize, Palette.White, Palette.Shadow)));
        ball.AddReadings(ball.debugLayer = root.Add(new Node("Debug").Inactive()));
        return ball;
    }

    /// <summary>
    /// 132 + 8 = 140 units wide, so the ring reaches 4 units beyond the ball on each side.
    /// </summary>
    private static Image Ring(Color color) => Image.Of(Shapes.Outline(Slab.Round, 6)).Tinted(color).Sized(Diameter + 8);

    private void AddFaces(Node light)
    {
        ballBg = light.Add(Kit.Pill(Slab.Cream, Diameter, Diameter).Tinted(Palette.Teal));
        // Hidden twice over, by zero alpha and by being inactive; showing it takes both a fade and
        // an activation.
        ballSelect = light.Add(Kit.Pill(Slab.Selected, Diameter, Diameter).Faded(0).Inactive());
        light.Add(Kit.Patch(Palette.White.WithAlpha(0.35f), 40, 18).At(-26, 42).Rotated(32));
        telescopeEffect = light.Add(Ring(Palette.Gold).Named("CardHint").Inactive()).Node;
        telescopeEffectParticleArray = [telescopeEffect.Add(ParticleEmitter.Of(Particles.Sparkle).Sized(Diameter)).Node];
        autoRemindEffect = light.Add(Kit.Playing(Ring(Palette.White), Pulse).Named("Reminder").Inactive()).Node;
    }

    private void AddReadings(Node layer)
    {
        var style = TextStyles.Cheer(TextStyles.SmallestSize, Palette.White, Palette.Night);
        motionText = layer.Add(Kit.Label(style).At(0, 40));
        angularText = layer.Add(Kit.Label(style).At(-28, -40));
        // Belongs to the tumbler, which writes the letters' angle into it; the other two readings
        // are written by the ball.
        tumbler.degreeText = layer.Add(Kit.Label(style).At(28, -40));
    }
}
