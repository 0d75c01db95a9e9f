/*
 * Converts between text, UTF-8 bytes and 32-bit words. Byte2Uint and Uint2Byte undo each other
 * when both are given the same includeLength. Without the length word the zero padding of the last
 * word comes back as data, so 5 bytes return as 8.
 */
using System.Text;

namespace Tikklo.Foundation;

public static partial class ToolString
{
    private const int WordBytes = sizeof(uint);

    /// <summary>
    /// Invalid UTF-8 becomes replacement characters, so the text may not encode back to the same
    /// bytes.
    /// </summary>
    public static string GetStringFromUTF8Bytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string UTF8ByteArrayToString(byte[] bytes) => GetStringFromUTF8Bytes(bytes);

    public static byte[] StringToUTF8ByteArray(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Packs bytes into little-endian words, followed, if asked, by a word that holds their number.</summary>
    public static uint[]? Byte2Uint(byte[]? bytes, bool includeLength)
    {
        if (bytes is null)
        {
            return null;
        }

        // Rounds up to whole words: 5 bytes need 2, or 3 with the length.
        uint[] words = new uint[((bytes.Length + WordBytes - 1) / WordBytes) + (includeLength ? 1 : 0)];
        for (int i = 0; i < bytes.Length; i++)
        {
            words[i / WordBytes] |= (uint)bytes[i] << ShiftOf(i);
        }

        if (includeLength)
        {
            words[^1] = (uint)bytes.Length;
        }

        return words;
    }

    /// <summary>Unpacks words; null when the length word does not fit the words before it.</summary>
    public static byte[]? Uint2Byte(uint[]? words, bool includeLength)
    {
        if (words is null || (includeLength && !HasFittingLength(words)))
        {
            return null;
        }

        byte[] bytes = new byte[includeLength ? (int)words[^1] : words.Length * WordBytes];
        for (int i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)(words[i / WordBytes] >> ShiftOf(i));
        }

        return bytes;
    }

    /// <summary>
    /// A length of 5 fits two data words, while 4 and 9 do not.
    /// </summary>
    private static bool HasFittingLength(uint[] words) => words.Length > 0 && (words[^1] + WordBytes - 1L) / WordBytes == words.Length - 1;

    /// <summary>
    /// Byte 5 is the second byte of its word, so it shifts by 8.
    /// </summary>
    private static int ShiftOf(int byteIndex) => 8 * (byteIndex % WordBytes);
}
