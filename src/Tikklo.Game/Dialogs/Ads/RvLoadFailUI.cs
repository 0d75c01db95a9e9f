/*
 * Shows a fixed message with one button, which runs the record's callback and then closes the
 * window.
 */
namespace Tikklo.Game;

/// <summary>Tells the player that no video could be loaded.</summary>
public sealed class RvLoadFailUI : DialogWindow
{
    private NormalButtonTextController okBtn = null!;
    private RvLoadFailUIData? uiData;

    [Template("UIPrefabs/RvLoadFailUI")]
    public static RvLoadFailUI Build() => Kit.Dialog<RvLoadFailUI>("RvLoadFail_title", height: 580, (ui, body) =>
    {
        body.Add(Kit.Pill(Slab.Frozen, 200, 206).At(0, 110).Holding(Kit.Picture("object_tv", 132).At(0, 10)));
        body.Add(Kit.Text("RvLoadFail_des", TextStyles.Body).Sized(560, 100).At(0, -62));
        ui.okBtn = body.Add(Kit.MainButton("RvLoadFail_ok", 320).At(0, -192));
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as RvLoadFailUIData;
        // Bound even when the data is null or of another type, so the button can still close the
        // window.
        okBtn.Init(OnOkClicked);
    }

    public void OnOkClicked()
    {
        // Runs before the window closes, so the callback still finds it open.
        uiData?.okCallback?.Invoke();
        CloseView();
    }
}
