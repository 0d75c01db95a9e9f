/*
 * Medals fly from a starting node to a day cell or to the trophy, and the trophy itself flies to
 * the top of the window. Each medal is made by CreateMedal under this layer's node, tweened, and
 * given back in Land, which then runs the caller's callback. FlyTrophyToTopCenter instead moves
 * the node it is given and ends by destroying it. Build and then Init must come before a medal
 * flight, because the frame wait and the canvas order are taken from the calendar window.
 */
using static Tikklo.Game.SkeletonAnimHelper;

namespace Tikklo.Game;

/// <summary>The layer over the calendar in which medals and trophies fly.</summary>
public sealed class CalendarFlyItemLayer : Component
{
    public const string FLY_MEDAL_RES_PATH = "UIPrefabs/CalendarUI/CalendarFlyMedalItem";

    // A medal at rest is 84 units of its picture's 136.
    public const float FLY_TO_DAY_CELL_START_SCALE = 0.6176471f;
    public const float FLY_TO_DAY_CELL_FLYING_SCALE = 1;
    public const float FLY_TO_DAY_CELL_END_SCALE = 0.6176471f;
    public const float FLY_TO_TROPHY_END_SCALE = 0.6176471f;

    private const int PathPoints = 24;

    private readonly Curve medalFlyToDayCellScaleCurve = Curve.Of(Ease.InCubic);
    private readonly Curve trophyFlyToTopEaseCurve = Curve.Of(Ease.InOutCubic);
    private readonly Curve trophyInTopShakeCurve = Curve.Of(Ease.OutElastic);
    private Node flyParentLayer = null!;
    private CalendarUI calendarUI = null!;

    /// <summary>
    /// This curve and the next are looked up when a flight starts, not when the layer is built.
    /// </summary>
    private static Curve medalFlyToDayCellEaseCurve => CommonAniCurve.Instance.flyMedalToDayCellCurve;

    private static Curve medalFlyToTrophyEaseCurve => CommonAniCurve.Instance.flyMedalToTrophyCurve;

    public static CalendarFlyItemLayer Build() =>
        new Node("Flights").Attach<CalendarFlyItemLayer>().With(layer => layer.flyParentLayer = layer.Node);

    /// <summary>An arc that rises past its end, and drops onto it.</summary>
    public static Vector2[] GetFlyBeizelPoints(Vector2 startPoint, Vector2 endPoint)
    {
        // From (0, 0) to (300, 90) lift is 30 and back is -100, so the middle controls are (0, 30)
        // and (200, 120), the latter above the end. With an end below the start, lift turns
        // negative and the arc dips under its end instead.
        var (lift, back) = ((endPoint.Y - startPoint.Y) / 3, (startPoint.X - endPoint.X) / 3);
        Vector2[] controls = [startPoint, startPoint + new Vector2(0, lift), endPoint + new Vector2(back, lift), endPoint];
        return ToolMath.GetBezierPath(controls, PathPoints);
    }

    public void Init(CalendarUI window) => calendarUI = window;

    /// <summary>
    /// Steps count from 0, so step 0 flies a Bronze medal, 1 a Silver and 2 a Gold one.
    /// </summary>
    public void FlyMedalToDayCell(int stepIndex, Node startPoint, DayCellItem targetDayCell, Action? callbackOnFinish) =>
        StartRoutine(FlyToDayCell((CupType)(stepIndex + 1), startPoint, targetDayCell.Node, callbackOnFinish));

    /// <summary>
    /// The end position is read once, at the start, so the medal does not follow an end point that
    /// moves during the flight.
    /// </summary>
    public void FlyMedalToTrophy(Node startPoint, Node endPoint, Action? callbackOnFinish)
    {
        var medal = CreateMedal(CupType.Gold, startPoint, withTail: true).Scaled(FLY_TO_TROPHY_END_SCALE);
        medal.MoveInWorldTo(endPoint.WorldPosition, Frame2Time(CalendarAnimation.FC_MEDAL_FLY_TROPHY))
            .Ease(medalFlyToTrophyEaseCurve)
            .OnComplete(() => Land(medal, callbackOnFinish));
    }

    /// <summary>
    /// callBackOnFinish belongs to the arrival, callBackOnFinalFinish to the end of the shake that
    /// follows it.
    /// </summary>
    public void FlyTrophyToTopCenter(Node trophy, Node targetPoint, Action? callBackOnFinish, Action? callBackOnFinalFinish) =>
        trophy.MoveInWorldTo(targetPoint.WorldPosition, Frame2Time(CalendarAnimation.FC_TROPHY_FLY_TOP))
            .Ease(trophyFlyToTopEaseCurve)
            .OnComplete(callBackOnFinish)
            .OnComplete(() => trophyShakeInTop(trophy, callBackOnFinalFinish));

    /// <summary>
    /// The trophy springs up from nothing and is destroyed at the end, so the caller must give up
    /// its node.
    /// </summary>
    public void trophyShakeInTop(Node trophy, Action? callBackOnFinish) =>
        trophy.Scaled(0).ScaleTo(1, Frame2Time(CalendarAnimation.FC_TROPHY_Shake_TOP))
            .Ease(trophyInTopShakeCurve)
            .OnComplete(trophy.Destroy)
            .OnComplete(callBackOnFinish);

    private static void Land(CalendarFlyMedalItem medal, Action? callback)
    {
        SceneObjectHelper.Recycle(medal);
        callback?.Invoke();
    }

    /// <summary>
    /// The medal first grows on the spot for 10 frames, then moves and shrinks together for 23.
    /// Both nodes are read again after the wait, so they must last until then.
    /// </summary>
    private IEnumerator FlyToDayCell(CupType cup, Node start, Node cell, Action? callback)
    {
        var medal = CreateMedal(cup, start, withTail: false).Scaled(FLY_TO_DAY_CELL_START_SCALE);
        medal.ScaleTo(FLY_TO_DAY_CELL_FLYING_SCALE, Frame2Time(CalendarAnimation.FC_MEDAL_FLY_DAY_CELL_ZOOMIN));
        yield return calendarUI.WaitFramesOnTop(CalendarAnimation.FC_MEDAL_FLY_DAY_CELL_ZOOMIN);

        float seconds = Frame2Time(CalendarAnimation.FC_MEDAL_FLY_DAY_CELL);
        // The cubic ease keeps the medal large until late: halfway through, only an eighth of the
        // shrinking is done, a scale of about 0.95.
        medal.ScaleTo(FLY_TO_DAY_CELL_END_SCALE, seconds).Ease(medalFlyToDayCellScaleCurve);
        medal.MoveInWorldAlong(GetFlyBeizelPoints(start.WorldPosition, cell.WorldPosition), seconds, smooth: true)
            .Ease(medalFlyToDayCellEaseCurve)
            .OnComplete(() => Land(medal, callback));
    }

    /// <summary>
    /// Picture and tail are set on every call, so a medal does not depend on what an earlier flight
    /// left on it. The scale is up to the caller.
    /// </summary>
    private CalendarFlyMedalItem CreateMedal(CupType cup, Node start, bool withTail)
    {
        var node = SceneObjectHelper.CreateSceneObject(FLY_MEDAL_RES_PATH, flyParentLayer, addTemplateToPool: false)!;
        node.WorldPosition = start.WorldPosition;
        var medal = node.Get<CalendarFlyMedalItem>()!;
        medal.UpdateSprite(cup);
        medal.SetTailEffect(withTail, calendarUI.GetBaseCanvas());
        return medal;
    }
}
