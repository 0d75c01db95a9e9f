namespace Tikklo.Game;

/// <summary>An event button with a label.</summary>
public class EventAndTextButtonController : BaseButtonColtroller
{
    public Label? buttonInfoLabel;

    public void RefreshText(string info) => buttonInfoLabel?.Text = info;
}
