namespace Tikklo.Content;

/// <summary>A fault in a content source, which stops the build with the file and the reason.</summary>
internal sealed class ContentException(string file, string reason) : Exception(reason)
{
    public string File { get; } = file;
}
