/*
 * Dresses and sizes the frame around a dialog's content. The InitInfo overloads set the title and
 * the close action, and SetTipParentLayout adds up the panel's height from the areas that a
 * PopLayerInfo declares. The label and the close button may be null, and calls that concern them
 * then do nothing.
 */
namespace Tikklo.Game;

/// <summary>The frame that dialogs share: a panel with a title ribbon and a close button.</summary>
public sealed class BaseDialogUIController : Component
{
    public const float NORMAL_TOP_AREA_SIZE = 79;
    public const float BONUSWORD_TOP_AREA_SIZE = 79;
    public const float IMAGE_WAIT_SPACE_SIZE = 16;
    public const float TEXT_WAIT_SPACE_SIZE = 16;
    public const float NORMAL_BUTTON_WAIT_SPACE_SIZE = 17;
    public const float PAGE_BUTTON_WAIT_SPACE_SIZE = 36;
    public const float NORMAL_BUTTON_SIZE = 118;
    public const float PAGE_BUTTON_SIZE = 50;
    public const float TO_BOTTOM_SPACE_SIZE = 42;
    public const float NO_BOTTOM_SPACE_SIZE = 24;

    public Label? titleLabel;
    public EventButtonController? closeButtonCtrl;

    /// <summary>Whether the panel grows and shrinks to the content that it is told of, rather than keeping its template's height.</summary>
    public bool FitsContent { get; set; }

    public void InitInfo(string titleInfo) => titleLabel?.Text = titleInfo;

    public void InitInfo(Action closeEvent) => closeButtonCtrl?.Init(closeEvent);

    public void InitInfo(string titleInfo, Action closeEvent)
    {
        InitInfo(titleInfo);
        InitInfo(closeEvent);
    }

    public void SetButtonState(bool buttonState) => closeButtonCtrl?.SetButtonState(buttonState);

    public void SetCloseButtonShowState(bool show) => closeButtonCtrl?.Node.SetActive(show);

    public void SetTipParentLayout(PopLayerInfo layoutInfo)
    {
        // Without FitsContent the call leaves the height alone; PagerWindow turns it on in
        // BuildPager.
        if (!FitsContent)
        {
            return;
        }

        float top = !layoutInfo.OwnTopArea ? 0 : layoutInfo.TopAreaIsNormal ? NORMAL_TOP_AREA_SIZE : BONUSWORD_TOP_AREA_SIZE;
        float content = layoutInfo.OwnContentArea ? layoutInfo.ContentAreaHeight + (2 * TEXT_WAIT_SPACE_SIZE) : 0;
        float buttons = layoutInfo.BottomAreaIsNormal
            ? NORMAL_BUTTON_WAIT_SPACE_SIZE + NORMAL_BUTTON_SIZE
            : PAGE_BUTTON_WAIT_SPACE_SIZE + PAGE_BUTTON_SIZE;
        // With a normal top, content 300 high and normal buttons this gives 79 + (300 + 32) + (17
        // + 118 + 42) = 588. Page buttons make the last part 36 + 50 + 42 = 128, and no bottom
        // area makes it 24, whatever the buttons' kind.
        Node.Height = top + content + (layoutInfo.OwnBottomArea ? buttons + TO_BOTTOM_SPACE_SIZE : NO_BOTTOM_SPACE_SIZE);
    }
}
