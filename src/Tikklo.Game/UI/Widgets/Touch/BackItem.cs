namespace Tikklo.Game;

/// <summary>The back button of a full-screen window, which a double tap presses once. <see cref="Kit.BackButton"/> builds one.</summary>
public sealed class BackItem : Component
{
    private static readonly TimeSpan Throttle = TimeSpan.FromSeconds(0.8);

    private Action? action;
    private DateTime dateTime;
    private bool canClick = true;

    public void Init(Action? action) => this.action = action;

    public void SetClickState(bool canClick) => this.canClick = canClick;

    public void ClickBtn()
    {
        if (canClick && CanClickByTime(true))
        {
            action?.Invoke();
        }
    }

    public bool CanClickByTime(bool markTime)
    {
        bool isRested = (Clock.Now - dateTime).Duration() > Throttle;
        if (isRested && markTime)
        {
            dateTime = Clock.Now;
        }

        return isRested;
    }
}
