/*
 * Checks the file, folder and byte image helpers against real files in the temporary data folder
 * of the test. That folder is deleted with all its contents when StageTest is disposed, so the
 * tests need no cleanup of their own.
 */
namespace Tikklo.Foundation.Tests;

public sealed class FileTests : StageTest
{
    [Fact]
    public void Lines_are_appended_only_when_asked()
    {
        string file = InDataFolder("lines.txt");
        ToolFile.WriteTextAllLine(file, ["old"], append: true);
        // Without append the earlier line "old" is dropped, so only a and b remain.
        ToolFile.WriteTextAllLine(file, ["a"], append: false);
        ToolFile.WriteTextAllLine(file, ["b"], append: true);
        Assert.Equal(["a", "b"], ToolFile.ReadTextAllLine(file));
    }

    [Fact]
    public void Folders_are_copied_and_emptied_with_all_they_hold()
    {
        ToolFile.WriteText(InDataFolder("from/deep/a.txt"), "abc", append: false);

        Assert.True(ToolFile.CopyDirectory(InDataFolder("from"), InDataFolder("to"), overwriteexisting: false));
        // The target file exists by now and overwriting is off, so the second copy reports false.
        Assert.False(ToolFile.CopyDirectory(InDataFolder("from"), InDataFolder("to"), overwriteexisting: false));
        ToolFile.DeleteAllFileName(InDataFolder("from"));

        Assert.Empty(Directory.GetFileSystemEntries(InDataFolder("from")));
        // This is the MD5 of "abc", so the copy is whole and did not suffer when the source folder
        // was emptied.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5.GetMD5HashFromFile(InDataFolder("to/deep/a.txt")));
    }

    [Fact]
    public void A_moved_file_keeps_the_one_it_replaces()
    {
        ToolFile.WriteText(InDataFolder("work/new.txt"), "new", append: false);
        ToolFile.WriteText(InDataFolder("work/save.txt"), "old", append: false);

        // The file being replaced is moved to the parent of its folder: the old work/save.txt ends
        // up as save.txt one level higher.
        ToolFile.MoveFile(InDataFolder("work/new.txt"), InDataFolder("work/save.txt"));

        Assert.Equal(("new", "old"), (ToolFile.ReadText(InDataFolder("work/save.txt")), ToolFile.ReadText(InDataFolder("save.txt"))));
    }

    [Fact]
    public void A_record_comes_back_from_its_byte_image()
    {
        // The two floats take 8 bytes, which from index 2 exactly fill the 10. From index 3 only 7
        // are left, and reading is refused.
        byte[] buffer = new byte[10];
        ToolMarshal.StructureToBytes(new Vector2(1, 2), buffer, startIndex: 2);

        Assert.Equal(new Vector2(1, 2), ToolMarshal.BytesToStructure<Vector2>(buffer, 2));
        Assert.Equal(4096, ToolMarshal.CachedHGlobalSize);
        var failure = Assert.Throws<VellixException>(() => ToolMarshal.BytesToStructure<Vector2>(buffer, 3));
        Assert.Equal("Buffer length is not enough.", failure.Message);
    }
}
