/*
 * Checks that saved progress survives a killed process, damaged records and a culture with other
 * number signs. Two of the tests share the saves folder between sessions in this process and a
 * game in a child process, which takes script commands on standard input and answers on standard
 * output. Whoever uses the folder must have closed it before the next one opens it. The culture
 * test needs no folder and compares two runs with each other.
 */
using System.Diagnostics;
using System.Globalization;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees the saves of another.
    /// </summary>
    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("tikklo-");

    public void Dispose() => saves.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_passed_level_outlives_the_process_even_when_that_is_killed(bool killed)
    {
        using (Process game = StartInAProcessOfItsOwn())
        {
            await game.StandardInput.WriteLineAsync("ready\nsolve\nwait 1\ndump");
            // Reading the dump is the signal that the level has been solved, so the kill that may
            // follow can't come too early.
            Assert.Contains("MainCompleteUI", await game.StandardOutput.ReadLineAsync());
            if (killed)
            {
                game.Kill();
            }
            else
            {
                await game.StandardInput.WriteLineAsync("close");
            }

            await game.WaitForExitAsync();
            // The kill gives an exit code other than 0 and an orderly close gives 0, which shows
            // that the game ended in the way the case asks for.
            Assert.Equal(killed, game.ExitCode != 0);
        }

        using var next = Session.Open(new RunOptions { DataFolder = saves.FullName });
        Assert.Equal(1, next.Game.MaxFinishLevelId);
        Assert.True(next.Shows("Level 2"), next.Dump());
    }

    [Fact]
    public async Task The_host_plays_on_from_a_save_damaged_in_every_way()
    {
        // Opened and closed at once, only to leave a save at level 14 for the damage to fall on.
        using (Session.Open(new RunOptions { DataFolder = saves.FullName, Level = 14 }))
        {
        }

        string[] damaged = DamageEveryWay();
        using Process game = StartInAProcessOfItsOwn();
        await game.StandardInput.WriteLineAsync("ready\nsolve\nwait 1\ndump\nclose");
        string shown = await game.StandardOutput.ReadToEndAsync();
        string faults = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.True(game.ExitCode == 0, faults);
        Assert.Contains("MainCompleteUI", shown);
        string setAside = File.ReadAllText(Path.Combine(saves.FullName, Store.SetAsideFileName));
        // Going on is not enough: each unreadable record must also be kept in the set-aside file
        // under its own key.
        Assert.All(damaged, key => Assert.Contains($"\"key\":\"{key}\"", setAside));
    }

    [Fact]
    public void The_game_shows_and_saves_the_same_under_a_comma_decimal_culture()
    {
        // The invariant culture is read-only, and its clone can be changed.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Under these signs 1.5 is written as 1,5, which an invariant parse would read as 15. The
        // negative sign is U+2212 and not the ASCII hyphen.
        foreign.NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "\u2212" };
        (foreign.DateTimeFormat.DateSeparator, foreign.DateTimeFormat.TimeSeparator) = (".", "h");

        Assert.Equal(PlayUnder(CultureInfo.InvariantCulture), PlayUnder(foreign));
    }

    /// <summary>What is seen and stored on the way through a level, a restart and the shop.</summary>
    private static List<string> PlayUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var session = Session.Open(new RunOptions { Level = 30 });
            new Player(session).Solve();
            session.Wait(5);
            string completion = session.Dump();
            session.Restart();
            session.TapNode("CoinButton");
            session.Wait(2);
            session.Minimise();
            // Both runs list the same parts in the same order: the dump at completion, the dump of
            // the shop, then the stored text of each key. A difference in any of them fails the
            // comparison.
            return [completion, session.Dump(), .. SaveModleName.All.Select(key => SaveLoadMgr.ReadFromStore(key, ""))];
        }
        finally
        {
            // The culture belongs to the thread, so without this a failed run would leave it to
            // later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Encrypts the text as it stands, so that a reader gets through the decoding and meets the
    /// fault in the JSON itself.
    /// </summary>
    private static string Scrambled(string json) => EncryptUtility.EncryptWithStringResult(json);

    /// <summary>Damages records in each way that a disk, a sync tool or a curious player might; the keys of the unreadable ones.</summary>
    private string[] DamageEveryWay()
    {
        // The host points the store at the test's folder, so it must exist before the writes. It
        // is disposed on return, before the child process opens the same folder.
        using var host = new HeadlessHost(saves.FullName);
        GameApp.RegisterContent();

        // Two records whose copy in the save before is damaged too.
        Store.Write([new(SaveModleName.ONE_OFF, "?"), new(SaveModleName.COMBO, "?")]);
        // The entries fail at different stages: text that is no Base64, Base64 of arbitrary bytes,
        // encrypted text that is no JSON, and JSON with the wrong shape or a wrong type in a
        // field.
        var unreadable = new Dictionary<string, string>
        {
            [SaveModleName.ONE_OFF] = Scrambled("""{"Version":1,"eventDictionary":7}"""),
            [SaveModleName.COMBO] = "no Base64 either",
            [SaveModleName.LEVEL_PROGRESS_MAIN] = "not Base64!",
            [SaveModleName.THEME] = Convert.ToBase64String([.. Enumerable.Range(0, 40).Select(i => (byte)((i * 37) + 11))]),
            [SaveModleName.MAIN_PLAY] = "AAAAAAAA",
            [SaveModleName.BONUS] = Scrambled("garbage, and no record"),
            [SaveModleName.SCORE_SYS] = Scrambled("[1,2,3]"),
            [SaveModleName.REWARD] = Scrambled("""{"Version":1,"LastRewardId":"yesterday"}"""),
        };
        // The last three records are not among the returned keys, so the test doesn't ask for them
        // to be set aside. Two are well-formed JSON with odd values, such as -500 for GoldID, and
        // the third is 2 << 20 = 2,097,152 characters long.
        Store.Write(
        [
            .. unreadable,
            new(SaveModleName.PROPERTY, Scrambled("""{"Version":1,"PlayerPropertyDic":{"GoldID":-500,"LetterHint":-7,"Gems":3}}""")),
            new(SaveModleName.PLAYER_SETTING, Scrambled("""{"Version":5,"SoundState":false,"MusicState":true,"Haptics":2}""")),
            new("mystery", new string('m', 2 << 20)),
        ]);
        return [.. unreadable.Keys];
    }

    /// <summary>
    /// The arguments go in as a list, so a folder path with spaces needs no quoting. The lone
    /// hyphen stands where a script's name would, as the commands come through standard input.
    /// </summary>
    private Process StartInAProcessOfItsOwn() => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Session).Assembly.Location, "script", "-", "--data", saves.FullName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
