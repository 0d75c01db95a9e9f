namespace Tikklo.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tikklo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_copy_of_the_game_at_a_time()
    {
        using (new DataFolder(folder))
        {
            Assert.Contains("already running", Assert.Throws<StartException>(() => new DataFolder(folder)).Message);
        }

        new DataFolder(folder).Dispose();
    }

    /// <summary>Two copies that both went on without the lock would write the same saves, and the last to quit would win.</summary>
    [Fact]
    public void A_lock_that_cannot_be_held_turns_the_copy_away_and_says_what_is_wrong_with_it()
    {
        Directory.CreateDirectory(Path.Combine(folder, "game.lock"));

        string said = Assert.Throws<StartException>(() => new DataFolder(folder)).Message;

        Assert.Contains($"can't hold game.lock in {folder}", said);
        Assert.Contains("it is a folder", said);
    }

    /// <summary>
    /// Ways in which the folder changes under a first copy, before a second one starts on it: read-only when both start, and
    /// writable later; its lock file deleted; not there, under a parent that takes nothing, when both start.
    /// </summary>
    [Theory]
    [InlineData("read-only", false)]
    [InlineData("lock deleted", false)]
    [InlineData("not there", true)]
    public void However_the_folder_changes_only_one_copy_writes_the_saves(string road, bool isSecondStarted)
    {
        string parent = Path.Combine(folder, "parent");
        string saves = Path.Combine(parent, "saves");
        Directory.CreateDirectory(road == "not there" ? parent : saves);
        string fixedFolder = road == "not there" ? parent : saves;
        SetReadOnly(fixedFolder, road != "lock deleted");
        DataFolder? second = null;
        try
        {
            using var first = new DataFolder(saves);
            if (road == "lock deleted")
            {
                File.Delete(Path.Combine(saves, SavesLock.FileName));
            }

            var refusal = Record.Exception(() => second = new DataFolder(saves));
            SetReadOnly(fixedFolder, false);
            Directory.CreateDirectory(saves);

            first.Lock.BeforeWriting();
            Assert.Equal(isSecondStarted, refusal is null);
            if (second is null)
            {
                Assert.Contains("already running", Assert.IsType<StartException>(refusal).Message);
            }
            else
            {
                Assert.Contains("Another copy of the game holds the saves", Assert.Throws<HeldElsewhereException>(second.Lock.BeforeWriting).Message);
            }
        }
        finally
        {
            second?.Dispose();
            SetReadOnly(fixedFolder, false);
        }
    }

    /// <summary>A folder that takes no new file, even from the system's administrator, as a read-only disk would.</summary>
    private static void SetReadOnly(string folder, bool isReadOnly)
    {
        if (Environment.IsPrivilegedProcess)
        {
            using var change = System.Diagnostics.Process.Start("chattr", [isReadOnly ? "+i" : "-i", folder]);
            change.WaitForExit();
            Assert.Equal(0, change.ExitCode);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, isReadOnly ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>A pipe in the place of the lock or the log would hold the start up until something wrote to it, or read it.</summary>
    [Theory]
    [InlineData("game.lock", "game.lock is a named pipe, not a file")]
    [InlineData("game.log", null)]
    public void A_pipe_in_the_place_of_a_file_holds_nothing_up(string file, string? refusal)
    {
        using (var fifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(folder, file)]))
        {
            fifo.WaitForExit();
        }

        var thrown = WithinSeconds(20, () =>
        {
            using var data = new DataFolder(folder);
            using var log = new LogFile(data.Location);
            log.Write(LogLevel.Info, "lost");
        });

        Assert.Equal(refusal is null, thrown is null);
        Assert.Contains(refusal ?? "", Assert.IsType<StartException>(thrown ?? new StartException("")).Message);
    }

    /// <summary>What the step throws; a step held up past the time fails the test, rather than holding up every test behind it.</summary>
    private static Exception? WithinSeconds(int seconds, Action step)
    {
        Exception? thrown = null;
        var thread = new Thread(() => thrown = Record.Exception(step)) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(seconds)), "The start is held up.");
        return thrown;
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_neither_the_start_nor_the_log()
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        Assert.Null(Record.Exception(() =>
        {
            using var data = new DataFolder(Path.Combine(file, "saves"));
            using var log = new LogFile(data.Location);
            log.Write(LogLevel.Info, "lost");
        }));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap_across_runs()
    {
        const int Cap = 1000;
        for (int run = 0; run < 100; run++)
        {
            using var log = new LogFile(folder, Cap);
            log.Write(LogLevel.Info, $"run {run}");
        }

        string[] files = [Path.Combine(folder, "game.previous.log"), Path.Combine(folder, "game.log")];
        string[] lines = [.. files.SelectMany(File.ReadLines)];
        Assert.Equal(files.Order(), Directory.GetFiles(folder).Order());
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Cap));
        Assert.Equal(Enumerable.Range(100 - lines.Length, lines.Length), lines.Select(line => int.Parse(line.Split(' ')[^1])));
    }
}
