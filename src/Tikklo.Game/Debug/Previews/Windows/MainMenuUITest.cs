namespace Tikklo.Game;

/// <summary>Previews the main menu.</summary>
public sealed class MainMenuUITest : WindowPreview<MainMenuUIController>
{
    protected override object SampleRecord() => new MainMenuUIData();
}
