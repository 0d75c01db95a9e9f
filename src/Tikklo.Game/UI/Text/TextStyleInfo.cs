namespace Tikklo.Game;

/// <summary>A text style that is known by a key.</summary>
public sealed class TextStyleInfo
{
    public int Id = 1;
    public string Key = "TipTitle";
    public string FontName = "LatoBoldBold";
    public float FontSize = 60;
    public Color FontColor = Color.White;

    /// <summary>Extra room between letters, in hundredths of the font size.</summary>
    public float CharacterSpacing;

    /// <summary>Extra room between lines, in hundredths of the font size.</summary>
    public float LineSpacing;

    public string HorizontalAlign = "center";
    public string VerticalAlign = "center";
    public bool Underline;
    public bool Shadow;
    public Color ShadowColor = Color.White;
    public float ShadowOffsetX;
    public float ShadowOffsetY;
    public float ShadowBlur;
}
