/*
 * Keeps a score, shows it at once or by counting towards it, and passes taps to the action in the
 * data. Both ways of setting go through SetScore, so curScore equals the number on screen even in
 * the middle of a count. The opening animation is played in OnStart, so SetPlayAniBloomEffect or
 * SetPlayAniNoneEffect has to be called before that.
 */
namespace Tikklo.Game;

/// <summary>The large score counter: a sunflower over its number.</summary>
public sealed partial class ScoreItemInHome : Component
{
    public const string ANI_NAME_BLOOM = "fx_flower_Ani";
    public const string ANI_NAME_NONE = "fx_flower_None";

    private BaseScoreData? baseScoreData;
    private string? aniNameOnStart;
    private bool enableClick = true;
    private Tween? counting;

    public int curScore { get; private set; }

    public void Init(BaseScoreData? data)
    {
        baseScoreData = data;
        btn.Init(Click, clickAudioState: false);
    }

    public void SetScore(int score)
    {
        // A negative score is kept and shown as 0.
        curScore = Math.Max(score, 0);
        scoreTxt.Text = $"{curScore}";
    }

    public void SetScoreWithAnim(int targetScore, float duration)
    {
        // The running count stops, and the new one goes on from the number it had reached.
        counting?.Kill();
        // Steps are cut to whole numbers, so 99.7 shows as 99; the last call sets the exact
        // target.
        counting = Tween.Number(this, curScore, targetScore, duration, shown => SetScore((int)shown))
            .OnComplete(() => SetScore(targetScore));
    }

    public void SetTitle(string title) => titleTxt.Text = title;

    public void SetClickState(bool enable) => enableClick = enable;

    public void Click()
    {
        // Init turns off the button's own click sound, so it is played here, even while the action
        // is disabled.
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
        if (enableClick)
        {
            baseScoreData?.ClickAction?.Invoke();
        }
    }

    public void SetPlayAniBloomEffect() => aniNameOnStart = ANI_NAME_BLOOM;

    public void SetPlayAniNoneEffect() => aniNameOnStart = ANI_NAME_NONE;

    public Node GetFlyTargetPoint() => scoreTxt.Node;

    protected override void OnStart()
    {
        // With no animation chosen, nothing is played.
        if (aniNameOnStart is not null)
        {
            animator.Play(aniNameOnStart);
        }
    }
}
