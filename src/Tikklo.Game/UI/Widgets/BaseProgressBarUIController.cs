/*
 * Shows a value as either the image's fill or its node's width, as progressType chooses.
 * UpdateProgress is the way in, and passes the width case to Resize. Both keep their running tween
 * in change, so that a new value can stop the old one first. Only the width case moves and shows
 * the glow.
 */
namespace Tikklo.Game;

/// <summary>A progress bar with a text, and a glow on its end while it grows. <see cref="Kit.ProgressBar"/> builds one.</summary>
public class BaseProgressBarUIController : Component
{
    public const float SLIDER_ANIM_TIME = 0.2f;

    private const float PopScale = 1.6f;
    private const float PopSeconds = 0.12f;

    public Image progressBar = null!;
    public Label contentText = null!;
    public ProgressType progressType;
    public Node? progressEffect;
    public float minWidth;
    public float maxWidth;

    private float customAnimTime = SLIDER_ANIM_TIME;
    private Tween? change;

    /// <summary>How the bar shows its value.</summary>
    public enum ProgressType
    {
        FillAmount = 0,
        RectSize = 1,
    }

    public void SetAnimTime(float animTime) => customAnimTime = animTime;

    public void UpdateProgress(float value, bool withAnim)
    {
        // A change that is still under way would otherwise end on its own, older value.
        if (change is { IsDone: false })
        {
            // The glow is hidden here as well, because a tween killed midway doesn't reach the
            // completion that would hide it.
            change.Kill();
            ShowProgressEffect(false);
        }

        if (progressType != ProgressType.FillAmount)
        {
            Resize(value, withAnim);
        }
        else if (withAnim)
        {
            change = progressBar.FillTo(value, customAnimTime);
        }
        else
        {
            progressBar.Fill = value;
        }
    }

    public void UpdateBarEffectPosition()
    {
        if (progressType != ProgressType.FillAmount)
        {
            progressEffect?.Position = progressBar.Node.Position + new Vector2(progressBar.Node.Width, 0);
        }
    }

    public void ShowProgressEffect(bool isShow) => progressEffect?.SetActive(isShow);

    public void UpdateDisplayContent(string strContent) => contentText.Text = strContent;

    public void PlayAnimOnDisplayContentChange() =>
        new Sequence(contentText).Then(contentText.ScaleTo(PopScale, PopSeconds)).Then(contentText.ScaleTo(1, PopSeconds));

    private void Resize(float value, bool withAnim)
    {
        var bar = progressBar.Node;
        // With minWidth 20 and maxWidth 200, a value of 0.05 gives 10, raised to 20, and 0.5 gives
        // 100. Values above 1 aren't capped.
        var size = new Vector2(Math.Max(minWidth, maxWidth * value), bar.Height);
        // Zero hides the bar, which minWidth would otherwise keep visible. A hidden bar takes its
        // size at once, without tween or glow.
        bar.SetActive(!ToolMath.floatEquals(value, 0));
        if (!withAnim || !bar.Active)
        {
            bar.Size = size;
            return;
        }

        // Placed before it is shown, so the glow doesn't appear where the last change left it.
        UpdateBarEffectPosition();
        ShowProgressEffect(true);
        change = bar.SizeTo(size, customAnimTime).OnUpdate(UpdateBarEffectPosition).OnComplete(() => ShowProgressEffect(false));
    }
}
