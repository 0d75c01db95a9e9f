/*
 * Fills the message dialog's data from the inherited texts and buttons and hands it over as the
 * sample record.
 */
namespace Tikklo.Game;

/// <summary>Previews the message dialog.</summary>
public sealed class MessageDialogUITest : ChoicePreview<MessageDialogUIController>
{
    public MessageDialogUIData GetMessageData() => new() { TitleInfo = title, ContentInfo = content, ButtonInfo = Buttons() };

    protected override object SampleRecord() => GetMessageData();
}
