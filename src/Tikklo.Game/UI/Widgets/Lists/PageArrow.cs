namespace Tikklo.Game;

/// <summary>An arrow of a page list, on a button's node. It grows and shrinks away, and takes a quick double tap for one.</summary>
public sealed class PageArrow : Component
{
    private const float GrowSeconds = 0.3f;
    private const float RestSeconds = 0.3f;

    private bool isShown = true;
    private double restsUntil;
    private Tween? growing;

    private BaseButtonColtroller Button => this.Get<BaseButtonColtroller>()!;

    public void Init(Action turnPage) => Button.Init(() =>
    {
        if (Clock.Time >= restsUntil)
        {
            restsUntil = Clock.Time + RestSeconds;
            turnPage();
        }
    });

    public void Show(bool show)
    {
        if (show != isShown)
        {
            isShown = show;
            growing?.Kill();
            Button.SetButtonState(false);
            growing = this.ScaleTo(show ? 1 : 0, GrowSeconds).Ease(Ease.Linear).OnComplete(() => Button.SetButtonState(show));
        }
    }
}
