namespace Tikklo.Game;

/// <summary>A dialog with the one or two buttons that its opener describes, each of which closes it.</summary>
public abstract class ChoiceDialog : DialogWindow
{
    private const float ButtonLine = 96;

    private NormalButtonTextController buttonCtrlx1 = null!;
    private NormalButtonTextController buttonCtrlx2_0 = null!;
    private NormalButtonTextController buttonCtrlx2_1 = null!;

    protected void AddButtons(Node body)
    {
        buttonCtrlx1 = body.Add(Kit.MainButton(null, 360).Anchored(Anchor.Bottom).At(0, ButtonLine));
        buttonCtrlx2_0 = body.Add(Kit.MainButton(null, 276, 96).Anchored(Anchor.Bottom).At(-150, ButtonLine));
        buttonCtrlx2_1 = body.Add(Kit.OtherButton(null, 276, 96).Anchored(Anchor.Bottom).At(150, ButtonLine));
    }

    /// <summary>Shows one button or two; any other number shows none.</summary>
    protected void ShowButtons(List<ButtonBaseInfo> buttons)
    {
        Bind(buttonCtrlx1, buttons is [var only] ? only : null);
        Bind(buttonCtrlx2_0, buttons is [var first, _] ? first : null);
        Bind(buttonCtrlx2_1, buttons is [_, var second] ? second : null);
    }

    protected Action CloseAfter(Action? action) => () =>
    {
        action?.Invoke();
        CloseView();
    };

    private void Bind(NormalButtonTextController button, ButtonBaseInfo? info)
    {
        button.Node.SetActive(info is not null);
        if (info is not null)
        {
            button.Init(CloseAfter(info.ClickEvent));
            button.RefreshText(info.LabelInfo);
        }
    }
}
