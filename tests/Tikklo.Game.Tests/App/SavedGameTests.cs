using System.Diagnostics;
using System.Globalization;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class SavedGameTests : IDisposable
{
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
            Assert.Equal(killed, game.ExitCode != 0);
        }

        using var next = Session.Open(new RunOptions { DataFolder = saves.FullName });
        Assert.Equal(1, next.Game.MaxFinishLevelId);
        Assert.True(next.Shows("Level 2"), next.Dump());
    }

    [Fact]
    public void The_game_shows_and_saves_the_same_under_a_comma_decimal_culture()
    {
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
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
            return [completion, session.Dump(), .. SaveModleName.All.Select(key => SaveLoadMgr.ReadFromStore(key, ""))];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private Process StartInAProcessOfItsOwn() => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Session).Assembly.Location, "script", "-", "--data", saves.FullName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
}
