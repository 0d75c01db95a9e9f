/*
 * Shows progress as the fill of an image, at once or by a short tween, and a count as text.
 * SetProgress turns two numbers into the share that RefreshSliderState caps at 1.
 */
namespace Tikklo.Game;

/// <summary>An event button with a count and a picture that fills.</summary>
public class EventAndSliderButtonController : BaseButtonColtroller
{
    public const float SLIDER_ANIM_TIME = 0.2f;

    public Label? countText;
    public Image? sliderImage;

    private Tween? filling;

    public void RefreshSliderState(float value, bool needAnim)
    {
        // A tween still running would overwrite the new value.
        filling?.Kill();
        if (needAnim)
        {
            filling = sliderImage?.FillTo(Math.Min(value, 1), SLIDER_ANIM_TIME);
        }
        else
        {
            sliderImage?.Fill = Math.Min(value, 1);
        }
    }

    /// <summary>
    /// 3 of 4 fills 0.75, and 5 of 4 is capped to 1; a maximum of 0 gives an empty fill instead of
    /// a division by zero.
    /// </summary>
    public void SetProgress(int curValue, int maxValue, bool needAnim) =>
        RefreshSliderState(maxValue > 0 ? (float)curValue / maxValue : 0, needAnim);

    public void SetDisplayCount(int displayCount, bool isShowWhenZero) =>
        countText?.Text = displayCount > 0 || isShowWhenZero ? $"{displayCount}" : "";
}
