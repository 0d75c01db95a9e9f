/*
 * Fills a dialog with the title, text and buttons of a MessageDialogUIData and makes its content
 * area fit the text. Build gives the label no height of its own; InitExternalData sets the text
 * first and measures it afterwards. Closing runs the record's CloseAction before the base class
 * closes.
 */
namespace Tikklo.Game;

/// <summary>The general dialog for notices, errors and confirmations, which is as tall as its text needs.</summary>
public sealed class MessageDialogUIController : ChoiceDialog
{
    private const float textAreaSizeH = 82;

    private Label contentLabel = null!;
    private MessageDialogUIData uiData = new();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = (MessageDialogUIData?)data ?? uiData;
        topCtrl.InitInfo(uiData.TitleInfo, CloseAfter(uiData.CloseButtonAction));
        topCtrl.SetCloseButtonShowState(uiData.OwnCloseButton);
        ShowButtons(uiData.ButtonInfo);

        contentLabel.Text = uiData.ContentInfo;
        // Measured only now that the text is set: a text 100 high gives an area of 182.
        float height = contentLabel.Node.Height = contentLabel.PreferredHeight + textAreaSizeH;
        // An empty list, or one of three and more, gets no bottom area.
        bool hasButtons = uiData.ButtonInfo.Count is 1 or 2;
        topCtrl.SetTipParentLayout(new PopLayerInfo { OwnContentArea = true, ContentAreaHeight = height, OwnBottomArea = hasButtons });
    }

    public override void Close()
    {
        uiData.CloseAction?.Invoke();
        base.Close();
    }

    public override void DoAndroidBack()
    {
        if (uiData.OwnCloseButton)
        {
            base.DoAndroidBack();
        }
    }

    [Template("UIPrefabs/MessageUI")]
    private static MessageDialogUIController Build() => Kit.Dialog<MessageDialogUIController>(null, 460, (ui, body) =>
    {
        ui.topCtrl.FitsContent = true;
        ui.contentLabel = body.Add(Kit.Label(TextStyles.Body.OfSize(34)).Docked(Anchor.Top).Sized(544, 0).At(0, -88));
        ui.AddButtons(body);
    });
}
