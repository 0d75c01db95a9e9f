using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tikklo.Content;

/// <summary>Writes the stamp that the debug console shows.</summary>
/// <remarks>Its times are those of the newest sources, not of the clock, so that packing again gives the same bytes.</remarks>
internal sealed class BuildInfoStep : IPackStep
{
    public IEnumerable<string> Inputs => ["content/Configs", "content/Settings", "tools/Tikklo.Content/Packing/BuildInfoStep.cs"];

    public void Run(Workspace workspace, PackOutput output)
    {
        var stamp = new
        {
            buildTime = NewestChange(workspace, "Configs", "Settings"),
            buildDevice = RuntimeInformation.RuntimeIdentifier,
            encryDataTime = NewestChange(workspace, "Configs"),
        };
        output.WriteText("Configs/BuildInfo", JsonSerializer.Serialize(stamp));
    }

    private static string NewestChange(Workspace workspace, params string[] folders) => folders
        .SelectMany(folder => Directory.GetFiles(workspace.Source(folder), "*", SearchOption.AllDirectories))
        .Max(File.GetLastWriteTimeUtc)
        .ToString("u", CultureInfo.InvariantCulture);
}
