/*
 * Copies its three fields into a new record at each SetTestData, so later edits show only after
 * another run.
 */
namespace Tikklo.Game;

/// <summary>Previews one help topic.</summary>
public sealed class HelpContentUITest : WindowPreview<HelpContentUIController>
{
    public string Title = "";
    public int ContentCount;
    public HelpContentType infoType;

    protected override object SampleRecord() => new HelpContentUIData { Title = Title, ContentCount = ContentCount, infoType = infoType };
}
