namespace Tikklo.Stage;

/// <summary>A file of the saves that the system refuses to read, worded for the player; the game must not go on to write over it.</summary>
public sealed class UnreadableFileException(string file, Exception fault) : Exception(
    $"The game can't read its saves in {Path.GetDirectoryName(Path.GetFullPath(file))}, and leaves them as they are: {Sentence(fault.Message)} Start it again once they can be read.",
    fault)
{
    public string File { get; } = file;

    // Some of the system's reasons end without a full stop.
    private static string Sentence(string reason) => reason.TrimEnd().EndsWith('.') ? reason.TrimEnd() : reason.TrimEnd() + ".";
}
