namespace Tikklo.Game;

/// <summary>The title of an effect that celebrates a success.</summary>
public sealed class UIEffectSuccess : Component
{
    public Label TitleLabel = null!;

    public void SetFont(string font) => TitleLabel.Style = TitleLabel.Style with { Font = font };

    public void SetTitleInfo(string text) => TitleLabel.Text = text;

    public Label GetTitleLabel() => TitleLabel;
}
