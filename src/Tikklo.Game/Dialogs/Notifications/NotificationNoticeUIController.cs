/*
 * Shows a ringing bell above a sample reminder and passes a press of its button to the callback in
 * its data. The shared layout comes from NotificationDialog.
 */
namespace Tikklo.Game;

/// <summary>Invites the player to switch reminders on.</summary>
public sealed class NotificationNoticeUIController : NotificationDialog
{
    private const float contentAreaSizeH = 511.56f;

    /// <summary>
    /// The swings shrink to rest at 1.25, and the remaining 1.15 seconds are a pause before the
    /// next ring. The bell's top pivot makes it swing as if hung.
    /// </summary>
    private static readonly Clip Ring = new Clip("Ring", 2.4f)
        .Rotation("", (0.3f, 0), (0.45f, 14), (0.65f, -12), (0.85f, 8), (1.05f, -4), (1.25f, 0)).Looping();

    private NotificationNoticeUIData? uiData;

    [Template("UIPrefabs/NotificationNoticeUI")]
    public static NotificationNoticeUIController Build() => Build<NotificationNoticeUIController>(
        "NotificationNotice",
        contentAreaSizeH,
        Kit.Playing(Kit.Picture("object_bell", 160).Pivoted(Anchor.Top).At(0, 148), Ring),
        Kit.Block(Slab.Cream, 520, 112, 28).At(0, -86).Holding(
            Kit.Picture("app_icon", 76).At(-204, Kit.FaceLift),
            Kit.Text("NotificationNotice_Sample", TextStyles.Row.Aligned(Anchor.Left)).Sized(390, 56).At(46, Kit.FaceLift)));

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as NotificationNoticeUIData;
    }

    public override void OnClickSure()
    {
        if (uiData is not null)
        {
            // The callback runs while the window is still open; without one, the window simply
            // closes.
            uiData.ClickSureCallBack?.Invoke();
            CloseView();
        }
    }
}
