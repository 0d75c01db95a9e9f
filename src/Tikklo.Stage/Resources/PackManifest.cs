namespace Tikklo.Stage;

/// <summary>The list of the packed files, a checksum and a path to each line, by which a damaged installation is noticed.</summary>
public static class PackManifest
{
    public const string FileName = "Manifest.txt";

    private const int BufferBytes = 64 * 1024;

    /// <summary>Lists the files of a folder as they are now. A list that is still right is left alone, and so is not copied again.</summary>
    public static void Update(string folder)
    {
        byte[] buffer = new byte[BufferBytes];
        string[] lines =
        [
            .. from file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
               let path = Path.GetRelativePath(folder, file).Replace('\\', '/')
               where path != FileName
               orderby path
               select $"{ChecksumOf(file, buffer)} {path}",
        ];
        if (!lines.SequenceEqual(ReadLines(folder)))
        {
            File.WriteAllLines(Path.Combine(folder, FileName), lines);
        }
    }

    /// <summary>The path of the first file that is missing or not as it was packed, which may be the list itself; null if none is.</summary>
    public static string? FindDamagedFile(string folder)
    {
        byte[] buffer = new byte[BufferBytes];
        foreach (string line in ReadLines(folder).DefaultIfEmpty(""))
        {
            if (line.Split(' ', 2) is not [var checksum, var path] || path.Contains('\0'))
            {
                return FileName;
            }

            if (ChecksumOf(Path.Combine(folder, path), buffer) != checksum)
            {
                return path;
            }
        }

        return null;
    }

    private static string[] ReadLines(string folder) => UnlessUnreadable(() => File.ReadAllLines(Path.Combine(folder, FileName))) ?? [];

    private static string? ChecksumOf(string file, byte[] buffer) => UnlessUnreadable(() =>
    {
        using var stream = File.OpenRead(file);
        var checksum = new Checksum();
        while (stream.Read(buffer) is > 0 and var count)
        {
            checksum.Add(buffer.AsSpan(0, count));
        }

        return checksum.ToString();
    });

    private static T? UnlessUnreadable<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
