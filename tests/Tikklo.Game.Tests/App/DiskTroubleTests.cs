using System.Text.RegularExpressions;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>The whole game on damaged files and on a disk that takes nothing.</summary>
public sealed class DiskTroubleTests : PlayScreenTest
{
    private const int Level = 20;

    private static readonly GDPRSaveData AcceptedTerms = new() { state = GDPRPrivacyState.Accept };

    private string StoreFile => Path.Combine(Player.Host.DataFolder, Store.FileName);

    [Fact]
    public void While_nothing_can_be_written_the_game_is_played_and_it_is_saved_afterwards()
    {
        Open(Level);
        Player.ExpectedErrors.Add("can't be written");
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");

        new Player(Player).Solve();
        Player.Minimise();
        Player.Restore();
        new Player(Player).Solve();
        Assert.Single(Player.Host.Errors);

        obstacle.Delete();
        Player.Restart();
        Assert.Equal(Level + 2, Player.Game.MainMaxLevel);
    }

    [Theory]
    [InlineData(false, Level)]
    [InlineData(true, 1)]
    public void A_store_that_is_cut_short_gives_way_to_the_one_before_or_to_a_new_game(bool backupToo, int nextLevel)
    {
        Open(Level);
        Player.ExpectedErrors.Add("can't be read and is set aside");
        Player.Host.Dispose();
        string stump = File.ReadAllText(StoreFile)[..200];
        File.WriteAllText(StoreFile, stump);
        if (backupToo)
        {
            File.WriteAllText(StoreFile + ".previous", "");
        }

        Player.Restart();

        Assert.Equal(nextLevel, new Player(Player).Solve());
        Assert.Equal(stump, File.ReadAllText(StoreFile + ".damaged-1"));
    }

    /// <summary>Damage to the saves that the game mends, each way of mending it; the record is the inventory.</summary>
    public static TheoryData<string> Mendings => [.. Mending.Keys];

    private static readonly Dictionary<string, Action<string>> Mending = new()
    {
        ["an empty record, from the save before"] = folder => StoreFiles.SetOnDisk(folder, SaveModleName.PROPERTY, "", Store.FileName),
        ["a missing record, from the save before"] = folder => StoreFiles.SetOnDisk(folder, SaveModleName.PROPERTY, null, Store.FileName),
        ["a damaged record, from the save before"] = folder => StoreFiles.SetOnDisk(folder, SaveModleName.PROPERTY, "not Base64!", Store.FileName),
        ["a damaged record, begun anew"] = folder => StoreFiles.SetOnDisk(folder, SaveModleName.PROPERTY, "not Base64!", Store.FileName, Store.PreviousFileName),
        ["a file cut short, for the one before"] = folder => File.WriteAllText(Path.Combine(folder, Store.FileName), "{\"Prop"),
        ["a file with a wrong checksum, record by record"] = folder =>
        {
            string file = Path.Combine(folder, Store.FileName);
            File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), "\"#checksum\": \"[0-9a-f]{8}\"", "\"#checksum\": \"00000000\""));
        },
    };

    [Theory]
    [MemberData(nameof(Mendings))]
    public void What_the_game_logs_as_it_mends_its_saves_is_no_fault_to_the_playtest(string damage)
    {
        Open(Level);
        Player.Host.Dispose();
        Mending[damage](Player.Host.DataFolder);

        Player.Restart();

        Assert.NotEmpty(Player.Host.Errors);
        Assert.Empty(Player.Faults);
    }

    [Theory]
    [InlineData("Configs/Data/ThemeConfig.bytes")] // read before the first window
    [InlineData("Configs/Data/ShopConfig.bytes")] // read behind the loading bar
    public void A_start_that_fails_gives_up_and_says_so(string table)
    {
        var content = Directory.CreateTempSubdirectory("tikklo-");
        try
        {
            CopyTables(content.FullName);
            File.WriteAllText(Path.Combine(content.FullName, table), "[{\"Cut");
            using var host = new HeadlessHost(contentFolder: content.FullName);
            SaveLoadMgr.WriteToStore(SaveModleName.GDPR_MODEL, ToolJson.SerializeObject(AcceptedTerms));
            GameApp.Start();

            Assert.True(host.RunUntil(() => host.QuitRequested));
            Assert.StartsWith("The game could not be loaded.", host.Errors[^1], StringComparison.Ordinal);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    private static void CopyTables(string folder)
    {
        string packed = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (string file in Directory.GetFiles(packed, "*.bytes", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(packed, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
