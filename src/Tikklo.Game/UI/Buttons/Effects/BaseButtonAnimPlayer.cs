/*
 * Looks up two table rows at the start and plays their brightness and scale parts as the pointer
 * goes down and up. Both directions share one scale tween, so letting go early replaces the press
 * that is still running. A row that is missing, or has a part switched off, leaves that part as it
 * is.
 */
namespace Tikklo.Game;

/// <summary>Plays one row of the animation table when a button is pressed, and another when it is let go.</summary>
public class BaseButtonAnimPlayer : Component, IPointerDownHandler, IPointerUpHandler
{
    public UIAnimConfigEnum animTypeIn = UIAnimConfigEnum.StandardButton_Down;
    public UIAnimConfigEnum animTypeOut = UIAnimConfigEnum.StandardButton_Up;

    /// <summary>The picture that lights up while it is pressed.</summary>
    public Image? brightnessImage;
    public Node? scalePoint;

    protected UIAnimRuntime? configInfoIn;
    protected UIAnimRuntime? configInfoOut;

    private Material? lightMaterial;
    private Tween? scaleTweener;

    /// <summary>
    /// The rows are looked up only here, so a change of animTypeIn or animTypeOut after the start
    /// needs another call.
    /// </summary>
    public void Init()
    {
        configInfoIn = AnimMgr.Instance.GetConfigInfo(animTypeIn);
        configInfoOut = AnimMgr.Instance.GetConfigInfo(animTypeOut);
    }

    public virtual void OnPointerDown(Pointer pointer) => PlayInAnim();

    public virtual void OnPointerUp(Pointer pointer) => PlayOutAnim();

    public virtual void PlayInAnim()
    {
        if (configInfoIn is { OwnBrightnessAnim: true })
        {
            // Made on the first press that needs it and then reused, so it keeps the brightness of
            // the row that was current then.
            brightnessImage?.Material = lightMaterial ??= ButtonLight.CreateMaterial(configInfoIn.BrightnessTo);
        }

        PlayScaleAnim(configInfoIn);
    }

    public virtual void PlayOutAnim()
    {
        if (configInfoOut is { OwnBrightnessAnim: true })
        {
            brightnessImage?.Material = null;
        }

        PlayScaleAnim(configInfoOut);
    }

    public void SetBrightnessImage(Image targetImage)
    {
        if (brightnessImage is not null)
        {
            Debugger.LogDError("ok, but out of mind in BaseButtonAnimPlayer");
        }

        brightnessImage = targetImage;
    }

    protected override void OnStart() => Init();

    protected void PlayScaleAnim(UIAnimRuntime? configInfo)
    {
        if (configInfo is not { OwnScaleAnim: true } || scalePoint is null)
        {
            return;
        }

        scaleTweener?.Kill();
        // From the current scale, a quick release carries on where the press had got to; otherwise
        // the node jumps to SizeFrom first.
        if (!configInfo.SizeFromCurrent)
        {
            scalePoint.SetScale(configInfo.SizeFrom);
        }

        scaleTweener = scalePoint.ScaleTo(configInfo.SizeTo, configInfo.durction).Ease(configInfo.SizeCurve);
    }
}
