/*
 * Gives a dialog a row of one button and a row of two, and shows the row that fits the choices it
 * is handed. AddButtons creates both rows, so it has to run before ShowButtons, which picks a row
 * by the length of the list and binds its buttons. Bind wraps each click in CloseAfter, which is
 * what makes every choice close the dialog.
 */
namespace Tikklo.Game;

/// <summary>A dialog with the one or two buttons that its opener describes, each of which closes it.</summary>
public abstract class ChoiceDialog : DialogWindow
{
    private const float ButtonLine = 96;

    private Node singleButtonParent = null!;
    private Node doubleButtonParent = null!;
    private NormalButtonTextController buttonCtrlx1 = null!;
    private NormalButtonTextController buttonCtrlx2_0 = null!;
    private NormalButtonTextController buttonCtrlx2_1 = null!;

    protected void AddButtons(Node body)
    {
        singleButtonParent = body.Add(new Node("OneButton").Anchored(Anchor.Bottom).At(0, ButtonLine));
        buttonCtrlx1 = singleButtonParent.Add(Kit.MainButton(null, 360));

        doubleButtonParent = body.Add(new Node("TwoButtons").Anchored(Anchor.Bottom).At(0, ButtonLine));
        buttonCtrlx2_0 = doubleButtonParent.Add(Kit.MainButton(null, 276, 96).At(-150, 0));
        buttonCtrlx2_1 = doubleButtonParent.Add(Kit.OtherButton(null, 276, 96).At(150, 0));
    }

    /// <summary>Shows one button or two; any other number shows none.</summary>
    protected void ShowButtons(List<ButtonBaseInfo> buttons)
    {
        singleButtonParent.SetActive(buttons.Count == 1);
        doubleButtonParent.SetActive(buttons.Count == 2);
        switch (buttons)
        {
            case [var only]:
                Bind(buttonCtrlx1, only);
                break;
            // List order is screen order: the first entry takes the button at -150, the second the
            // one at 150.
            case [var first, var second]:
                Bind(buttonCtrlx2_0, first);
                Bind(buttonCtrlx2_1, second);
                break;
        }
    }

    /// <summary>
    /// The action runs before the window closes, so it still finds the dialog open; a null action
    /// only closes it.
    /// </summary>
    protected Action CloseAfter(Action? action) => () =>
    {
        action?.Invoke();
        CloseView();
    };

    private void Bind(NormalButtonTextController button, ButtonBaseInfo info)
    {
        button.Init(CloseAfter(info.ClickEvent));
        button.RefreshText(info.LabelInfo);
    }
}
