/*
 * Pairs a sketch's clip with a sentence and lets the pager start, rest or freeze it. A start is
 * delayed through the tween in pending, and Init, a newer PlayAnim and disabling all kill that
 * tween, so an outdated start cannot fire late.
 */
namespace Tikklo.Game;

/// <summary>One help page: a looping demonstration over a landscape, and a sentence or two.</summary>
public sealed class HelpContentItemController : Component
{
    private const float PictureHeight = 490;

    private ClipPlayer animCtrl = null!;
    private Tween? pending;

    public static HelpContentItemController Build(string textKey, Sketch sketch)
    {
        var page = new Node().Sized(PagerWindow.itemSize, HelpContentUIController.contentAreaSizeH).Attach<HelpContentItemController>();
        var picture = page.Add(Kit.Landscape(PagerWindow.itemSize - 8, PictureHeight).Docked(Anchor.Top));
        page.animCtrl = picture.Add(sketch.Finish());
        page.Add(Kit.Text(textKey, TextStyles.Body).Stretched(new Insets(16, PictureHeight + 16, 16, 0)));
        return page;
    }

    public void Init()
    {
        pending?.Kill();
        ResetAnim();
    }

    /// <summary>Rests on the first frame.</summary>
    public void ResetAnim()
    {
        PauseAnim(true);
        animCtrl.Play(Sketch.ClipName);
    }

    public void PlayAnim(bool play, float delay)
    {
        pending?.Kill();
        // The clip is rewound in both cases, and only then does play decide whether it runs or
        // rests on its first frame.
        pending = Tween.After(this, delay, () =>
        {
            ResetAnim();
            PauseAnim(!play);
        });
    }

    /// <summary>
    /// Zero speed keeps the clip at its current frame, so setting it back to 1 resumes from there.
    /// </summary>
    public void PauseAnim(bool pause) => animCtrl.Speed = pause ? 0 : 1;

    protected override void OnDisable() => pending?.Kill();
}
