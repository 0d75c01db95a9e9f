using System.Security.Cryptography;
using System.Text;

namespace Tikklo.Foundation;

/// <summary>The AES cipher of the packed resources, and the scramble that keeps saves from being edited by hand.</summary>
public static class EncryptUtility
{
    private const int KeyWordCount = 4;

    /// <summary>The marker at the head of a text that <see cref="CharXorDecrypt"/> has to undo.</summary>
    public const string charHeadArray = "TIKKLOXR";

    private static string EncodeKey => CipherKeys.ScrambleKey;

    public static byte[] EncryptDataByAES(byte[] data, string privateKey)
    {
        using var aes = CreateAes(privateKey);
        return aes.EncryptEcb(data, PaddingMode.PKCS7);
    }

    public static byte[] DecryptDataByAES(byte[] data, string privateKey)
    {
        using var aes = CreateAes(privateKey);
        return aes.DecryptEcb(data, PaddingMode.PKCS7);
    }

    /// <summary>The enciphered text as Base64.</summary>
    public static string EncryptStringByAES(string strData, string privateKey) =>
        Convert.ToBase64String(EncryptDataByAES(Encoding.UTF8.GetBytes(strData), privateKey));

    public static string DecryptStringByAES(string strData, string privateKey) =>
        GetString(DecryptDataByAES(Convert.FromBase64String(strData), privateKey));

    /// <summary>The scrambled text as Base64, the form in which records are stored.</summary>
    public static string EncryptWithStringResult(string? rawStrContent) => Convert.ToBase64String(Encrypt(rawStrContent));

    public static string DecryptWithStringContent(string encrypStrContent) => Decrypt(Convert.FromBase64String(encrypStrContent));

    public static byte[] Encrypt(string? rawStrContent)
    {
        if (Byte2Uint(GetBytes(rawStrContent), includeLength: true) is not { } words)
        {
            return [];
        }

        uint[] key = KeyWords();
        for (int i = 0; i < words.Length; i++)
        {
            words[i] = (uint)(((ulong)words[i] + key[i % KeyWordCount]) % uint.MaxValue);
        }

        return Uint2Byte(words, includeLength: false)!;
    }

    /// <summary>The unscrambled text; empty when the length word shows the bytes to be damaged.</summary>
    public static string Decrypt(byte[]? bytes)
    {
        if (Byte2Uint(bytes, includeLength: false) is not { Length: > 0 } words)
        {
            return "";
        }

        uint[] key = KeyWords();
        for (int i = 0; i < words.Length; i++)
        {
            uint keyWord = key[i % KeyWordCount];
            words[i] = unchecked(words[i] - keyWord - (words[i] < keyWord ? 1u : 0u));
        }

        return GetString(Uint2Byte(words, includeLength: true));
    }

    public static byte[]? GetBytes(string? info) => string.IsNullOrEmpty(info) ? null : Encoding.UTF8.GetBytes(info);

    public static string GetString(byte[]? bytes) => bytes is null ? "" : Encoding.UTF8.GetString(bytes);

    public static uint[]? Byte2Uint(byte[]? data, bool includeLength) => ToolString.Byte2Uint(data, includeLength);

    public static byte[]? Uint2Byte(uint[]? data, bool includeLength) => ToolString.Uint2Byte(data, includeLength);

    public static string CharXorDecrypt(string input, string key) =>
        input.StartsWith(charHeadArray, StringComparison.Ordinal)
            ? string.Concat(input[charHeadArray.Length..].Select((letter, i) => (char)(letter ^ key[i % CipherKeys.ScrambleKeyLength])))
            : input;

    /// <summary>Mixes the neighbours <paramref name="y"/> and <paramref name="z"/> of word <paramref name="p"/> with a key word.</summary>
    public static uint DoRun(uint sum, uint y, uint z, int p, uint e, uint[] k) =>
        unchecked((((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + (k[(p ^ e) % KeyWordCount] ^ z)));

    private static uint[] KeyWords() => Byte2Uint(Encoding.UTF8.GetBytes(EncodeKey), includeLength: false)!;

    private static Aes CreateAes(string privateKey)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(privateKey);
        return aes;
    }
}
