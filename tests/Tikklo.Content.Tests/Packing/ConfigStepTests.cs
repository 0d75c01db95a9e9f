/*
 * Runs the config packing step on a small workspace in a temporary folder and checks the bytes
 * that it writes. xUnit makes a new instance for each case, so the constructor lays down fresh
 * settings and one text table, a test adds or overwrites sources with Write and then calls Pack,
 * and Dispose deletes the folder.
 */
using System.Text;
using Tikklo.Foundation;

namespace Tikklo.Content.Tests;

public sealed class ConfigStepTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly Workspace workspace = new(Directory.CreateTempSubdirectory().FullName);

    public ConfigStepTests()
    {
        // The pattern takes in Level_1 but not its neighbour "themes", which must come out
        // readable.
        Write("Settings/BuildSettings", """{ "fileToEncrypt": ["Configs/Levels/Level_*"] }""");
        Write("Settings/CipherKeys", $$"""{ "resourceKey": "{{Key}}", "scrambleKey": "abcdefghijklmnop" }""");
        Write("Configs/Data/Texts/a", """[ { "Key": "one", "Text": "1.50 <é>" } ]""");
    }

    public void Dispose() => Directory.Delete(workspace.Root, recursive: true);

    [Fact]
    public void A_folder_becomes_one_table_and_only_listed_files_are_enciphered()
    {
        Write("Configs/Data/Texts/b", """[ { "Key": "two" } ]""");
        Write("Configs/Levels/Level_1", "[ 1.50 ]");
        Write("Configs/Levels/themes", "[ 2 ]");

        Pack();

        Assert.Equal("""[{"Key":"one","Text":"1.50 <é>"},{"Key":"two"}]""", Encoding.UTF8.GetString(Packed("Configs/Data/Texts")));
        // The number keeps its last zero, which it would lose if it were read as a double and
        // written again.
        Assert.Equal("[1.50]"u8, EncryptUtility.DecryptDataByAES(Packed("Configs/Levels/Level_1"), Key));
        Assert.Equal("[2]"u8, Packed("Configs/Levels/themes"));
    }

    /// <summary>
    /// Each row spoils one source. JSON line numbers count from zero, so "LineNumber: 1" is the
    /// second line, where the doubled comma stands.
    /// </summary>
    [Theory]
    [InlineData("Configs/Data/Texts/b", """[ { "Key": "one" } ]""", "already in a.json")]
    [InlineData("Configs/Data/Texts/b", "{}", "list of rows")]
    [InlineData("Configs/Broken", "[\n1,,2]", "LineNumber: 1")]
    [InlineData("Settings/CipherKeys", """{ "resourceKey": "short" }""", "resourceKey must be 32")]
    public void A_faulty_source_is_named_with_the_reason(string path, string json, string reason)
    {
        Write(path, json);

        var fault = Assert.Throws<ContentException>(Pack);

        // The fault's file carries an extension and the row's path doesn't, so only the bare names
        // are compared.
        Assert.Equal(Path.GetFileName(path), Path.GetFileNameWithoutExtension(fault.File));
        Assert.Contains(reason, fault.Message);
    }

    private void Write(string path, string json) => ToolFile.WriteText(workspace.Source(path + ".json"), json, append: false);

    private void Pack() => new ConfigStep().Run(workspace, new PackOutput(workspace.Packed));

    private byte[] Packed(string path) => File.ReadAllBytes(Path.Combine(workspace.Packed, path + ".bytes"));
}
