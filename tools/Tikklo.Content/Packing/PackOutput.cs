using System.Collections.Concurrent;
using System.Text;

namespace Tikklo.Content;

/// <summary>Where a step writes its files; it may be used from several threads.</summary>
internal sealed class PackOutput(string folder)
{
    private readonly ConcurrentBag<string> written = [];

    public IEnumerable<string> Written => written.Order(StringComparer.Ordinal);

    /// <summary>Writes a resource that the game loads as text or bytes; the path has no extension.</summary>
    public void WriteData(string resourcePath, byte[] bytes) => WriteFile(resourcePath + ".bytes", bytes);

    public void WriteText(string resourcePath, string text) => WriteData(resourcePath, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file under the very name given.</summary>
    public void WriteFile(string path, byte[] bytes)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        written.Add(path);
    }
}
