using System.Globalization;

namespace Tikklo.Foundation;

public static partial class ToolString
{
    /// <summary>The parts that are not empty.</summary>
    public static List<string> SplitStringToStringList(string? text, string separator) =>
        [.. (text ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries)];

    public static List<int> SplitStringToIntList(string? text, string separator) =>
        SplitStringToStringList(text, separator).ConvertAll(ParseInt);

    public static List<float> SplitStringToFloatList(string? text, string separator) =>
        SplitStringToStringList(text, separator).ConvertAll(part => float.Parse(part, NumberStyles.Float, Invariant));

    public static List<bool> SplitStringToBoolList(string? text, string separator) =>
        SplitStringToStringList(text, separator).ConvertAll(bool.Parse);

    public static int GetInt(string? text, int defult = 0) => int.TryParse(text, Invariant, out int value) ? value : defult;

    public static float GetFloat(string? text, float defult = 0) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) ? value : defult;

    public static double GetDouble(string? text, double defult = 0) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out double value) ? value : defult;

    public static bool GetBool(string? text, bool defult = false) => bool.TryParse(text, out bool value) ? value : defult;

    /// <summary>Now for an empty text, and the earliest date for one that cannot be read.</summary>
    public static DateTime GetDateTime(string? text) =>
        string.IsNullOrEmpty(text) ? Clock.Now
        : DateTime.TryParse(text, Invariant, out var value) ? value
        : DateTime.MinValue;

    /// <summary>The rows of a comma table from a line on (by default, all below the header), without empty lines or fields.</summary>
    public static List<string[]> GetCsvData(string? text, int beginIndex = 1) =>
    [
        .. SplitStringToStringList(text?.Replace("\r\n", "\n"), "\n")
            .Skip(beginIndex)
            .Where(line => !string.IsNullOrWhiteSpace(line))
            .Select(line => line.Split(',', StringSplitOptions.RemoveEmptyEntries)),
    ];

    internal static int ParseInt(string text) => int.Parse(text, Invariant);
}
