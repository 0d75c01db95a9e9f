/*
 * Opens the dialog with a sample source for the video and a callback that only logs, so no coins
 * are granted here.
 */
namespace Tikklo.Game;

/// <summary>Previews the ways to more coins.</summary>
public sealed class NotEnoughCoinsUITest : WindowPreview<NotEnoughCoinsUIController>
{
    protected override object SampleRecord() => new NotEnoughCoinsUIData
    {
        WatchVideoCallback = () => StageLog.Error("Watch video success"),
        CommonRvAdsSourceType = RVAdsSourceType.rv_ingame,
    };
}
