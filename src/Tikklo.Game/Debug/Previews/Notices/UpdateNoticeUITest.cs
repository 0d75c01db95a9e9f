/*
 * Fills the update notice's data from the inherited texts and buttons and hands it over as the
 * sample record.
 */
namespace Tikklo.Game;

/// <summary>Previews the news of an update.</summary>
public sealed class UpdateNoticeUITest : ChoicePreview<UpdateNoticeUIController>
{
    public UpdateNoticeUIData GetMessageData() => new() { TitleInfo = title, ContentInfo = content, ButtonInfo = Buttons() };

    protected override object SampleRecord() => GetMessageData();
}
