namespace Tikklo.Game;

/// <summary>The look of one theme.</summary>
public sealed class ThemeUIConfig(ThemeConfig row)
{
    public int ID { get; } = row.ThemeId;

    public string Bg { get; } = row.BgName;

    public string Name { get; } = row.ThemeName;

    /// <summary>Ends the names of the theme's own sprites and effects, after an underscore.</summary>
    public string ThemeSuffix { get; } = row.ThemeSuffix;

    public Color AnswerBgColor { get; } = ToolMath.GetColorByColorString(row.AnswerBgColor);

    public Color IconShadowColor { get; } = ToolMath.GetColorByColorString(row.IconShadowColor);

    public Color BlockLetterColor { get; } = ToolMath.GetColorByColorString(row.BlockLetterColor);

    public Color BlockLetterClickColor { get; } = ToolMath.GetColorByColorString(row.BlockLetterClickColor);
}
