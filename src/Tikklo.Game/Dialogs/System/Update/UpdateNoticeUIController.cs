/*
 * Fills a dialog with scrolling text and the buttons its data lists. InitExternalData sets the
 * title, text and buttons, and FinishShowAnimation releases the text once the window has appeared.
 */
namespace Tikklo.Game;

/// <summary>The scrolling news of an update. With a single button, that button is the only way out.</summary>
public sealed class UpdateNoticeUIController : ChoiceDialog
{
    private const float contentBaseH = 297;
    private const float space = 22;
    private const float contentAreaSizeH = 299.71f;

    private ScrollingText content = null!;
    private UpdateNoticeUIData uiData = new();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null data keeps the empty default, which has no buttons and so can be closed by the
        // cross.
        uiData = (UpdateNoticeUIData?)data ?? uiData;
        topCtrl.InitInfo(uiData.TitleInfo, CloseAfter(uiData.CloseAction));
        topCtrl.SetCloseButtonShowState(uiData.ButtonInfo.Count != 1);
        content.Show(uiData.ContentInfo, space, contentBaseH);
        ShowButtons(uiData.ButtonInfo);
        // The same height that Build gives the scrolling text, so the two must change together.
        topCtrl.SetTipParentLayout(new PopLayerInfo { OwnContentArea = true, ContentAreaHeight = contentAreaSizeH });
    }

    public override void FinishShowAnimation() => content.Release();

    public override void DoAndroidBack()
    {
        // Same test as for the close cross: one button blocks the back key, while none or two let
        // it through.
        if (uiData.ButtonInfo.Count != 1)
        {
            base.DoAndroidBack();
        }
    }

    [Template("UIPrefabs/UpdateNoticeUI")]
    private static UpdateNoticeUIController Build() => Kit.Dialog<UpdateNoticeUIController>(null, 600, (ui, body) =>
    {
        ui.topCtrl.FitsContent = true;
        ui.content = body.Add(ScrollingText.Build(576, contentAreaSizeH).Docked(Anchor.Top).At(0, -88));
        ui.AddButtons(body);
    });
}
