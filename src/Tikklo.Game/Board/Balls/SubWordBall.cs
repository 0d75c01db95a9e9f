/*
 * Holds a ball's word, scale and theme, and turns touches on it into taps or drags. SetBallData
 * prepares the ball for a card: it stores the word, then sizes the label and the root scale from
 * it and the level. OnStart connects the touch area, after which a press goes to OnPress, which
 * arms SubWordDrag, a release goes to SubWordDrag.TouchUp, and a click goes to OnTap. The draging
 * flag links the two paths: the drag's callback sets it, and OnTap then ignores the click. Motion
 * itself is left to GameCardPhysics.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>A card in the shape of a ball, which carries one piece of an answer and can be tapped and dragged.</summary>
public sealed partial class SubWordBall : Component
{
    public const float SCALE_SELECT = 1.1f;
    public const float SCALE_NORNAL = 1;
    /// <summary>
    /// This is where the extra growth on selection runs out, not a clamp. With a level scale of 1,
    /// a selected ball of radius 90 gets 1.1, and one of radius 40 gets (90 - 40) * 0.1 / 40 + 1.1
    /// = 1.225.
    /// </summary>
    public const float MAX_BALL_RADIUS = 90;
    public const float MIN_BALL_RADIUS = 40;
    public const float BASE_SCALE_RATE = 0.1f;

    private const int PieceFontSize = 42;

    /// <summary>The share of the ball's width that the finger must get from its centre to drag it.</summary>
    private const float DragReach = 0.4f;

    public Action<SubWordBall>? SelectEventHandler;
    public Action? TouchBottomEvent;

    /// <summary>While this is set, taps are ignored.</summary>
    public bool WaitClear;

    /// <summary>The world point that <see cref="CloseAndMoveToTop"/> drops it from.</summary>
    public Vector2 BorthPosition;

    private float originalScaleForLevel = 1;
    /// <summary>
    /// Cleared by each press and set once the ball is hung on the finger, so the click that ends a
    /// drag does not select the ball.
    /// </summary>
    private bool draging;

    public PlaygroundLayer? PlaygroundLayerSteps { get; set; }

    public string SubWord { get; private set; } = "";

    public int BallID { get; private set; }

    public void SetBallData(LexiwayCardData cardData, float scaleForLevel)
    {
        (SubWord, BallID, WaitClear) = (cardData.Info, cardData.ID, false);
        subWordText.At(Vector2.Zero).Text = SubWord;
        // Measures SubWord, so it must come after the assignment above; otherwise the label would
        // be sized for the word the ball had before.
        AdjustFont(PieceFontSize);
        AdjustBallScaleByLevel(scaleForLevel);
    }

    public void AdjustBallScaleByLevel(float targetScale)
    {
        originalScaleForLevel = targetScale;
        // Running tweens are finished before the scale is set, so that a scale tween cannot
        // overwrite it in a later frame.
        this.KillTweens(complete: true);
        Node.SetScale(GetBallScale());
    }

    /// <summary>
    /// An int is taken as a number of balls, not as a scale: passing 1 comes here, while 1f sets
    /// the scale directly. The helper returns a float, so the inner call reaches the other
    /// overload.
    /// </summary>
    public void AdjustBallScaleByLevel(int ballCountInDesignLevel) =>
        AdjustBallScaleByLevel(SubWordBallHelp.AdjustBallScaleByLevel(ballCountInDesignLevel));

    /// <summary>A small ball grows more than a large one when it is selected.</summary>
    public float GetBallScale() => originalScaleForLevel * (ballState.isSelect
        ? ((MAX_BALL_RADIUS - physicalCard.GetBallRadius()) * BASE_SCALE_RATE / MIN_BALL_RADIUS) + SCALE_SELECT
        : SCALE_NORNAL);

    /// <summary>
    /// Only the root's scale counts here, not that of ScaleLayer. As it scales the radius, the area
    /// grows with its square: a scale of 1.2 gives 1.44 times the area.
    /// </summary>
    public float GetBallAreaInPhysics() => MathF.PI * MathF.Pow(physicalCard.GetBallRadius() * Node.Scale.X, 2);

    public void SetBallDragType(CardDragType dragType) => dragCtrl.DragType = dragType;

    public void AdjustFont(int size)
    {
        subWordText.FontSize = size;
        subWordText.Node.Size = subWordText.Measure(SubWord);
    }

    public int GetSubWordTextFontSize() => (int)subWordText.FontSize;

    public void AdjustPhysicalProperty(float displayScale) => physicalCard.AdjustProperty(displayScale);

    public void UpdatePhysicsProperty(PhysicsMaterial? material) => physicalCard.UpdatePhysicalProperty(material);

    public void SetSimulate(bool simulate)
    {
        if (simulate)
        {
            physicalCard.StartSimulate();
        }
        else
        {
            physicalCard.StopSimulate();
        }
    }

    public void Shuffle(Vector2 centerPoint, Vector3 axis) => physicalCard.JumpOnShuffle(centerPoint, axis);

    public void BallDownToBottom() => TouchBottomEvent?.Invoke();

    /// <summary>The letters' angle on the screen, in degrees.</summary>
    public float GetSubWordTextQuaternion() => subWordText.Node.WorldRotation;

    public float GetRotationlInDisplay() => tumbler.tumblerLayer.WorldRotation;

    /// <summary>
    /// The scale of the inner layer alone; GetScaleInWholeBall reads that of the root, which
    /// GetBallScale feeds.
    /// </summary>
    public float GetScaleInDisplay() => scaleLayer.Scale.X;

    public float GetScaleInWholeBall() => Node.Scale.X;

    public void SetTheme(ThemeUIConfig? themeUIConfig)
    {
        if (themeUIConfig is null)
        {
            Debugger.LogDError("error in SetTheme");
            return;
        }

        // Takes the theme's colour but keeps the present alpha, so that a change of theme does not
        // alter how far the background is faded.
        ballBg.Color = themeUIConfig.AnswerBgColor.WithAlpha(ballBg.Alpha);
    }

    public void SetTriggerAreaEnable(bool isEnable)
    {
        if (!triggerAreaImg.Exists())
        {
            Debugger.LogDError("triggerAreaImg is null");
            return;
        }

        // Handlers are assigned, not added, so enabling twice does not make one press count twice.
        triggerAreaImg.PointDownEventHandler = isEnable ? OnPress : null;
        triggerAreaImg.PointUpEventHandler = isEnable ? dragCtrl.TouchUp : null;
        triggerAreaImg.PointClickEventHandler = isEnable ? OnTap : null;
    }

    protected override void OnStart()
    {
        SetTriggerAreaEnable(true);
        debugLayer.SetActive(BuildSettings.IsDebug);
    }

    protected override void OnLateUpdate()
    {
        if (debugLayer.Active)
        {
            // The layer hangs on the rolling root, so it is set level again in each late update to
            // stay readable.
            debugLayer.WorldRotation = 0;
            motionText.Text = physicalCard.GetPhysicalVelocity().ToString("0.0", CultureInfo.InvariantCulture);
            motionText.Color = physicalCard.CheckLinearMotion() ? Palette.Green : Palette.Red;
            angularText.Text = physicalCard.GetPhysicalAngularVelocity().ToString("0", CultureInfo.InvariantCulture);
            angularText.Color = physicalCard.CheckAngularMotion() ? Palette.Green : Palette.Red;
        }
    }

    private void OnPress(Pointer pointer)
    {
        // Cleared even if another touch holds the DragCenter, so that a tap is not judged by this
        // ball's previous drag.
        draging = false;
        if (DragCenter.Instance.TouchIndex == DragCenter.NoTouch)
        {
            DragCenter.Instance.TouchIndex = 0;
            var corners = ballBg.Node.GetWorldCorners();
            // The first and last corners share a side, so their distance is the ball's width in
            // world space, with its scale included. The callback runs only when the drag links the
            // ball; with CardDragType.Warning it does not, and the click still selects.
            dragCtrl.TouchDown(Vector2.Distance(corners[0], corners[^1]) * DragReach, () => draging = true);
        }
    }

    private void OnTap(Pointer pointer)
    {
        if (!draging && !WaitClear)
        {
            SelectEventHandler?.Invoke(this);
        }
    }
}
