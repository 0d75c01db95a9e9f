namespace Tikklo.Game;

/// <summary>The text styles that can be asked for by key. The game's own windows take theirs from <see cref="TextStyles"/>.</summary>
public sealed class TextStyleMgr : Singleton<TextStyleMgr>
{
    public const string FONT_PATH_RICH_TEXT = "Font/RichText/";

    private readonly Dictionary<string, TextStyleInfo> textStyleDict = [];

    /// <summary>A look with the drop shadow of a style, or with none, and without an outline.</summary>
    public static TextStyle TryCreateTextMaterial(TextStyleInfo info, TextStyle look) => look with
    {
        OutlineWidth = 0,
        ShadowColor = info.Shadow ? info.ShadowColor : Color.Clear,
        ShadowOffset = new Vector2(info.ShadowOffsetX, info.ShadowOffsetY / -3),
        ShadowBlur = info.ShadowBlur,
    };

    /// <summary>Replaces the table, which is empty until then.</summary>
    public void ReadTextStyleConfig(params IEnumerable<TextStyleInfo> styles)
    {
        textStyleDict.Clear();
        foreach (var style in styles)
        {
            textStyleDict.TryAdd(style.Key, style);
        }
    }

    public TextStyleInfo? GetTextStyle(string keyInfo) => textStyleDict.GetValueOrDefault(keyInfo);
}
