namespace Tikklo.Stage;

/// <summary>A file of the saves that the system refuses to read, worded for the player; the game must not go on to write over it.</summary>
public sealed class UnreadableFileException(string file, Exception fault) : Exception(
    $"The game can't read its saves in {Path.GetDirectoryName(Path.GetFullPath(file))}, and leaves them as they are: {fault.Message} Start it again once they can be read.",
    fault)
{
    public string File { get; } = file;
}
