/*
 * Finds a text by its key and picks the field of the language asked for. LoadTextConfig has to
 * fill the table before GetText is of use; until then each lookup logs an error and returns the
 * marked key. Theme names take a separate path: Init registers a replacement, and
 * GetThemeNameAfterTransform applies it.
 */
namespace Tikklo.Game;

/// <summary>Holds every visible text by key, and turns stored theme names into the ones shown.</summary>
public sealed class TextLocalizaionMgr : Singleton<TextLocalizaionMgr>
{
    private readonly Dictionary<string, TextLocalizationInfo> strDict = [];
    private readonly Dictionary<string, string> themeNameTransformDict = [];

    /// <summary>
    /// TryAdd lets Init run twice, where Add would throw on the second call.
    /// </summary>
    public void Init() => themeNameTransformDict.TryAdd(@"\~", ",");

    public void LoadTextConfig(List<TextLocalizationInfo> textInfos)
    {
        strDict.Clear();
        foreach (var info in textInfos)
        {
            // The first entry of a key wins; later ones are logged and dropped.
            if (!strDict.TryAdd(info.textKey, info))
            {
                Debugger.LogDError("Textconfig key duplicated: " + info.textKey);
            }
        }
    }

    public bool CheckKey(string strKey) => strDict.ContainsKey(strKey);

    /// <summary>The text of a key; an unknown key shows as "-key-", so that it is noticed on screen.</summary>
    public string GetText(string? strKey, LocalizationType localType)
    {
        if (strDict.Count == 0)
        {
            Debugger.LogDError("error in GetText. Have not init library yet");
        }

        // An unknown "Ok" gives "-Ok-", and a null or empty key gives "--".
        return !string.IsNullOrEmpty(strKey) && strDict.TryGetValue(strKey, out var info)
            ? GetLocalizationContent(info, localType)
            : $"-{strKey}-";
    }

    public string GetLocalizationContent(TextLocalizationInfo info, LocalizationType localType)
    {
        // An undefined value is only logged here; it then falls to the last arm of the switch and
        // gives an empty text.
        if (!Enum.IsDefined(localType))
        {
            Debugger.LogDError("error in GetLocalizationContent");
        }

        string? text = localType switch
        {
            LocalizationType.en => info.en,
            LocalizationType.jp => info.jp,
            LocalizationType.sp => info.sp,
            LocalizationType.ge => info.ge,
            LocalizationType.fr => info.fr,
            LocalizationType.zh_cn => info.zh_cn,
            LocalizationType.zh_tw => info.zh_tw,
            _ => null,
        };
        // Stored texts spell a line break as a backslash and an n, two characters that become a
        // real break here. A text missing in the chosen language comes back empty, not in English.
        return text?.Replace(@"\n", "\r\n", StringComparison.Ordinal) ?? "";
    }

    public string GetTempText(string strContent) => strContent;

    public string GetThemeNameAfterTransform(string strBeforeTrans)
    {
        foreach (var (stored, shown) in themeNameTransformDict)
        {
            if (strBeforeTrans.Contains(stored, StringComparison.Ordinal))
            {
                // Replaces each occurrence, so "A\~ B\~ C" becomes "A, B, C", but returns after
                // the first entry that matches.
                return strBeforeTrans.Replace(stored, shown, StringComparison.Ordinal);
            }
        }

        return strBeforeTrans;
    }
}
