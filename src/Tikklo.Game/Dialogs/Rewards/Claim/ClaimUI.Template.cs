/*
 * Lays out the claim window and hands its parts to the fields the rest of ClaimUI works on; the
 * button's text here is only a start value, which RefreshTexts replaces once data arrives.
 */
namespace Tikklo.Game;

public sealed partial class ClaimUI
{
    [Template("UIPrefabs/Claim")]
    public static ClaimUI Build() => Kit.Window<ClaimUI>((ui, root) =>
    {
        root.Add(Kit.NightSky());
        ui.claimUIItem = root.Add(ClaimUIItem.Build());
        ui.title = root.Add(Kit.Label(TextStyles.Hero).Sized(700, 130).At(0, 456));
        ui.textDesc = root.Add(Kit.Label(TextStyles.LightBody).Sized(640, 90).At(0, -372));
        ui.claimBtn = root.Add(Kit.MainButton(CHAPTERBOXREWARD_BTN_TEXT).Named("Collect").At(0, -492));
        Kit.Animate(ui.title, UIAnimConfigEnum.ClaimPopup_In);
        Kit.Animate(ui.claimBtn, UIAnimConfigEnum.ClaimPopup_In);
    });
}
