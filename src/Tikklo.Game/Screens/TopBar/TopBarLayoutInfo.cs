namespace Tikklo.Game;

/// <summary>One slot of the top bar.</summary>
/// <param name="OnMask">Whether the top window asked for this itself, rather than keeping it from the window before.</param>
public readonly record struct TopBarButton(TopButtonState Button, bool OnMask = false)
{
    public TopBarButton GetOneBtnState(TopButtonState wanted) => wanted == TopButtonState.NotDeal ? new(Button) : new(wanted, OnMask: true);
}

/// <summary>What the top bar shows: two buttons on the left, and the coins on the right.</summary>
public sealed record TopBarLayoutInfo(TopBarButton FirstBtn, TopBarButton SecondBtn, TopBarButton ThirdBtn)
{
    public static TopBarLayoutInfo Default { get; } = new(new(TopButtonState.Hide), new(TopButtonState.Hide), new(TopButtonState.Hide));

    /// <summary>The layout that follows this one when a window comes to the top.</summary>
    public TopBarLayoutInfo GetLayout(AppUIBaseData window) =>
        new(FirstBtn.GetOneBtnState(window.TopBar1), SecondBtn.GetOneBtnState(window.TopBar2), ThirdBtn.GetOneBtnState(window.TopBar3));
}
