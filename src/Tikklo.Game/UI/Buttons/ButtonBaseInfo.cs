namespace Tikklo.Game;

/// <summary>One button of a message dialog.</summary>
public sealed class ButtonBaseInfo
{
    public string LabelInfo = "";
    public Action? ClickEvent;
}
