using System.Diagnostics.CodeAnalysis;

namespace Tikklo.Game;

/// <summary>Feeds the text table to the localization manager and looks texts up by key.</summary>
public sealed class TextConfigManager : Singleton<TextConfigManager>
{
    public void Init()
    {
        TextLocalizaionMgr.Instance.Init();
        TextLocalizaionMgr.Instance.LoadTextConfig([.. ConfigManager.GetTextData().Select(row => GetTextInfo(row))]);
    }

    [return: NotNullIfNotNull(nameof(textConfig))]
    public TextLocalizationInfo? GetTextInfo(TextConfig? textConfig) =>
        textConfig is null ? null : new TextLocalizationInfo { textKey = textConfig.TextKey, en = textConfig.TextContent };

    /// <summary>The text of a key; an unknown key shows as "-key-".</summary>
    public string GetText(string? strKey, LocalizationType localType = LocalizationType.en) =>
        TextLocalizaionMgr.Instance.GetText(strKey, localType);
}
