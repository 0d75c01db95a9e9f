/*
 * Supplies a finish callback that only logs, which shows when the dialog calls it.
 */
namespace Tikklo.Game;

/// <summary>Previews the terms.</summary>
public sealed class TermsNoticeUITest : WindowPreview<TermsNoticeUIController>
{
    protected override object SampleRecord() => new TermsNoticeUIData { FinishCallback = () => StageLog.Error("On Click Sure") };
}
