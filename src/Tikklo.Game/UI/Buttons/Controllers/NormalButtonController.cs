namespace Tikklo.Game;

/// <summary>A button with a label.</summary>
public class NormalButtonController : BaseButtonColtroller
{
    public Label? buttonInfoLabel;

    public virtual void RefreshText(string info) => buttonInfoLabel?.Text = info;
}
