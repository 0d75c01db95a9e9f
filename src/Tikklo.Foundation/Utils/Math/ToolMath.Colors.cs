/*
 * Turns colour texts into Color values. Both readers bring their text to eight hexadecimal digits,
 * adding FF as the last pair when only six are given, and pass them to ReadChannels. A text of
 * unsuitable length is logged and gives white, so callers need no error handling for it.
 */
namespace Tikklo.Foundation;

public static partial class ToolMath
{
    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;
    /// <summary>
    /// Room for "0x" and eight digits.
    /// </summary>
    private const int LongestColorText = 10;

    /// <summary>Reads "#RRGGBB"; any other text is logged and gives white.</summary>
    public static Color GetColorByHtmlString(string? text)
    {
        // The digits are checked here, so ReadChannels cannot meet a bad pair on this path.
        if (text is ['#', .. { Length: RgbDigits } digits] && digits.All(char.IsAsciiHexDigit))
        {
            return ReadChannels(digits + "FF", text);
        }

        Debugger.LogDError("error in GetColorByString, " + text);
        return Color.White;
    }

    /// <summary>Reads six or eight hexadecimal digits, bare or behind "#" or "0x"; an empty text and "None" are white.</summary>
    public static Color GetColorByColorString(string? text)
    {
        if (text is null or "" or "None")
        {
            return Color.White;
        }

        if (text.Length is < RgbDigits or > LongestColorText)
        {
            Debugger.LogDError("Color format Error in GetColorByStringWithAlpha");
            return Color.White;
        }

        if (text.Contains('#') && text.Length == RgbDigits + 1)
        {
            return GetColorByHtmlString(text);
        }

        string digits = text.Replace("0x", "").Replace("#", "");
        if (digits.Length is RgbDigits or RgbaDigits)
        {
            // "336699" becomes "336699FF", while eight digits stay as they are.
            return ReadChannels(digits.PadRight(RgbaDigits, 'F'), text);
        }

        Debugger.LogDError("error in TextToColor format error. strColor: " + text);
        return Color.White;
    }

    /// <summary>
    /// The share is used unscaled as the fourth channel: half is 0.5, not 50.
    /// </summary>
    public static Color GetTransparentColorByPercent(float p) => new(1, 1, 1, p);

    private static Color ReadChannels(string digits, string text)
    {
        float[] channels = new float[RgbaDigits / 2];
        try
        {
            for (int i = 0; i < channels.Length; i++)
            {
                // Two digits make one channel from 0 to 1: "80" is 128 / 255, about 0.502.
                channels[i] = Convert.FromHexString(digits.AsSpan(i * 2, 2))[0] / (float)byte.MaxValue;
            }
        }
        catch (FormatException exception)
        {
            Debugger.LogDErrorFormat("error in TextToColor format error. strColor: {0} exception:{1}", text, exception);
        }

        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
