/*
 * Records a small folder with PackManifest.Update, then deletes or rewrites one file and expects
 * FindDamagedFile to name it, be it a packed file or the manifest itself.
 */
namespace Tikklo.Stage.Tests;

public sealed class PackManifestTests : StageTest
{
    [Theory]
    [InlineData("Levels/level 1.bytes", null)]
    [InlineData("Levels/level 1.bytes", "")]
    [InlineData("Levels/level 1.bytes", "SPRING WINTEB")]
    [InlineData(PackManifest.FileName, null)]
    [InlineData(PackManifest.FileName, "")]
    [InlineData(PackManifest.FileName, "\0\0 \0")]
    public void A_file_that_is_missing_or_changed_is_named(string path, string? damage)
    {
        string folder = Host.DataFolder;
        Directory.CreateDirectory(Path.Combine(folder, "Levels"));
        File.WriteAllText(Path.Combine(folder, "Levels/level 1.bytes"), "SPRING WINTER");
        File.WriteAllText(Path.Combine(folder, "Icon.png"), "a picture");
        PackManifest.Update(folder);
        Assert.Null(PackManifest.FindDamagedFile(folder));

        // A null damage leaves the file missing. "SPRING WINTEB" is as long as the text it
        // replaces, so comparing lengths would not be enough to find it.
        File.Delete(Path.Combine(folder, path));
        if (damage is not null)
        {
            File.WriteAllText(Path.Combine(folder, path), damage);
        }

        Assert.Equal(path, PackManifest.FindDamagedFile(folder));
    }
}
