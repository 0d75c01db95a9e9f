namespace Tikklo.Game;

/// <summary>Previews the text about the player's data.</summary>
public sealed class OptoutUITest : WindowPreview<OptoutUIController>
{
    public string contentKey = "";

    protected override object SampleRecord() => new OptoutUIData { ContentText = Kit.TextOf(contentKey) };
}
