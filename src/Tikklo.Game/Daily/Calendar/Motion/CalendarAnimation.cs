namespace Tikklo.Game;

/// <summary>The calendar's entrance: it fades in, the month grows, and then the play button comes. Lengths are in frames.</summary>
public sealed class CalendarAnimation : Component
{
    public const int FC_ALL_CONTENT_FADE_IN = 18;
    public const int FC_PROGRESS_LAYER_ZOOM_IN_DELAY = 12;
    public const int FC_PROGRESS_LAYER_ZOOM_IN = 18;
    public const int FC_BOTTOM_LAYER_ZOOM_IN_DELAY = 6;
    public const int FC_BOTTOM_LAYER_ZOOM_IN = 18;
    public const int FC_MEDAL_FLY_DAY_CELL_ZOOMIN = 10;
    public const int FC_MEDAL_FLY_DAY_CELL = 23;
    public const int FC_MEDAL_FLY_TROPHY_DELAY = 20;
    public const int FC_MEDAL_FLY_TROPHY = 23;
    public const int FC_TROPHY_FLY_TOP = 23;
    public const int FC_TROPHY_Shake_TOP = 23;

    public required CalendarUI calendarUI;
    public required Group allContentCG;
    public required Node calendarProgressLayer;
    public required CalendarBottomBtnItem bottomBtnLayer;
    public required Group bottomBtnLayerCG;

    private readonly Curve progressLayerZoomInCurve = new((0, 0), (0.7f, 1.04f, Ease.OutCubic), (1, 1));
    private Routine? appearing;

    /// <summary>Whether the chosen day has nothing new that it would show before the play button.</summary>
    public bool isShow { get; private set; }

    public void Init()
    {
        allContentCG.Alpha = 0;
        calendarProgressLayer.SetScale(0);
        bottomBtnLayerCG.Alpha = 0;
        bottomBtnLayer.Node.SetScale(0);
    }

    public void ShowBtn() => isShow = true;

    public void PlayAppearAni(bool withBottomButton)
    {
        appearing?.Stop();
        appearing = StartRoutine(StartAnimation(withBottomButton));
    }

    private IEnumerator StartAnimation(bool withBottomButton)
    {
        // The fade is still going on when the month begins to grow.
        allContentCG.FadeTo(1, SkeletonAnimHelper.Frame2Time(2 * FC_ALL_CONTENT_FADE_IN));
        yield return calendarUI.WaitFramesOnTop(FC_ALL_CONTENT_FADE_IN + FC_PROGRESS_LAYER_ZOOM_IN_DELAY);
        calendarProgressLayer.ScaleTo(1, SkeletonAnimHelper.Frame2Time(FC_PROGRESS_LAYER_ZOOM_IN)).Ease(progressLayerZoomInCurve);
        yield return calendarUI.WaitFramesOnTop(FC_PROGRESS_LAYER_ZOOM_IN + (2 * FC_BOTTOM_LAYER_ZOOM_IN_DELAY));
        if (withBottomButton)
        {
            bottomBtnLayer.TryShowBottomButton();
        }
    }
}
