/*
 * Enciphers UTF-8 text with DES in CBC mode into Base64, and back. Both directions get their
 * cipher from CreateCipher and use the same fixed vector, so equal texts under one key give equal
 * results.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tikklo.Game;

/// <summary>The payload cipher that the game service speaks. It only obscures; privacy comes from HTTPS.</summary>
public sealed class Encrypter(string encryptKey)
{
    private static readonly byte[] ZeroVector = new byte[8];

    public string Encrypt(string data) => DESEncrypt(data);

    public string Decrypt(string encrypt) => DESDecrypt(encrypt);

    public string DESEncrypt(string data)
    {
        using DES cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(data), ZeroVector));
    }

    public string DESDecrypt(string encrypt)
    {
        using DES cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(encrypt), ZeroVector));
    }

    private DES CreateCipher()
    {
        byte[] key = Encoding.UTF8.GetBytes(encryptKey);
        var cipher = DES.Create();
        // The setter throws unless the key text encodes to exactly eight bytes; AppNetwork turns
        // that into an error text.
        cipher.Key = key;
        return cipher;
    }
}
