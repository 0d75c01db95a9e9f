/*
 * Fades a label in and out and switches its node off once it is hidden. Show handles both
 * directions, and ShowOnLevelStart adds a hide after a reading time. NotTop and UIReActive cover
 * and uncover the label without touching IsShow, and hold the fade and the reading time meanwhile.
 */
namespace Tikklo.Game;

/// <summary>The label that tells the player that a sequence can be tapped through.</summary>
public sealed class TapToSkip : Component
{
    public const float CLUE_LABEL_SHOW_TIME = 1.4f;

    private const float FadeSeconds = 0.2f;

    private Label textContent = null!;
    private Tween? fadeTweener;
    private Color originalColor;

    public bool IsShow { get; private set; }

    public bool IsTop { get; private set; } = true;

    public static TapToSkip Build()
    {
        var label = Kit.Text("TapToSkip_Tip", TextStyles.Caption).Inactive();
        return label.Node.Attach(new TapToSkip { textContent = label, originalColor = label.Color });
    }

    public void Show(bool isShowTemp, bool withAnim)
    {
        IsShow = isShowTemp;
        float seconds = withAnim ? FadeSeconds : 0;
        // The earlier fade has to go first: two would fight over the alpha, and the end of a fade
        // out would switch off a label that has just been shown again.
        fadeTweener?.Kill();
        fadeTweener = isShowTemp ? FadeIn(seconds) : textContent.FadeTo(0, seconds).OnComplete(PutAway);
    }

    public void ShowOnLevelStart()
    {
        Show(true, withAnim: true);
        StartRoutine(HideWhenRead());
    }

    public void NotTop()
    {
        textContent.Enabled = IsTop = false;
        fadeTweener?.Pause();
    }

    public void UIReActive()
    {
        textContent.Enabled = IsTop = true;
        fadeTweener?.Resume();
    }

    public void Clear() => textContent.Text = "";

    private Tween FadeIn(float seconds)
    {
        Node.SetActive(true);
        // The fade in starts from clear, even if the label was still partly visible.
        textContent.Color = originalColor.WithAlpha(0);
        return textContent.FadeTo(1, seconds);
    }

    private void PutAway()
    {
        Node.SetActive(false);
        // The fade out left the alpha at 0, so the full colour is put back while the node is off.
        textContent.Color = originalColor;
    }

    private IEnumerator HideWhenRead()
    {
        // Only time on top counts: after 1 s in view and 10 s covered, 0.4 s of reading remain.
        // The 0.2 s fade in is part of the 1.4 s.
        for (float read = 0; read < CLUE_LABEL_SHOW_TIME; read += IsTop ? Clock.DeltaTime : 0)
        {
            yield return null;
        }

        Show(false, withAnim: true);
    }
}
