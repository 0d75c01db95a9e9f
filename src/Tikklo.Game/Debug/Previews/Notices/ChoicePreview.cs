/*
 * Holds the texts that a preview of a choice dialog can vary and builds its buttons from them.
 */
namespace Tikklo.Game;

/// <summary>Previews a dialog with a title, a text and one or two buttons.</summary>
public abstract class ChoicePreview<TWindow> : WindowPreview<TWindow>
    where TWindow : ChoiceDialog
{
    public string title = "";
    public string content = "";
    public bool singleButton;
    public string buttonInfo_0 = "";
    public string buttonInfo_1 = "";

    public ButtonBaseInfo GetButtonInfo(string showInfo, string printInfo) =>
        new() { LabelInfo = showInfo, ClickEvent = () => StageLog.Error(printInfo) };

    /// <summary>
    /// Each button logs its own name at error level when clicked, which tells the two apart in the
    /// log.
    /// </summary>
    protected List<ButtonBaseInfo> Buttons() => singleButton
        ? [GetButtonInfo(buttonInfo_0, "buttonInfo_0")]
        : [GetButtonInfo(buttonInfo_0, "button_0"), GetButtonInfo(buttonInfo_1, "button_1")];
}
