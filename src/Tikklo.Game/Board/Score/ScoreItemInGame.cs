/*
 * Keeps the running score and slides its tab in and out at the right edge. Init ties it to a
 * controller and loads the score, after which ShowScore keeps currentScore and the label in step.
 * PlayShowAnim and PlayHideAnim both move the tab through SlideTo, which owns the single
 * showTweener. OnUpdate counts backTime down and hides the tab when it runs out.
 */
namespace Tikklo.Game;

/// <summary>The play screen's score counter, which keeps count just beyond the right edge until it is asked to slide in.</summary>
public sealed partial class ScoreItemInGame : Component
{
    /// <summary>
    /// The tab's left side is pinned to the screen's right edge, so x = 0 leaves it just outside,
    /// and minus its own width brings it fully in.
    /// </summary>
    public const float SHOW_FULL_POS = -Kit.ScoreTabWidth;
    public const float SHOW_TIME = 0.26f;
    public const float ScoreWaitTime = 2;

    private const int BackgroundOrder = 1;
    private const int FlowerOrder = 10;

    private Label ScoreLabel = null!;
    private Group selfCanvasGroup = null!;
    private SortingCanvas bgCanvas = null!;
    private SortingCanvas follerCanvas = null!;
    private BasePlayCtrl? playCtrl;
    private Tween? showTweener;
    private bool pause;

    /// <summary>The seconds until it slides out by itself, if it is going to.</summary>
    private float? backTime;

    static ScoreItemInGame() => StaticState.OnReset(() => sInstance = null);

    /// <summary>The counter that was started last.</summary>
    public static ScoreItemInGame? sInstance { get; private set; }

    /// <summary>Where score effects arrive.</summary>
    public Node ScoreTargetTransform => follerCanvas.Node;

    public int currentScore { get; private set; }

    public static ScoreItemInGame Build()
    {
        var tab = Kit.ScoreTab().Named(nameof(ScoreItemInGame)).Anchored(Anchor.Right).Pivoted(Anchor.Left).At(0, 160);
        return tab.Node.Attach(new ScoreItemInGame
        {
            ScoreLabel = tab.Label,
            selfCanvasGroup = tab.Node.Attach<Group>(),
            bgCanvas = tab.Node.Attach<SortingCanvas>(),
            follerCanvas = tab.Image.Node.Attach<SortingCanvas>(),
        });
    }

    public void Init(BasePlayCtrl playCtrl)
    {
        this.playCtrl = playCtrl;
        pause = false;
        selfCanvasGroup.Alpha = 1;
        SetSortOrders();
        RefreshScoreData();
    }

    /// <summary>
    /// Without a controller the score counts as 0.
    /// </summary>
    public void RefreshScoreData() => ShowScore(playCtrl?.GetScoreInfo() ?? 0);

    /// <summary>Adds the points at once. The level's ending waits on <paramref name="finishCallback"/>.</summary>
    public void AddScore(Node? beginPoint, int number, int targetLayer, Action? finishCallback = null)
    {
        ShowScore(currentScore + number);
        finishCallback?.Invoke();
    }

    public void Pause(bool pause)
    {
        this.pause = pause;
        // Before the first slide there is no tween, and the tab is out of view anyway, so only the
        // flag is set. A finished tween stays in the field, so a resting tab is hidden and shown
        // again too.
        if (showTweener is not null)
        {
            selfCanvasGroup.Alpha = pause ? 0 : 1;
            _ = pause ? showTweener.Pause() : showTweener.Resume();
        }
    }

    public void PlayShowAnim(bool autoHide)
    {
        SlideTo(SHOW_FULL_POS);
        // Null cancels a countdown left from an earlier call, so the tab then stays in.
        backTime = autoHide ? ScoreWaitTime : null;
    }

    public void PlayHideAnim() => SlideTo(0);

    public void WaitHide() => backTime = ScoreWaitTime;

    public void CloseShowTweener()
    {
        showTweener?.Kill();
        showTweener = null;
    }

    protected override void OnStart() => sInstance = this;

    protected override void OnUpdate()
    {
        if (pause)
        {
            return;
        }

        // While backTime is null the subtraction gives null and the comparison is false, so
        // nothing hides.
        backTime -= Clock.DeltaTime;
        if (backTime <= 0)
        {
            // Cleared first, or the slide would start anew in each frame.
            backTime = null;
            PlayHideAnim();
        }
    }

    private void SetSortOrders() => (bgCanvas.Order, follerCanvas.Order) = (BackgroundOrder, FlowerOrder);

    private void ShowScore(int score)
    {
        currentScore = score;
        ScoreLabel.Text = $"{score}";
    }

    private void SlideTo(float x)
    {
        // The old slide is killed so that two tweens don't pull at the same position; the new one
        // sets out from wherever the tab is now.
        CloseShowTweener();
        showTweener = Node.SlideTo(Node.AnchoredPosition with { X = x }, SHOW_TIME);
    }
}
