namespace Tikklo.Game;

/// <summary>Measures texts in the style of a label that is never shown.</summary>
public sealed class TextLengthTool : SceneSingleton<TextLengthTool>
{
    private const int SmallestSize = 20;

    public Label TargetLabel { get; set; } = Kit.Label(TextStyles.Row);

    public float GetTextLength(string info, int fontSize)
    {
        TargetLabel.FontSize = fontSize;
        return TargetLabel.Measure(info).X;
    }

    /// <summary>The largest size, up to the one given, at which a text fits the length; 19 when even 20 is too large.</summary>
    public int GetTextScale(string info, int fontSize, float targetLength)
    {
        while (fontSize >= SmallestSize && GetTextLength(info, fontSize) > targetLength)
        {
            fontSize--;
        }

        return fontSize;
    }
}
