/*
 * Brings home's parts in by one routine over a fixed time. The initialisers take the canvas groups
 * and the corner buttons' resting places when the component is built. PlayShowAnimation first puts
 * every part in its starting state, then starts the routine, which moves them all to rest. The
 * caller learns of the end through its callback or through HasEnded.
 */
namespace Tikklo.Game;

/// <summary>Home's intro: the logo and the score first, then the buttons.</summary>
public sealed class HomeUIShowAnimation(IOnNode logo, IOnNode score, IOnNode levelBtn, IOnNode themeBtn, IOnNode chapterBtn) : Component
{
    private const float SCORE_ANI_TIME = 0.42f;
    private const float BTN_BIG_TIME = 0.48f;
    private const float ButtonsDelay = 0.2f;

    /// <summary>How far out to their side of the screen the corner buttons wait.</summary>
    private const float SlideDistance = 160;

    private static readonly Curve curveForScoreScale = Curve.Of(Ease.OutBack);
    /// <summary>
    /// Grows past full size and settles: 1.1 at 60% of the time, then back to 1.
    /// </summary>
    private static readonly Curve curveForGameStar = new((0, 0), (0.6f, 1.1f, Ease.OutCubic), (1, 1));

    private readonly Group logoCanvasGroup = logo.GetOrAttach<Group>();
    private readonly Group scoreCanvasGroup = score.GetOrAttach<Group>();
    private readonly Group levelBtnCanvasGroup = levelBtn.GetOrAttach<Group>();
    /// <summary>
    /// X is read once, at construction, so the buttons must already stand at their resting places
    /// by then.
    /// </summary>
    private readonly (Node Button, float X)[] corners = [(themeBtn.Node, themeBtn.Node.X), (chapterBtn.Node, chapterBtn.Node.X)];

    /// <summary>Whether the logo is on the screen already, and so must not fade in.</summary>
    public bool IsFromLaunch { get; set; }

    public bool HasEnded { get; private set; }

    public void PlayShowAnimation(Action? finish)
    {
        InitBeforeAni();
        StartRoutine(ShowAnimation(finish));
    }

    private void InitBeforeAni()
    {
        logoCanvasGroup.Alpha = IsFromLaunch ? 1 : 0;
        scoreCanvasGroup.Scaled(0).Alpha = 0;
        levelBtnCanvasGroup.Scaled(0).Alpha = 0;
        // Pushes each button outwards on its own side: a resting X of -300 starts at -460, and 300
        // at 460. A button at 0 has no side and stays put.
        Array.ForEach(corners, corner => corner.Button.X = corner.X + (Math.Sign(corner.X) * SlideDistance));
    }

    private IEnumerator ShowAnimation(Action? finish)
    {
        logoCanvasGroup.FadeTo(1, SCORE_ANI_TIME);
        scoreCanvasGroup.FadeTo(1, SCORE_ANI_TIME);
        scoreCanvasGroup.ScaleTo(1, SCORE_ANI_TIME).Ease(curveForScoreScale);
        // The buttons start while the logo and score are still moving, so the intro lasts 0.2 +
        // 0.48 = 0.68 seconds.
        yield return Wait.Seconds(ButtonsDelay);

        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_home_btn_appear);
        levelBtnCanvasGroup.FadeTo(1, BTN_BIG_TIME);
        levelBtnCanvasGroup.ScaleTo(1, BTN_BIG_TIME).Ease(curveForGameStar);
        Array.ForEach(corners, corner => corner.Button.MoveXTo(corner.X, BTN_BIG_TIME).Ease(Ease.InSine));
        yield return Wait.Seconds(BTN_BIG_TIME);

        // Set before the callback, so that code run from it already reads true.
        HasEnded = true;
        finish?.Invoke();
    }
}
