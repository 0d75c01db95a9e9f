/*
 * Plays the whole game while its saves are damaged, blocked or held by another copy, and while its
 * content tables are cut short. Most tests open a session at a known level, close it so that the
 * files are at rest, change them, then restart and see what the player is shown and which level
 * follows. The rest start without a usable folder or with a host of their own. ExpectedErrors
 * names the log lines a test provokes on purpose. Folders made unwritable must be made writable
 * again before they can be deleted, hence the finally blocks.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>The whole game on damaged files and on a disk that takes nothing.</summary>
public sealed class DiskTroubleTests : PlayScreenTest
{
    private const int Level = 20;

    private static readonly GDPRSaveData AcceptedTerms = new() { state = GDPRPrivacyState.Accept };

    /// <summary>
    /// Worked out at each use, because some tests replace Player. It can still be read after the
    /// host is disposed.
    /// </summary>
    private string StoreFile => Path.Combine(Player.Host.DataFolder, Store.FileName);

    [Fact]
    public void While_nothing_can_be_written_the_game_is_played_and_it_is_saved_afterwards()
    {
        Open(Level);
        Player.ExpectedErrors.Add("can't be written");
        // Saves are drafted under this name, so a folder there makes each write fail while the
        // store itself stays intact.
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");

        new Player(Player).Solve();
        Player.Minimise();
        Player.Restore();
        new Player(Player).Solve();
        // Two solved levels and a minimise still leave just one error: the failure is not logged
        // again at each attempt.
        Assert.Single(Player.Host.Errors);

        obstacle.Delete();
        // Both levels were held in memory only. Once the obstacle is gone they reach the disk on
        // the way through the restart, so the count is 22.
        Player.Restart();
        Assert.Equal(Level + 2, Player.Game.MainMaxLevel);
    }

    /// <summary>Ways in which the disk takes nothing of the saves, each with its undoing.</summary>
    public static TheoryData<string> WriteTroubles => [.. Troubles.Keys];

    /// <summary>
    /// Each key needs an entry in Told as well, or the lookup in the test throws. Cause runs on a
    /// closed game's folder, and Undo must restore exactly what was there.
    /// </summary>
    private static readonly Dictionary<string, (Action<string> Cause, Action<string> Undo)> Troubles = new()
    {
        ["a folder that can't be written"] = (folder => SetReadOnly(folder, true), folder => SetReadOnly(folder, false)),
        ["store.json a folder"] = (
            folder =>
            {
                // The store is moved rather than deleted, so that the undoing brings back the same
                // bytes for the comparison of listings.
                File.Move(Path.Combine(folder, Store.FileName), Path.Combine(folder, "aside"));
                Directory.CreateDirectory(Path.Combine(folder, Store.FileName));
            },
            folder =>
            {
                Directory.Delete(Path.Combine(folder, Store.FileName));
                File.Move(Path.Combine(folder, "aside"), Path.Combine(folder, Store.FileName));
            }
        ),
    };

    /// <summary>What the notice says stands in the way, for each way.</summary>
    private static readonly Dictionary<string, string> Told = new()
    {
        ["a folder that can't be written"] = "can’t write to its folder",
        ["store.json a folder"] = "a folder named store.json",
    };

    /// <summary>What the game logs of a disk that takes nothing, which the player is told in the window.</summary>
    private static readonly string[] WriteFailures = ["can't be written", "Nothing can be written in", "can't be set aside", "can't be copied aside"];

    [Theory]
    [MemberData(nameof(WriteTroubles))]
    public void A_save_that_cannot_be_written_is_told_at_every_start_and_leaves_the_files_as_they_were(string trouble)
    {
        Open(Level);
        Player.ExpectedErrors.AddRange(WriteFailures);
        // Closing the game first lets its last writes finish before the listing is taken and the
        // trouble caused.
        Player.Host.Dispose();
        string folder = Player.Host.DataFolder;
        var (cause, undo) = Troubles[trouble];
        var before = Listing(folder);
        cause(folder);
        try
        {
            // The second start shows that the notice is repeated, and that the level solved in the
            // first was not kept: Solve returns 20 both times.
            for (int start = 0; start < 2; start++)
            {
                Player.Restart();
                Player.WaitUntil(() => Player.Shows(NoticeTitle), "the notice that progress can't be saved", withinSeconds: 3);
                Assert.Contains(folder, Player.Dump());
                Assert.True(Player.Shows(Told[trouble]), Player.Dump());
                Assert.Equal(Level, new Player(Player).Solve());
            }

            // Closed while the trouble still stands, so that the closing save fails too and cannot
            // change the files after the undoing.
            Player.Host.Dispose();
        }
        finally
        {
            undo(folder);
        }

        // Equal listings also rule out leftover drafts and copies set aside.
        Assert.Equal(before, Listing(folder));
        Player.Restart();
        Assert.False(Player.Shows(NoticeTitle));
        Assert.Equal(Level, Player.Game.MainMaxLevel);
    }

    [Fact]
    public void A_folder_under_a_parent_that_takes_nothing_is_told_over_the_first_level()
    {
        // The parent is a plain file, so no folder can be made beneath it whatever the rights of
        // the user. No permissions need changing or restoring.
        string parent = Path.Combine(Directory.CreateTempSubdirectory("tikklo-").FullName, "a file");
        File.WriteAllText(parent, "");
        string folder = Path.Combine(parent, "saves");
        try
        {
            Player = Session.Open(new RunOptions { DataFolder = folder });
            Player.ExpectedErrors.AddRange(WriteFailures);
            Player.WaitUntil(() => Player.Shows(NoticeTitle), "the notice that progress can't be saved", withinSeconds: 3);
            Assert.Contains(folder, Player.Dump());
            // With no saves to read, play begins at level 1.
            Assert.Equal(1, new Player(Player).Solve());
            Player.Restart();
            Player.WaitUntil(() => Player.Shows(NoticeTitle), "the notice at the next start", withinSeconds: 3);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(parent)!, recursive: true);
        }
    }

    /// <summary>
    /// The folder of the saves is not there, under a parent that takes nothing, when this copy starts, so it holds no lock; once
    /// the folder can be made, another copy takes it first.
    /// </summary>
    [Fact]
    public void A_copy_whose_saves_another_copy_has_taken_writes_nothing_and_says_so()
    {
        string parent = Directory.CreateTempSubdirectory("tikklo-").FullName;
        string folder = Path.Combine(parent, "saves");
        // The parent is closed before the lock is tried, so that mine cannot create the folder and
        // ends up holding nothing.
        SetReadOnly(parent, true);
        try
        {
            using var mine = new SavesLock(folder);
            Player = Session.Open(new RunOptions { DataFolder = folder });
            Player.ExpectedErrors.AddRange(WriteFailures);
            Player.WaitUntil(() => Player.Shows(NoticeTitle), "the notice that progress can't be saved", withinSeconds: 3);

            // The first notice is dismissed, so that the next one has to appear on its own
            // account.
            Player.TapText("OK");

            SetReadOnly(parent, false);
            Directory.CreateDirectory(folder);
            // Now that the folder exists, this lock takes it before the game can. Minimising and
            // restoring then brings the game to notice it.
            using var other = new SavesLock(folder);
            Player.Minimise();
            Player.Restore();
            Player.WaitUntil(() => Player.Shows("Another copy of the game is running"), "the notice that another copy holds the saves", withinSeconds: 3);
            Assert.Contains(folder, Player.Dump());
            Assert.Equal(1, new Player(Player).Solve());
            // Closing comes before the folder is checked, so that a save made on the way out would
            // show up. Only the lock's own file may be there.
            Player.Host.Dispose();

            Assert.Equal([SavesLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        }
        finally
        {
            // Repeated here for a failure before the folder was opened up; doing it twice does no
            // harm. Both locks are already released, since their scope ends with the try block.
            SetReadOnly(parent, false);
            Directory.Delete(parent, recursive: true);
        }
    }

    /// <summary>The draft of a write is a link to a device that is always full, as a disk with no room left is.</summary>
    [Fact]
    public void A_write_that_fails_on_a_full_disk_is_told_and_leaves_no_draft()
    {
        Open(Level);
        Player.ExpectedErrors.AddRange(WriteFailures);
        Player.Host.Dispose();
        string draft = StoreFile + ".new";
        // The link can be opened like a normal draft, but each write to the device fails for want
        // of space. This needs a system that has /dev/full.
        File.CreateSymbolicLink(draft, "/dev/full");

        Player.Restart();
        Player.WaitUntil(() => Player.Shows(NoticeTitle), "the notice that progress can't be saved", withinSeconds: 10);

        // LinkTarget looks at the link itself rather than the device behind it, so a draft left as
        // a file or as a link fails the test.
        Assert.False(File.Exists(draft) || new FileInfo(draft).LinkTarget is not null);
        Assert.Contains("No space left on device", string.Join('\n', Player.Host.Errors));
    }

    [Theory]
    [InlineData(false, Level)]
    [InlineData(true, 1)]
    public void A_store_that_is_cut_short_gives_way_to_the_one_before_or_to_a_new_game(bool backupToo, int nextLevel)
    {
        Open(Level);
        Player.ExpectedErrors.Add("can't be read and is set aside");
        Player.Host.Dispose();
        // The first 200 characters end in the middle of the JSON. A store shorter than that would
        // make the range throw.
        string stump = File.ReadAllText(StoreFile)[..200];
        File.WriteAllText(StoreFile, stump);
        if (backupToo)
        {
            File.WriteAllText(StoreFile + ".previous", "");
        }

        Player.Restart();

        Assert.Equal(nextLevel, new Player(Player).Solve());
        // The damaged text is kept unchanged under a numbered name, so it is not lost when a new
        // store is written.
        Assert.Equal(stump, File.ReadAllText(StoreFile + ".damaged-1"));
    }

    /// <summary>Damage to the saves that the game mends, each way of mending it; the record is the inventory.</summary>
    public static TheoryData<string> Mendings => [.. Mending.Keys];

    /// <summary>
    /// The value given to SetOnDisk is the damage: "" empties the record, null removes it, and
    /// other text cannot be decoded. The file names say where it is done, so naming the previous
    /// store as well leaves no good copy to fall back on.
    /// </summary>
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
            // The pattern depends on the exact spacing and on eight lower-case digits. If the
            // format changed, nothing would be replaced and the file would stay sound, which the
            // check for logged errors then catches.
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

        // Without a logged error the damage went unnoticed and the next check would prove nothing.
        // No ExpectedErrors are set, so Faults has to leave these messages out by itself.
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
            // A copy is damaged, so the packed tables that other tests read stay whole.
            CopyTables(content.FullName);
            File.WriteAllText(Path.Combine(content.FullName, table), "[{\"Cut");
            using var host = new HeadlessHost(contentFolder: content.FullName);
            // This must come after the host is created, which provides the data folder, and before
            // Start, which reads the saves.
            SaveLoadMgr.WriteToStore(SaveModleName.GDPR_MODEL, ToolJson.SerializeObject(AcceptedTerms));
            GameApp.Start();

            // Giving up means asking to quit; the reason must be the last error logged, not merely
            // one among others.
            Assert.True(host.RunUntil(() => host.QuitRequested));
            Assert.StartsWith("The game could not be loaded.", host.Errors[^1], StringComparison.Ordinal);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The apostrophe is the typographic one, as in the window; a straight one would not be found.
    /// </summary>
    private const string NoticeTitle = "Progress Can’t Be Saved";

    /// <summary>Every file of the folder with its bytes.</summary>
    private static List<string> Listing(string folder) =>
        [.. Directory.GetFileSystemEntries(folder).Order().Select(entry => File.Exists(entry) ? $"{entry}: {Convert.ToHexString(File.ReadAllBytes(entry))}" : entry)];

    /// <summary>A folder that takes no new file, even from the system's administrator, as a read-only disk would.</summary>
    private static void SetReadOnly(string folder, bool isReadOnly)
    {
        if (Environment.IsPrivilegedProcess)
        {
            // Permission bits do not hold back an administrator, so the folder is marked immutable
            // instead. This needs chattr and a file system that supports the mark, and the exit
            // code shows whether it worked.
            using var change = Process.Start("chattr", [isReadOnly ? "+i" : "-i", folder]);
            change.WaitForExit();
            Assert.Equal(0, change.ExitCode);
        }
        else if (!OperatingSystem.IsWindows())
        {
            // Execute stays set because a folder without it cannot be entered, and read stays so
            // that the saves can still be listed.
            File.SetUnixFileMode(folder, isReadOnly ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private static void CopyTables(string folder)
    {
        string packed = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (string file in Directory.GetFiles(packed, "*.bytes", SearchOption.AllDirectories))
        {
            // The path below the packed folder is kept, since tables are looked up by it. The
            // folder must exist before the copy, and File.Copy throws if the file is already
            // there, so the target has to be empty.
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(packed, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
