/*
 * Reads texts, fonts and CSV tables from the game's resources. Each reader asks Resources.Exists
 * before it loads, so a missing resource gives null or an empty text instead of a failed load. The
 * first two methods log an error and return null, ReadAppFile returns an empty text silently, and
 * ReadTextFromResources logs a warning and returns an empty text.
 */
using System.Text;
using SkiaSharp;

namespace Tikklo.Foundation;

public static partial class ToolFile
{
    /// <summary>The text of a resource; a missing one is logged and gives null.</summary>
    public static string? loadText(string filePathFromResource)
    {
        string? text = Resources.Exists(filePathFromResource) ? Resources.LoadText(filePathFromResource) : null;
        if (text is null)
        {
            StageLog.Error("error in loadText file: " + filePathFromResource);
        }

        return text;
    }

    /// <summary>A typeface; a missing one is logged and gives null.</summary>
    public static SKTypeface? loadFont(string filePathFromResource)
    {
        var font = Resources.Exists(filePathFromResource) ? Resources.LoadFont(filePathFromResource) : null;
        if (font is null)
        {
            StageLog.Error("error in loadFont file: " + filePathFromResource);
        }

        return font;
    }

    public static string ReadAppFile(string path) => Resources.Exists(path) ? Resources.LoadText(path) ?? "" : "";

    public static string ReadTextFromResources(string fullPath, Encoding? encoding = null)
    {
        if (!Resources.Exists(fullPath) || Resources.LoadBytes(fullPath) is not { } bytes)
        {
            StageLog.Warning($"[fio]:ReadTextFromResources: {fullPath} not exist.");
            return "";
        }

        try
        {
            // The default UTF-8 decoder puts a replacement character where bytes are malformed, so
            // the catch below is reached only with an encoding that was set up to throw.
            return (encoding ?? Encoding.UTF8).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            StageLog.Warning($"[fio]:ReadTextFromResources: {fullPath} encoding error.");
            return "";
        }
    }

    /// <summary>
    /// A missing table is parsed as an empty text, without a log line.
    /// </summary>
    public static List<string[]> ReadCsvFromResources(string path, int beginIndex = 1) =>
        ToolString.GetCsvData(ReadAppFile(path), beginIndex);
}
