/*
 * Init hides the parts, and PlayAnimation reveals them in one routine whose timed steps follow
 * each other: 0.5 seconds for the icon, 0.8 for the score and 0.3 for each button, about 1.9 in
 * all. The petals are started but not waited for.
 */
namespace Tikklo.Game;

/// <summary>A home-style window comes in piece by piece: its icon, a burst of petals, the score, and then its buttons.</summary>
public sealed class WindowShowAnimation : UIShowBaseAnimation
{
    public const float BIG_SCALE_TIME = 0.2f;
    public const float SMALL_SCALE_TIME = 0.1f;
    public const float BIG_SCALE = 1.2f;
    public const float SHOW_SCORE_TIME = 0.8f;
    public const int EFFECT_CANVAS = 2;

    private const float FlowerDelay = 0.5f;

    public SortingCanvas? baseCanvas;
    public Node? IconObj;
    public Node? dailyPuzzleBtn;
    public Node? mainGameBtn;
    public Node? flowerEffectPoint;
    public Group? canvasGroup;
    public List<Group?> scoreCanvas = [];

    public override void Init()
    {
        canvasGroup?.Alpha = 1;
        IconObj?.SetActive(false);
        SetCanvasGroupAlpha(scoreCanvas, 0);
        mainGameBtn?.SetScale(0);
        dailyPuzzleBtn?.SetScale(0);
    }

    public override void PlayAnimation(Action? finishAnimation)
    {
        // While paused, GetDeltaTime yields 0 and no timed step would ever end, so a new run must
        // begin unpaused.
        IsPause = false;
        Restart(Play(finishAnimation));
    }

    private IEnumerator Play(Action? finish)
    {
        // Switching the icon off and on starts its own animation over.
        IconObj?.SetActive(false);
        yield return null;
        IconObj?.SetActive(true);
        yield return WaitTime(FlowerDelay);

        // Two above the window's own canvas: order 10 gives 12, and no canvas gives 2.
        int effectOrder = (baseCanvas?.Order ?? 0) + EFFECT_CANVAS;
        GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(flowerEffectPoint ?? Node, "Common_FlowerShow", effectOrder);
        yield return CanvasGroupAnimation(scoreCanvas, SHOW_SCORE_TIME, 1);
        // A button that isn't set is dropped and takes no time; the main one comes first.
        foreach (var button in new[] { mainGameBtn, dailyPuzzleBtn }.OfType<Node>())
        {
            yield return Swell(button, BIG_SCALE, BIG_SCALE_TIME, 1, SMALL_SCALE_TIME);
        }

        finish?.Invoke();
    }
}
