namespace Tikklo.Foundation;

/// <summary>File digests as 32 lower-case hexadecimal digits.</summary>
public static class MD5
{
    public static string GetMD5HashFromFile(string filePath)
    {
        try
        {
            return Digest(filePath);
        }
        catch (Exception exception)
        {
            throw new IOException("GetMD5HashFromFile() fail,error:" + exception.Message, exception);
        }
    }

    /// <summary>The digest, or null when there is no such file.</summary>
    public static string? GetMD5ByMD5CryptoService(string filePath) => File.Exists(filePath) ? Digest(filePath) : null;

    private static string Digest(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(file));
    }
}
