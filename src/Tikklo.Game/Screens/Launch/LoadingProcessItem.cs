/*
 * Draws a loading bar and calls back once when it is full. Init has to come first, as it sets the
 * callback and clears the state; SetTarget then says how far the bar may go, and each update moves
 * Cur towards that target and resizes the picture. The callback waits for the shown share, not the
 * reported one, so at SPEED an empty bar needs at least 2.5 seconds to finish.
 */
namespace Tikklo.Game;

/// <summary>The loading bar, which moves towards the reported progress at an even pace.</summary>
public sealed class LoadingProcessItem : Component
{
    private const float PROCESS_MIN_SIZE = 5;
    private const float MIN_SIZE = 5;
    private const float PROCESS_MAX_SIZE = 626;
    /// <summary>
    /// The least target, so that the bar shows some movement before the first step is reported.
    /// </summary>
    private const float MIN_VALUE = 0.07f;

    /// <summary>The share of the bar that fills in a second.</summary>
    private const float SPEED = 0.4f;

    private const float BarHeight = 28;
    private const float Rim = 6;

    private Node processImgRectTransform = null!;
    private Action? finishCallBack;
    private float target;
    private bool isFinish;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Cur { get; private set; }

    public static LoadingProcessItem Build()
    {
        var track = Kit.Patch(Palette.DarkGlass, PROCESS_MAX_SIZE + (2 * Rim), BarHeight + (2 * Rim)).Named("LoadingBar");
        var bar = Image.Of(Shapes.Rounded(Slab.Round, Palette.Gold, Palette.Amber))
            .Docked(Anchor.Left).At(Rim, 0).Sized(MIN_SIZE, BarHeight);
        bar.Add(ParticleEmitter.Of(Particles.Trail with { Rate = 20 }).Anchored(Anchor.Right).At(-BarHeight / 2, 0).Sized(BarHeight));
        return track.Node.Attach(new LoadingProcessItem { processImgRectTransform = track.Add(bar).Node });
    }

    /// <summary>
    /// Nothing gives 0; above that the size runs from PROCESS_MIN_SIZE to maxSize. With a maxSize
    /// of 621, half gives 313, and OnUpdate adds MIN_SIZE to make 318. A full share gives 621 + 5 =
    /// 626, the inner width of the track.
    /// </summary>
    public static float GetSize(float maxSize, float process) => process <= 0 ? 0 : float.Lerp(PROCESS_MIN_SIZE, maxSize, process);

    public void Init(Action? onFull) => (finishCallBack, target, Cur, isFinish) = (onFull, MIN_VALUE, 0, false);

    /// <summary>
    /// Comparing first makes 0 of 0 count as full and keeps a max of 0 out of the division. The
    /// cast keeps the fraction: 1 of 4 is 0.25, while 1 of 20 is raised from 0.05 to 0.07.
    /// </summary>
    public void SetTarget(int cur, int max) => target = cur >= max ? 1 : Math.Max((float)cur / max, MIN_VALUE);

    protected override void OnUpdate()
    {
        if (isFinish)
        {
            return;
        }

        // Min stops the bar exactly on the target, so it can reach 1 without passing it. A target
        // below Cur pulls the bar back at once.
        Cur = Math.Min(target, Cur + (Clock.DeltaTime * SPEED));
        processImgRectTransform.Width = MIN_SIZE + GetSize(PROCESS_MAX_SIZE - MIN_SIZE, Cur);
        if (Cur >= 1)
        {
            // Set before the call, so that a callback which runs Init again does not have its
            // reset overwritten.
            isFinish = true;
            finishCallBack?.Invoke();
        }
    }
}
