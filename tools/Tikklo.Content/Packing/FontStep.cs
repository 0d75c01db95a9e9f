/*
 * Copies each listed typeface unchanged to Font/ under a short name, so that the packed path does
 * not depend on the package's layout.
 */
namespace Tikklo.Content;

/// <summary>Copies the two typefaces out of their packages.</summary>
internal sealed class FontStep : IPackStep
{
    private static readonly (string Name, string File)[] Fonts =
    [
        ("Display", "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf"),
        ("Reading", "@expo-google-fonts/nunito/700Bold/Nunito_700Bold.ttf"),
    ];

    /// <summary>
    /// The packages need no mention here, because Packer adds the package lock to every step's
    /// inputs.
    /// </summary>
    public IEnumerable<string> Inputs => ["tools/Tikklo.Content/Packing/FontStep.cs"];

    public void Run(Workspace workspace, PackOutput output)
    {
        foreach (var (name, file) in Fonts)
        {
            output.WriteFile($"Font/{name}.ttf", File.ReadAllBytes(workspace.Package(file)));
        }
    }
}
