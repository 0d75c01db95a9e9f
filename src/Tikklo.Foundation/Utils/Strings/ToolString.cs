/*
 * Formats, joins, generates and compares short texts. Number formatting and parsing here go
 * through the invariant culture, so results do not change with the device's language. Random texts
 * draw on Dice and time texts on Clock, while version and group lookups are worked out from their
 * arguments alone.
 */
using System.Globalization;

namespace Tikklo.Foundation;

/// <summary>Small, exact jobs on texts.</summary>
public static partial class ToolString
{
    private const string charsForRandom = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int SizeStep = 1024;
    private const int GroupCount = 4;

    private static readonly string[] SizeSuffixes = ["Bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string GetStringBySubwords(IEnumerable<string> subwords) => string.Concat(subwords);

    /// <summary>
    /// Items are converted with the invariant culture, so 1.5 keeps its point where the device
    /// would write a comma.
    /// </summary>
    public static string JoinToString<T>(IEnumerable<T> list, string separator) =>
        string.Join(separator, list.Select(item => Convert.ToString(item, Invariant)));

    public static string GetPrettyFormatStringOfList<T>(IEnumerable<T> list) => $"[{JoinToString(list, ", ")}]";

    /// <summary>The text without tabs and line breaks; spaces stay.</summary>
    public static string RemoveSpace(string text) => text.Replace("\t", "").Replace("\n", "").Replace("\r", "");

    /// <summary>
    /// Whole-number division drops the fraction, so 1536 gives "1  KB". Exactly 1024 is not divided
    /// and stays "1024  Bytes". The largest long stops at EB, well inside the suffix table.
    /// </summary>
    public static string GetSizeInfo(long length)
    {
        int unit = 0;
        for (; length > SizeStep; unit++)
        {
            length /= SizeStep;
        }

        return string.Create(Invariant, $"{length}  {SizeSuffixes[unit]}");
    }

    public static string GetRandString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => charsForRandom[Dice.Range(0, charsForRandom.Length)]));

    /// <summary>
    /// The "N" format takes 32 hexadecimal digits without dashes; ToString then puts the dashes in.
    /// </summary>
    public static string GetUuid() => Guid.ParseExact(Dice.Hex(32), "N").ToString();

    public static string GetTextWithSprite(string name) => $"<sprite name=\"{name}\">";

    /// <summary>The letter at a place in the alphabet: 1 is "a".</summary>
    public static string GetASCIIStringLower(int n) => ((char)('a' + n - 1)).ToString();

    public static string GetDailyRewardMarkString() => TimeUtil.GetDateStringYear_Month_Day(Clock.Now) + "/got";

    public static void ShowTimeStamp(string tag) =>
        Debugger.LogDInfoFormat("{0} TimeStampInfo : {1:T} : {2}", tag, Clock.Now, Clock.RealTime);

    /// <summary>
    /// Compares character by character, so case, spaces and punctuation count; an empty text is a
    /// palindrome.
    /// </summary>
    public static bool IsPalindromeString(string text) => text.SequenceEqual(text.Reverse());

    /// <summary>Compares the first two numbers of dotted versions; <see cref="ToolApplication.CompareVersion"/> compares all.</summary>
    public static int CompareVersion(string a, string b)
    {
        string[] left = a.Split('.');
        string[] right = b.Split('.');
        // Numbers are compared, not texts, so 10 is above 9; a part that is not a number throws.
        int major = ParseInt(left[0]).CompareTo(ParseInt(right[0]));
        if (major != 0)
        {
            return major;
        }

        // With the first numbers equal, "1.2" is above "1", but "1.2.3" and "1.2" count as equal
        // because the third number is not read.
        return left.Length > 1 && right.Length > 1 ? ParseInt(left[1]).CompareTo(ParseInt(right[1])) : left.Length.CompareTo(right.Length);
    }

    /// <summary>The A/B group, 1 to 4, that the id's last hexadecimal digit falls in.</summary>
    public static int GetGroupIdByClientId(string? clientId)
    {
        if (string.IsNullOrEmpty(clientId))
        {
            Debugger.LogDError("error in GetGroupIdByClientId null");
            return 1;
        }

        char last = char.ToLowerInvariant(clientId[^1]);
        if (char.IsAsciiHexDigit(last))
        {
            // Sixteen digits fall into four equal groups: 0 to 3 give 1, and f gives 15 / 4 + 1 =
            // 4.
            return (int.Parse([last], NumberStyles.HexNumber, Invariant) / GroupCount) + 1;
        }

        Debugger.LogDError("error in GetGroupIdByClientId not hex string");
        return ((last - 'g') % GroupCount) + 1;
    }
}
