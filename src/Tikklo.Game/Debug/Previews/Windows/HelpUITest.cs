namespace Tikklo.Game;

/// <summary>Previews the list of help topics.</summary>
public sealed class HelpUITest : WindowPreview<HelpUIController>
{
    protected override object SampleRecord() => new HelpUIData();
}
