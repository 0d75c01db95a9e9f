using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>Kills a game at random moments of a monkey's play, and starts it again on what that leaves on the disk.</summary>
internal static class KillVerb
{
    private const string Name = "kill";
    private const int LongestLifeMilliseconds = 2500;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How often to kill the game.", DefaultValueFactory = _ => 100 };
        var victim = new Option<bool>("--victim") { Hidden = true };
        var verb = Verbs.Create(Name, "Kills the game in mid-play, and checks that nothing saved is lost.", (given, options) =>
        {
            if (given.GetValue(victim))
            {
                PlayUntilKilled(options);
            }
            else
            {
                KillRepeatedly(given.GetValue(rounds), options);
            }
        });
        verb.Add(rounds);
        verb.Add(victim);
        return verb;
    }

    /// <summary>Prints a line after each move, with what is safely on the disk by then.</summary>
    private static void PlayUntilKilled(RunOptions options)
    {
        using var session = Session.Launch(options);
        var monkey = new Monkey(session, options.Seed);
        monkey.Moved += () => Console.WriteLine(JsonSerializer.Serialize(Belongings.InStore()));
        monkey.Run(int.MaxValue);
    }

    private static void KillRepeatedly(int rounds, RunOptions options)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tikklo-").FullName;
        Session.Launch(options with { DataFolder = folder }).Dispose();

        var random = new Random(options.Seed);
        var (kept, cutWrites) = (default(Belongings), 0);
        for (int round = 1; round <= rounds; round++)
        {
            var saved = RunAndKill(folder, random.Next(), random.Next(LongestLifeMilliseconds));
            cutWrites += Directory.GetFiles(folder, "*.new").Length;
            var found = StartAgain(folder);
            kept = found.Cover(saved) && found.Cover(kept)
                ? found
                : throw new PlaytestException($"Kill {round} left {found} in {folder}, after {kept} at its start and {saved} saved.");
        }

        Console.WriteLine($"survived {rounds} kills, {cutWrites} of them in the middle of a write, with {kept}");
        if (options.DataFolder is null)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Answers with the last that the victim said it had saved.</summary>
    private static Belongings RunAndKill(string folder, int seed, int lifeMilliseconds)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(KillVerb).Assembly.GetName().Name!);
        string[] arguments = [Name, "--victim", "--data", folder, "--seed", $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

        // Its life is counted from its first move, however long a busy machine takes to start it.
        string? firstReport = victim.StandardOutput.ReadLine();
        var laterReports = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(lifeMilliseconds) || firstReport is null)
        {
            throw new PlaytestException($"With the seed {seed} and the saves in {folder}, the game ended by itself.");
        }

        victim.Kill();
        victim.WaitForExit();
        string[] wholeLines = $"{firstReport}\n{laterReports.Result}".Split('\n')[..^1];
        return JsonSerializer.Deserialize<Belongings>(wholeLines[^1]);
    }

    /// <summary>On a copy, so that the next victim too begins with the files just as the kill left them.</summary>
    private static Belongings StartAgain(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("tikklo-");
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles())
            {
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            }

            using var session = Session.Launch(new RunOptions { DataFolder = copy.FullName });
            new Player(session).ReachBoard();
            session.Verify();
            return Belongings.Of(session.Game);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
