namespace Tikklo.Game;

/// <summary>A row of the theme table: how a theme is earned, and its pictures, music and colours.</summary>
public sealed class ThemeConfig
{
    public int ThemeId;
    public int UnlockType;
    public int UnlockLevel;
    public int BgMusicId;
    public string ThemeName = "";
    public int Index;
    public string BgName = "";
    public string BgVFXName = "";
    public string MiniBgName = "";
    public string ThemeSuffix = "";
    public string AnswerRoundColor = "";
    public string AnswerBgColor = "";
    public string PreviewLetterColor = "";
    public string IconShadowColor = "";
    public string BlockLetterColor = "";
    public string BlockLetterClickColor = "";
}
