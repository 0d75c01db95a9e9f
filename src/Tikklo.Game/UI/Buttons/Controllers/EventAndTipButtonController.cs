namespace Tikklo.Game;

/// <summary>An event button that can show a point for news.</summary>
public class EventAndTipButtonController : BaseButtonColtroller
{
    public Node? tipIcon;

    public void RefreshTipState(bool state) => SetTargetObjState(tipIcon, state);
}
