/*
 * Fades a logo in or out on request, at once or after a delay. ShowItem and PlayShowLogoAnimation
 * both run the same routine, and a new request replaces the one before it, so the last call
 * decides whether the logo shows.
 */
namespace Tikklo.Game;

/// <summary>The logo that lies under the windows, and fades in for those that ask for it.</summary>
public sealed class CommonItemUI : Component
{
    private const string TemplatePath = "UIPrefabs/CommonItemUI/CommonItemUI";
    private const float FadeSeconds = 0.2f;

    private Group logoCanvasGroup = null!;
    private Tween? logoShowTweener;
    private Routine? logoRoutine;

    [Template(TemplatePath)]
    public static CommonItemUI Build()
    {
        var root = new Node().Stretched();
        var logo = root.Add(Kit.Logo());
        // The logo starts transparent and stays so until a window asks for it.
        return root.Attach(new CommonItemUI { logoCanvasGroup = logo.Node.Attach(new Group { Alpha = 0 }) });
    }

    public static CommonItemUI? GetCommonItem() =>
        Templates.Instantiate(TemplatePath, AppUIMgr.Instance.CommonItemPoint)?.Get<CommonItemUI>();

    public void ShowItem(bool show) => PlayShowLogoAnimation(show, FadeSeconds, 0);

    public void PlayShowLogoAnimation(bool show, float animationTime, float delayTime)
    {
        // A former request may still be waiting out its delay, and would otherwise start its fade
        // over this one.
        StopRoutine(logoRoutine);
        logoRoutine = StartRoutine(ShowLogoAnimation(show, animationTime, delayTime));
    }

    private IEnumerator ShowLogoAnimation(bool show, float animationTime, float delayTime)
    {
        // The old fade ends before the delay rather than after it, so it does not run on
        // meanwhile.
        logoShowTweener?.Kill();
        if (delayTime > 0)
        {
            yield return Wait.Seconds(delayTime);
        }

        // A negative time is treated as zero.
        logoShowTweener = logoCanvasGroup.FadeTo(show ? 1 : 0, Math.Max(animationTime, 0));
    }
}
