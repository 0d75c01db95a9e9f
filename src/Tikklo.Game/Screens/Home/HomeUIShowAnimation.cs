namespace Tikklo.Game;

/// <summary>Home's intro: the logo and the score first, then the buttons.</summary>
public sealed class HomeUIShowAnimation(IOnNode logo, IOnNode score, IOnNode levelBtn, IOnNode[] cornerButtons) : Component
{
    private const float SCORE_ANI_TIME = 0.42f;
    private const float BTN_BIG_TIME = 0.48f;
    private const float ButtonsDelay = 0.2f;

    /// <summary>How far out to their side of the screen the corner buttons wait.</summary>
    private const float SlideDistance = 160;

    private static readonly Curve curveForScoreScale = Curve.Of(Ease.OutBack);
    private static readonly Curve curveForGameStar = new((0, 0), (0.6f, 1.1f, Ease.OutCubic), (1, 1));

    /// <summary>Whether the logo is on the screen already, and so must not fade in.</summary>
    public bool IsFromLaunch { get; set; }

    public bool HasEnded { get; private set; }

    public void PlayShowAnimation(Action? finish)
    {
        if (!IsFromLaunch)
        {
            FadeIn(logo, SCORE_ANI_TIME);
        }

        FadeIn(score, SCORE_ANI_TIME);
        score.Scaled(0).ScaleTo(1, SCORE_ANI_TIME).Ease(curveForScoreScale);

        FadeIn(levelBtn, BTN_BIG_TIME).Delay(ButtonsDelay);
        levelBtn.Scaled(0).ScaleTo(1, BTN_BIG_TIME).Ease(curveForGameStar).Delay(ButtonsDelay)
            .OnStart(() => SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_home_btn_appear));
        Array.ForEach(cornerButtons, SlideIn);

        Tween.After(this, ButtonsDelay + BTN_BIG_TIME, () =>
        {
            HasEnded = true;
            finish?.Invoke();
        });
    }

    private static Tween FadeIn(IOnNode part, float seconds) => part.GetOrAttach<Group>().With(group => group.Alpha = 0).FadeTo(1, seconds);

    private static void SlideIn(IOnNode button)
    {
        float place = button.Node.X;
        button.Node.X += Math.Sign(place) * SlideDistance;
        button.MoveXTo(place, BTN_BIG_TIME).Ease(Ease.InSine).Delay(ButtonsDelay);
    }
}
