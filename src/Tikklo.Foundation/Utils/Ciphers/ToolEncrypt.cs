namespace Tikklo.Foundation;

/// <summary>The save scramble under the name that goes with the other tools.</summary>
public static class ToolEncrypt
{
    public static byte[] Encrypt(string? rawStrContent) => EncryptUtility.Encrypt(rawStrContent);

    public static string Decrypt(byte[]? bytes) => EncryptUtility.Decrypt(bytes);

    public static string CharXorDecrypt(string input, string key) => EncryptUtility.CharXorDecrypt(input, key);

    public static uint DoRun(uint sum, uint y, uint z, int p, uint e, uint[] k) => EncryptUtility.DoRun(sum, y, z, p, e, k);
}
