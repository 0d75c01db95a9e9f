/*
 * Shows a logo and a panel with three facts, a link and one accept button. Build lays them out,
 * and InitExternalData ties the two buttons to the callbacks in TermsNoticeUIData. Accepting
 * disables the buttons, runs FinishCallback and closes the window.
 */
namespace Tikklo.Game;

/// <summary>A new player's first window: what the game keeps and sends. Accepting is the only way out.</summary>
public sealed class TermsNoticeUIController : UIWindowBase
{
    private const float PanelWidth = 670;
    private const float FactWidth = PanelWidth - (2 * Kit.Margin) - 16;

    private NormalButtonTextLinkController serviceBtn = null!;
    private NormalButtonTextController okBtn = null!;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null is accepted: the link then does nothing, and accepting just closes. Data of another
        // type throws.
        var terms = (TermsNoticeUIData?)data;
        serviceBtn.Init(() => terms?.ServiceCallback?.Invoke());
        okBtn.Init(() =>
        {
            // Comes first, so a second tap can't run FinishCallback again.
            SetButtonsEnabled(false);
            terms?.FinishCallback?.Invoke();
            CloseView();
        });
    }

    /// <summary>
    /// Empty, so that the back key can't get round the accept button.
    /// </summary>
    public override void DoAndroidBack() { }

    [Template("UIPrefabs/TermsNotice")]
    private static TermsNoticeUIController Build() => Kit.Window<TermsNoticeUIController>(
        (ui, root) =>
        {
            // The window itself has no entrance (null below); the logo and the panel each play
            // their own.
            Kit.Animate(root.Add(Kit.Picture("logo").Sized(468, 261).At(0, 470)), UIAnimConfigEnum.StandardPopup_In);
            var panel = root.Add(Kit.Panel(PanelWidth, 860).At(0, -165)).Holding(
                Kit.TitleRibbon("Terms_Title"),
                Kit.Text("Terms_Intro", TextStyles.Body).Sized(FactWidth, 56).At(0, 336),
                Fact("object_shield", "Terms_Saves").At(0, 220),
                Fact("object_lock", "Terms_Sends").At(0, 64),
                Fact("object_heart", "Terms_Money").At(0, -92));
            ui.serviceBtn = panel.Add(Kit.LinkButton("Terms_Policy").At(0, -216));
            ui.okBtn = panel.Add(Kit.MainButton("Terms_Accept", 500, 116).At(0, -324));
            Kit.Animate(panel, UIAnimConfigEnum.StandardPopup_In);
        },
        entrance: null);

    /// <summary>
    /// Takes two texts from one key: Terms_Saves gives the heading, and Terms_Saves_Detail the
    /// lines under it.
    /// </summary>
    private static Image Fact(string picture, string key) => Kit.Well(FactWidth, 140).Holding(
        Kit.Picture(picture, 84).Anchored(Anchor.Left).At(68, 0),
        Kit.Text(key, TextStyles.Row.Aligned(Anchor.Left)).Docked(Anchor.Left).Sized(456, 44).At(132, 38),
        Kit.Text(key + "_Detail", TextStyles.Note.Aligned(Anchor.TopLeft)).Docked(Anchor.Left).Sized(456, 76).At(132, -23));
}
