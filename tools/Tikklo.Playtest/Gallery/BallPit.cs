namespace Tikklo.Playtest;

/// <summary>A scene to try the balls in: a box with a floor and two walls, into which they are dropped.</summary>
public sealed class BallPit
{
    public const float Width = 660;
    public const float Height = 900;

    private const float WallThickness = 400;
    private const int BallsInRow = 4;

    public BallPit()
    {
        var config = PhysicsConfigMgr.Config;
        (config.gravityScale, config.linearDrag, config.angularDrag, config.forceWhenShuffle) = (1, 0.2f, 1, 3);
        (config.tumblerSafeAngle, config.tumblerAdjustSpeed, config.hardValue) = (8, 4, 4);
        var reach = new Vector2(Width + WallThickness, Height + WallThickness) / 2;
        Root = Scenes.Root.Add(new Node("BallPit").Holding(
            Kit.Glass(Width + 16, Height + 16, Kit.PanelRadius),
            Wall("Bottom", Width * 2, WallThickness).At(0, -reach.Y),
            Wall("Left", WallThickness, Height * 4).At(-reach.X, 0),
            Wall("Right", WallThickness, Height * 4).At(reach.X, 0)));
    }

    public Node Root { get; }

    /// <summary>Drops a ball for each piece, in staggered rows so that they tumble over each other.</summary>
    public List<SubWordBall> Drop(params string[] pieces) => [.. pieces.Select((piece, i) =>
    {
        var (row, column) = Math.DivRem(i, BallsInRow);
        var ball = SceneObjectHelper.CreateSceneObjectFromPool(SubWordBall.TemplatePath, Root)!.Get<SubWordBall>()!;
        ball.At(-240 + (column * 150) + (row % 2 * 40), (row * 150) + (column * 12) - 200);
        ball.SetBallData(new LexiwayCardData { ID = i, Info = piece }, scaleForLevel: 1);
        ball.SetBallDragType(CardDragType.Move);
        ball.SelectEventHandler = tapped => tapped.SetSelect(!tapped.CheckSelect());
        return ball;
    })];

    private static Node Wall(string name, float width, float height) => new Node(name).Sized(width, height).Carrying(new BoxCollider());
}
