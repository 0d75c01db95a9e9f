namespace Tikklo.Game;

/// <summary>The top tip itself: it slides in, waits and slides out, and makes way quickly for the next one.</summary>
public sealed class TopCommonTipUI : Component
{
    public const string TemplatePath = "UIPrefabs/UIManager/TopCommonTipUI";

    private const float EndPosition = -120;
    private const float ShowTime = 0.4f;
    private const float WaitTime = 2.2f;
    private const float ReturnTime = 0.3f;
    private const float ImmediatelyReturnTime = 0.12f;
    private const float Padding = 50;
    private const float Width = 660;

    private Node panel = null!;
    private Label text = null!;
    private SortingCanvas canvas = null!;
    private Tween? tweener;

    public bool IsPlay { get; private set; }

    private Vector2 HiddenPosition => new(0, panel.Height + Padding + SafeAdapt.GetSafeAreaSize().Y);

    public void ShowTip(string info)
    {
        tweener?.Kill();
        if (IsPlay)
        {
            tweener = panel.SlideTo(HiddenPosition, ImmediatelyReturnTime).OnComplete(() => Play(info));
        }
        else
        {
            Play(info);
        }
    }

    public void HideTip()
    {
        IsPlay = false;
        tweener?.Kill();
        panel.AnchoredPosition = HiddenPosition;
        panel.SetActive(false);
    }

    public void SetCanvas(int layer) => canvas.Order = layer;

    public int GetCanvasSortingOrder() => canvas.Order;

    [Template(TemplatePath)]
    private static TopCommonTipUI Build()
    {
        var root = new Node().Stretched();
        var panel = root.Add(Kit.Block(Slab.Cream, Width, 2 * Padding, radius: 32).Named("Tip").Docked(Anchor.Top).Inactive());
        var text = panel.Add(Kit.Label(TextStyles.Body).Sized(Width - (2 * Kit.Margin) - 16, 0).At(0, Kit.FaceLift));
        return root.Attach(new TopCommonTipUI { panel = panel.Node, text = text, canvas = root.Attach<SortingCanvas>() });
    }

    private void Play(string info)
    {
        IsPlay = true;
        text.Text = info;
        panel.Height = text.PreferredHeight + Padding;
        panel.AnchoredPosition = HiddenPosition;
        panel.SetActive(true);
        tweener = new Sequence(this)
            .Then(panel.SlideTo(new Vector2(0, EndPosition), ShowTime).Ease(Ease.OutBack))
            .ThenWait(WaitTime)
            .Then(panel.SlideTo(HiddenPosition, ReturnTime).Ease(Ease.InBack))
            .OnComplete(HideTip);
    }
}
