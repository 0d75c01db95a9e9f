/*
 * Fades the dim mask in and out and shifts its colour as the wanted mask type changes.
 * SetMaskState drives it: it compares the old type with the new one, starts a fade if the mask
 * appears or disappears, and then lets FadeColorTo choose the colour. Visibility and colour run as
 * separate animations, so one can change without the other. Init sets the hidden state that the
 * first comparison starts from.
 */
namespace Tikklo.Game;

/// <summary>The colour that the dim mask shows.</summary>
public enum MaskShowType
{
    None = 0,
    Tint = 1,
    Dark = 2,
}

/// <summary>The one dim mask under the pop-ups, which swallows taps from the start of its fade in to the end of its fade out.</summary>
public sealed class MaskUICtrl : Component
{
    /// <summary>
    /// Both colours are white and differ only in alpha, 255 against 180, because the dusk itself
    /// comes from the material that CommonMask sets.
    /// </summary>
    private readonly Color darkColor = CommonUIConst.DARK_BACKGROUND_COLOR;
    private readonly Color tintColor = CommonUIConst.TINT_BACKGROUND_COLOR;
    private readonly Curve alphaCurve = Curve.Of(Ease.OutQuad);
    private UIItemShowAnimation uiItemShowAnimation = null!;
    private UIItemHideAnimation uiItemHideAnimation = null!;
    private Group canvasGroup = null!;
    private SortingCanvas baseCanvas = null!;
    private Image maskImage = null!;
    private MaskShowType maskShowType;
    private Tween? alphaRoutine;
    private Tween? imageRoutine;

    public MaskType curMaskType { get; private set; }

    public static MaskUICtrl Build()
    {
        var root = new Node("DimMask").Stretched();
        var mask = root.Attach<MaskUICtrl>();
        mask.baseCanvas = root.Attach<SortingCanvas>();
        mask.canvasGroup = root.Attach<Group>();
        mask.maskImage = root.Add(CommonMask.Build(autoSetColor: false).Tinted(mask.tintColor));
        (mask.uiItemShowAnimation, mask.uiItemHideAnimation) = Kit.Animate(root, UIAnimConfigEnum.BlackBg_In);
        return mask;
    }

    public static bool IsDarkMask(MaskType type) => type is MaskType.NormalDark or MaskType.BoxDark or MaskType.ThemeDark;

    public static bool IsNormalMask(MaskType type) => type == MaskType.Normal;

    public void Init()
    {
        curMaskType = MaskType.None;
        maskShowType = MaskShowType.None;
        baseCanvas.CatchesPointer = false;
        canvasGroup.Alpha = 0;
    }

    public void SetLayerOrder(int layerOrder) => baseCanvas.Order = layerOrder;

    public void SetMaskState(MaskType maskType)
    {
        if (maskType == curMaskType)
        {
            return;
        }

        // The check above rules out None to None, so the first arm means a visible mask is
        // leaving. A change between two visible types matches no arm: Normal to BoxDark, for
        // example, keeps the mask up and only moves its colour from tint to dark.
        switch (curMaskType, maskType)
        {
            case (_, MaskType.None):
                PlayHideAnimation();
                break;
            case (MaskType.None, MaskType.BoxDark):
                PlayAlphaShowAnimation(CommonUIConst.MOVE_CENTER_TIME_BOX, alphaCurve, null);
                break;
            case (MaskType.None, MaskType.ThemeDark):
                PlayAlphaShowAnimation(CommonUIConst.MOVE_CENTER_TIME_THEME, alphaCurve, null);
                break;
            case (MaskType.None, _):
                PlayShowAnimation();
                break;
        }

        FadeColorTo(IsDarkMask(maskType) ? MaskShowType.Dark : IsNormalMask(maskType) ? MaskShowType.Tint : MaskShowType.None);
        curMaskType = maskType;
    }

    public void PlayShowAnimation()
    {
        BeginShow();
        uiItemShowAnimation.PlayAnimation(null);
    }

    public void PlayAlphaShowAnimation(float animationTime, Curve curve, Action? finishAnimation)
    {
        BeginShow();
        alphaRoutine = canvasGroup.FadeTo(1, animationTime).Ease(curve).OnComplete(finishAnimation);
    }

    /// <summary>
    /// Either kind of show may still be running, so both are stopped first. Taps stay blocked until
    /// the hide animation's callback runs.
    /// </summary>
    public void PlayHideAnimation()
    {
        alphaRoutine?.Kill();
        uiItemShowAnimation.StopAnimation();
        uiItemHideAnimation.PlayAnimation(() => baseCanvas.CatchesPointer = false);
    }

    /// <summary>
    /// Stopping the hide comes before catching the pointer, so that a fade out cut short cannot
    /// leave a returning mask open to taps.
    /// </summary>
    private void BeginShow()
    {
        alphaRoutine?.Kill();
        uiItemHideAnimation.StopAnimation();
        baseCanvas.CatchesPointer = true;
    }

    private void FadeColorTo(MaskShowType showType)
    {
        if (showType == maskShowType)
        {
            return;
        }

        // Recorded for None too, so a later Tint or Dark counts as a change and starts its own
        // fade. None itself only ends the running one.
        maskShowType = showType;
        imageRoutine?.Kill();
        bool dark = showType == MaskShowType.Dark;
        var row = AnimMgr.Instance.GetConfigInfo(dark ? UIAnimConfigEnum.BlackBg_AlphaIn : UIAnimConfigEnum.BlackBg_AlphaOut);
        if (showType != MaskShowType.None && row is not null)
        {
            imageRoutine = maskImage.ColorTo(dark ? darkColor : tintColor, row.durction).Ease(row.AlphaShape);
        }
    }
}
