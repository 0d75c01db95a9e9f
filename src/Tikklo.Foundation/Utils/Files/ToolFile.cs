/*
 * Reads, writes, copies and deletes files on disk. Several readers and writers pass their path
 * through EnsureFile, which creates a missing file empty together with its folder, so reading can
 * leave a new file behind. MoveFile picks the name of a backup and leaves the work to ReplaceFile.
 * CopyDirectory alone turns file errors into a return value.
 */
namespace Tikklo.Foundation;

/// <summary>Small jobs on files and folders; unless it says otherwise, a failure reaches the caller.</summary>
public static partial class ToolFile
{
    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>The file's bytes; none when it is missing, though its folder is then created.</summary>
    public static byte[] ReadFile(string path)
    {
        CreateFolderOf(path);
        return File.Exists(path) ? File.ReadAllBytes(path) : [];
    }

    public static void WriteFile(string path, byte[] data) => File.WriteAllBytes(EnsureFile(path), data);

    /// <summary>
    /// A missing file reads as an empty text and exists afterwards, so a later File.Exists on the
    /// path gives true.
    /// </summary>
    public static string ReadText(string path) => File.ReadAllText(EnsureFile(path));

    public static string[] ReadTextAllLine(string path) => File.ReadAllLines(EnsureFile(path));

    public static List<string[]> ReadCsvFromFile(string path) => ToolString.GetCsvData(ReadText(path));

    public static void WriteText(string path, string value, bool append)
    {
        using var writer = new StreamWriter(EnsureFile(path), append);
        writer.Write(value);
    }

    /// <summary>
    /// The last line gets a line break too, so text appended later starts on a line of its own.
    /// </summary>
    public static void WriteTextAllLine(string path, IEnumerable<string> value, bool append) =>
        WriteText(path, string.Concat(value.Select(line => line + Environment.NewLine)), append);

    /// <summary>Puts the source in the target's place, and keeps the former target in the data folder.</summary>
    public static void MoveFile(string sourcePath, string targetPath)
    {
        string backup = Path.Combine(App.DataFolder, Path.GetFileName(targetPath));
        // A target directly in the data folder would be its own backup, and copying a file onto
        // itself fails, so "save.txt" is then kept as "save.txt.bak". Backups go by file name
        // alone: targets of the same name in different folders share one.
        bool isTargetItself = Path.GetFullPath(backup) == Path.GetFullPath(targetPath);
        ReplaceFile(sourcePath, targetPath, isTargetItself ? backup + ".bak" : backup);
    }

    public static void ReplaceFile(string sourcePath, string targetPath, string backupFile)
    {
        // Without a source, neither the target nor an earlier backup is touched.
        if (File.Exists(sourcePath))
        {
            // EnsureFile gives the copy something to read and the move a folder to land in; the
            // backup of a target that did not exist is an empty file.
            File.Copy(EnsureFile(targetPath), backupFile, overwrite: true);
            File.Move(sourcePath, targetPath, overwrite: true);
        }
    }

    /// <summary>Copies a folder with all it holds; false when something could not be copied.</summary>
    public static bool CopyDirectory(string SourcePath, string DestinationPath, bool overwriteexisting)
    {
        if (!Directory.Exists(SourcePath))
        {
            return true;
        }

        try
        {
            // The listing is complete before the destination is created, so a destination inside
            // the source is not copied into itself.
            var entries = new DirectoryInfo(SourcePath).GetFileSystemInfos("*", SearchOption.AllDirectories);
            Directory.CreateDirectory(DestinationPath);
            foreach (var entry in entries)
            {
                // With source "/a" and destination "/d", the entry "/a/b/c.txt" goes to
                // "/d/b/c.txt".
                string copy = Path.Combine(DestinationPath, Path.GetRelativePath(SourcePath, entry.FullName));
                if (entry is FileInfo file)
                {
                    CreateFolderOf(copy);
                    // Without overwriting, a file already there raises an IOException: the copy
                    // stops, returns false and leaves what was copied so far.
                    file.CopyTo(copy, overwriteexisting);
                }
                else
                {
                    Directory.CreateDirectory(copy);
                }
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Empties a folder.</summary>
    public static void DeleteAllFileName(string path)
    {
        foreach (string entry in Directory.Exists(path) ? Directory.GetFileSystemEntries(path) : [])
        {
            // An entry is either a folder or a file, and each of the two calls ignores the other
            // kind.
            DeleteDirectory(entry);
            DeleteFile(entry);
        }
    }

    public static void DeleteFile(string path)
    {
        string file = path.Replace('\\', '/');
        if (File.Exists(file))
        {
            File.Delete(file);
        }
    }

    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    public static void TryCreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// Path.Combine drops its first part when the second is rooted, so leading separators must go:
    /// "a/" and "/b" give a path to b inside a.
    /// </summary>
    public static string CombinePath(string dirName, string fileName) =>
        Path.Combine(dirName.TrimEnd(Separators), fileName.TrimStart(Separators));

    /// <summary>
    /// The full path is taken first because a bare name such as "a.txt" has an empty folder part,
    /// which CreateDirectory rejects.
    /// </summary>
    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static string EnsureFile(string path)
    {
        if (!File.Exists(path))
        {
            CreateFolderOf(path);
            File.WriteAllBytes(path, []);
        }

        return path;
    }
}
