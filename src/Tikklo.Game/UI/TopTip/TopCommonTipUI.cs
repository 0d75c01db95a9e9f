/*
 * Moves a single panel between a hidden place above the screen and its resting place. ShowTip
 * calls Play at once, or first hurries out the tip in view; Play fits the panel to the text and
 * runs one sequence in, wait and out, which ends in HideTip. IsPlay holds from Play until HideTip,
 * and tweener is the one running animation, killed before another starts.
 */
namespace Tikklo.Game;

/// <summary>The top tip itself: it slides in, waits and slides out, and makes way quickly for the next one.</summary>
public sealed class TopCommonTipUI : Component
{
    public const string TemplatePath = "UIPrefabs/UIManager/TopCommonTipUI";

    // Over the top bar, above the title and the answers: what a tip speaks of stays in sight while it is read.
    private const float endPosition = -16;
    private const float showTime = 0.4f;
    private const float waitTime = 2.2f;
    private const float returnTime = 0.3f;
    private const float immediatelyReturnTime = 0.12f;
    private const float Padding = 50;
    private const float Width = 702;
    private const float Radius = 32;
    private const float TextInset = 24;

    private Node animationRecttransform = null!;
    private Label text = null!;
    private SortingCanvas canvas = null!;
    private Tween? tweener;

    public bool IsPlay { get; private set; }

    /// <summary>
    /// Depends on the panel's current height: a text 40 high makes a panel of 90, hidden 140 above
    /// its anchor plus the safe area's Y.
    /// </summary>
    private Vector2 HiddenPosition => new(0, animationRecttransform.Height + Padding + SafeAdapt.GetSafeAreaSize().Y);

    public void ShowTip(string info)
    {
        // Without this, the old sequence would go on moving the panel and hide the new tip when it
        // ended. A third tip that arrives during the quick return takes the place of the second,
        // which is then never shown.
        tweener?.Kill();
        if (IsPlay)
        {
            tweener = animationRecttransform.SlideTo(HiddenPosition, immediatelyReturnTime).OnComplete(() => Play(info));
        }
        else
        {
            Play(info);
        }
    }

    /// <summary>
    /// Hides at once, without a slide. It also ends each full sequence, so both ways leave the same
    /// state behind.
    /// </summary>
    public void HideTip()
    {
        IsPlay = false;
        tweener?.Kill();
        animationRecttransform.AnchoredPosition = HiddenPosition;
        animationRecttransform.SetActive(false);
    }

    public void SetCanvas(int layer) => canvas.Order = layer;

    public int GetCanvasSortingOrder() => canvas.Order;

    [Template(TemplatePath)]
    private static TopCommonTipUI Build()
    {
        var root = new Node().Stretched();
        // The height of 100 is only a start; Play sets it for each text. The panel stays inactive
        // until then.
        var panel = root.Add(Kit.Patch(Palette.Night, Width, 2 * Padding, Radius).Named("Tip").Docked(Anchor.Top).Inactive());
        panel.Add(Image.Of(Shapes.Outline(Radius, 3)).Tinted(Palette.Sky.WithAlpha(0.6f)).Stretched());
        // The text wraps at 702 - 48 = 654, and its height is left at 0 because Play asks for the
        // preferred one.
        var text = panel.Add(Kit.Label(TextStyles.LightBody).Sized(Width - (2 * TextInset), 0));
        var canvas = root.Attach<SortingCanvas>();
        return root.Attach(new TopCommonTipUI { animationRecttransform = panel.Node, text = text, canvas = canvas });
    }

    private void Play(string info)
    {
        IsPlay = true;
        // The order matters from here: the text decides the preferred height, that decides the
        // panel's height, and HiddenPosition is worked out from the panel's height.
        text.Text = info;
        animationRecttransform.Height = text.PreferredHeight + Padding;
        animationRecttransform.AnchoredPosition = HiddenPosition;
        animationRecttransform.SetActive(true);
        // A tip that isn't interrupted takes 0.4 + 2.2 + 0.3 = 2.9 s.
        tweener = new Sequence(this)
            .Then(animationRecttransform.SlideTo(new Vector2(0, endPosition), showTime).Ease(Ease.OutBack))
            .ThenWait(waitTime)
            .Then(animationRecttransform.SlideTo(HiddenPosition, returnTime).Ease(Ease.InBack))
            .OnComplete(HideTip);
    }
}
