/*
 * Brings the packed folder up to date and returns the exit code. Run finds the steps by reflection
 * and gives each to RunIfStale in parallel, which compares a hash of the step's inputs with the
 * stamp of its last run. A ContentException is reported and counted without stopping the other
 * steps, and the manifest is updated once they have all ended.
 */
using System.Security.Cryptography;
using System.Text;
using Tikklo.Stage;

namespace Tikklo.Content;

/// <summary>Runs, side by side, every pack step whose inputs have changed since its last run.</summary>
internal static class Packer
{
    private const string PackageLock = "content/package-lock.json";

    public static int Run(Workspace workspace)
    {
        Directory.CreateDirectory(workspace.Stamps);
        int faults = 0;
        Parallel.ForEach(AllSteps(), step =>
        {
            try
            {
                RunIfStale(step, workspace);
            }
            catch (ContentException fault)
            {
                // In this form the build shows it as an error of that file.
                Console.Error.WriteLine($"{fault.File}: error PACK: {fault.Message}");
                Interlocked.Increment(ref faults);
            }
        });
        PackManifest.Update(workspace.Packed);
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// A new step needs no registration, only a public constructor without parameters. The stamp
    /// file is named after the type, so the names of steps must differ.
    /// </summary>
    private static IEnumerable<IPackStep> AllSteps() =>
        from type in typeof(Packer).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IPackStep)) && !type.IsAbstract
        select (IPackStep)Activator.CreateInstance(type)!;

    /// <summary>A step's stamp holds the fingerprint of its inputs, then the files that it wrote.</summary>
    private static void RunIfStale(IPackStep step, Workspace workspace)
    {
        string stampFile = Path.Combine(workspace.Stamps, step.GetType().Name);
        string[] stamp = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
        string[] earlierFiles = [.. stamp.Skip(1).Select(path => Path.Combine(workspace.Packed, path))];
        string fingerprint = Fingerprint(workspace, step.Inputs.Append(PackageLock));
        // A missing stamp gives null here, which never equals a fingerprint. Checking the files as
        // well means that deleting one packed file is enough to run its step again.
        if (stamp.FirstOrDefault() == fingerprint && earlierFiles.All(File.Exists))
        {
            return;
        }

        // The stamp goes first and comes back only after the step succeeds, so a run that fails
        // midway counts as stale next time. The old files go too, or a resource whose source was
        // removed would linger.
        File.Delete(stampFile);
        foreach (string file in earlierFiles.Where(File.Exists))
        {
            File.Delete(file);
        }

        var output = new PackOutput(workspace.Packed);
        step.Run(workspace, output);
        File.WriteAllLines(stampFile, output.Written.Prepend(fingerprint));
    }

    private static string Fingerprint(Workspace workspace, IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in inputs.SelectMany(input => FilesAt(Path.Combine(workspace.Root, input))).Order(StringComparer.Ordinal))
        {
            // The path is hashed along with the content, so a rename changes the fingerprint too.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(workspace.Root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetCurrentHash());
    }

    private static string[] FilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        : File.Exists(path) ? [path]
        : throw new ContentException(path, "There is no such file or folder.");
}
