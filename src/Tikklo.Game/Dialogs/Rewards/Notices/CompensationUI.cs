/*
 * Shows the message from a CompensationUIData above a single claim button. Build makes the parts,
 * UIInit binds the button and InitExternalData sets the text. The data's ItemDic is not read here.
 */
namespace Tikklo.Game;

/// <summary>A message that comes with a gift. Whoever opens it hands the gift over; both buttons only close it.</summary>
public sealed class CompensationUI : DialogWindow
{
    private NormalButtonTextController claimBtn = null!;
    private Label messageText = null!;

    [Template("UIPrefabs/CompensationUI")]
    public static CompensationUI Build() => Kit.Dialog<CompensationUI>("Compensation_title", height: 700, (ui, body) =>
    {
        body.Add(Kit.Showcase(Kit.DialogContentWidth, 290).At(0, 129).Holding(Kit.Picture("gift_box", 220)));
        ui.messageText = body.Add(Kit.Label(TextStyles.Body).Sized(560, 150).At(0, -104));
        ui.claimBtn = body.Add(Kit.MainButton("Compensation_claim").At(0, -252));
    });

    public override void InitExternalData(object? data)
    {
        // Missing data, or data of another type, gives an empty message instead of an error.
        messageText.Text = (data as CompensationUIData)?.strMessage ?? "";
        base.InitExternalData(data);
    }

    public override void UIInit()
    {
        base.UIInit();
        claimBtn.Init(Claim);
    }

    public void Claim() => CloseView();
}
