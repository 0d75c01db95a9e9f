/*
 * Shows a text with links in a scrolling area and recolours a link while it is held.
 * InitExternalData shows the text and hooks up the press and release handlers. ShowPressed
 * rewrites the label's markup, and ShowNormal puts back uiData.ContentText, which is never altered
 * here.
 */
namespace Tikklo.Game;

/// <summary>The scrolling text about the player's data, whose links light up while they are pressed.</summary>
public sealed class OptoutUIController : DialogWindow
{
    private const float contentAreaSizeH = 715.53f;

    /// <summary>What stands between the colour of a link and its id.</summary>
    private const string LinkOpening = "><link=";

    private ScrollingText content = null!;
    private PrivateClick clickCtrl = null!;
    private OptoutUIData uiData = new();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = (OptoutUIData?)data ?? uiData;
        content.Show(uiData.ContentText, Kit.Margin);
        topCtrl.SetTipParentLayout(new PopLayerInfo { OwnContentArea = true, ContentAreaHeight = contentAreaSizeH, OwnBottomArea = false });
        clickCtrl.PressAction = ShowPressed;
        clickCtrl.UpAction = ShowNormal;
    }

    public override void FinishShowAnimation() => content.Release();

    protected override void OnAppPause(bool paused)
    {
        // A link that was lit before the pause loses its colour on return, even if its release was
        // never reported.
        if (!paused)
        {
            ShowNormal();
        }
    }

    [Template("UIPrefabs/OptourUI")]
    private static OptoutUIController Build() => Kit.Dialog<OptoutUIController>("Optout_Title", 850, (ui, body) =>
    {
        ui.topCtrl.FitsContent = true;
        ui.content = body.Add(ScrollingText.Build(576, contentAreaSizeH).Docked(Anchor.Top).At(0, -88));
        ui.clickCtrl = Kit.LinkedText(ui.content.Label);
    });

    private void ShowPressed(string linkId)
    {
        string text = content.Label.Text;
        // The colour ends where the 7 characters of LinkOpening begin: an id found at 40 puts its
        // end at 33. The colour being replaced must be as long as PRESS_COLOR.
        int colorEnd = text.IndexOf(linkId, StringComparison.Ordinal) - LinkOpening.Length;
        int colorStart = colorEnd - PrivateClick.PRESS_COLOR.Length;
        // An id that isn't found gives -1, so colorEnd is -8 and the text stays as it is.
        if (colorStart > 0)
        {
            content.Label.Text = text[..colorStart] + PrivateClick.PRESS_COLOR + text[colorEnd..];
        }
    }

    private void ShowNormal() => content.Label.Text = uiData.ContentText;
}
