namespace Tikklo.Game;

/// <summary>The anchor that follows the finger, and draws a ball after it on a spring.</summary>
public sealed class DragCenter : SceneSingleton<DragCenter>
{
    public const int NoTouch = -1;

    private const float ShortestDistance = 0.005f;
    private const int TriesBeforeTip = 3;

    public int TouchIndex = NoTouch;

    /// <summary>While this is set, the anchor stays where it is.</summary>
    public bool outBackground;
    public Action<string>? ShowTopTipMessageAction;

    private int tryConnectOtherCardTimes;

    public SpringJoint springJoint2D { get; private set; } = null!;

    /// <summary>How many bodies the dragged ball counts as pressed against.</summary>
    public int ballCurrentEnterNumber { get; private set; }

    public bool OwnTarget() => springJoint2D.ConnectedBody is { IsAlive: true };

    public bool TargetIsSelf(RigidBody body) => springJoint2D.ConnectedBody == body;

    public void MoveToTouchPoint()
    {
        if (TouchIndex >= 0 && TouchIndex < Input.TouchCount)
        {
            MoveToTouchPoint(Input.Pointer.WorldPosition);
        }
    }

    public void MoveToTouchPoint(Vector2 pos)
    {
        if (!outBackground)
        {
            Node.WorldPosition = pos;
        }
    }

    /// <summary>Takes the body at the distance that it has, so that it isn't jerked, and tightens a frame later.</summary>
    public void RegisterConnectPoint(RigidBody body, int linkNumber)
    {
        springJoint2D.ConnectedBody = body;
        springJoint2D.AutoDistance = true;
        TimeUpdateMgr.Instance.AddWaitFrameToPlay(1, () =>
        {
            springJoint2D.AutoDistance = false;
            SetFrequency(body, linkNumber);
        });
    }

    public void DisregisterConnectPoint()
    {
        springJoint2D.ConnectedBody = null;
        ResetState();
    }

    public void SetFrequency(RigidBody body, int value)
    {
        if (!TargetIsSelf(body))
        {
            return;
        }

        ballCurrentEnterNumber = value;
        springJoint2D.Frequency = PhysicsConfigMgr.Config.hardValue * value;
        if (value == 0)
        {
            springJoint2D.Distance = ShortestDistance;
        }
    }

    public void ResetState()
    {
        (springJoint2D.Frequency, springJoint2D.AutoDistance, springJoint2D.Distance) = (0, false, ShortestDistance);
        TouchIndex = NoTouch;
    }

    /// <summary>Counts a try to drag a ball that is meant to be tapped.</summary>
    public void TryToConnectOthersBall()
    {
        if (++tryConnectOtherCardTimes >= TriesBeforeTip)
        {
            tryConnectOtherCardTimes = 0;
            ShowTurnYourDeviceTip();
        }
    }

    public void ShowTurnYourDeviceTip()
    {
        if (ShowTopTipMessageAction is { } show)
        {
            show(Kit.TextOf("Game_TapBalls_Tip"));
        }
        else
        {
            Debugger.LogDError("error in ShowTurnYourDeviceTip");
        }
    }

    protected override void OnCreate()
    {
        springJoint2D = this.GetOrAttach<SpringJoint>();
        Node.WorldPosition = Vector2.Zero;
        ResetState();
    }

    protected override void OnLateUpdate() => MoveToTouchPoint();
}
