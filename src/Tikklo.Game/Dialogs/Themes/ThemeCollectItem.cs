namespace Tikklo.Game;

/// <summary>A theme's icon that can be copied and flown into a slot.</summary>
public sealed class ThemeCollectItem : Component
{
    private const float FlightSeconds = 1;
    private const float StaySeconds = 2;
    private const float LandedScale = 0.73f;
    private const float LandedTilt = -11;

    [NotCloned]
    private Tween? flight;

    public void Show(bool show) => Node.SetActive(show);

    public void SetParent(Node parent) => Node.SetParent(parent, keepWorldPlacement: true);

    /// <summary>Flies to the middle of its parent, and stays there for a while.</summary>
    public void ResetZero(Action? moved, Action? finished)
    {
        flight?.Kill();
        flight = new Sequence(this)
            .Then(this.ScaleTo(LandedScale, FlightSeconds))
            .And(this.SlideTo(Vector2.Zero, FlightSeconds))
            .And(this.RotateTo(LandedTilt, FlightSeconds))
            .Then(() => moved?.Invoke())
            .ThenWait(StaySeconds)
            .OnComplete(finished);
    }

    public ThemeCollectItem Clone() => this.Clone(Node.Parent);
}
