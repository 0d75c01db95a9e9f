/*
 * Runs the whole level build and turns its outcome into an exit code. Run calls Generate, which
 * seeds the dice, has one LevelGenerator make the main levels and then the daily ones, checks them
 * together and only then writes files. The generator remembers each board it makes, so the order
 * of these steps decides the output.
 */
using Newtonsoft.Json;
using Spectre.Console;
using Tikklo.Puzzle;
using Tikklo.Stage;

namespace Tikklo.Content;

/// <summary>Generates all maps and levels and writes them under content/Configs; the same sources give the same files.</summary>
internal static class LevelsCommand
{
    private const int Seed = 1601;

    public static int Run(Workspace workspace)
    {
        try
        {
            Generate(workspace);
            return 0;
        }
        catch (ContentException fault)
        {
            // Only content faults become exit code 1; any other exception goes on to the caller.
            Console.Error.WriteLine($"{fault.File}: {fault.Message}");
            return 1;
        }
    }

    private static void Generate(Workspace workspace)
    {
        ClueKinds.Check(workspace);
        Dice.Seed(Seed);
        var generator = new LevelGenerator(workspace, LevelPlan.CalendarYear);
        // The tuple is evaluated left to right, so the daily boards are weighed against main
        // boards already made. Main plans start after the opening levels, which the generator
        // built and remembered in its constructor.
        var (main, daily) = AnsiConsole.Progress().Start(progress => (
            Make(progress, "Main levels", [.. LevelPlan.MainLevels(generator.Opening.Count + 1)]),
            Make(progress, "Daily levels", [.. LevelPlan.DailyLevels()])));
        main.InsertRange(0, generator.Opening);
        // Both checks throw before the first write, so a level that breaks a rule leaves the
        // existing files as they were.
        generator.CheckCalendar();
        generator.CheckAnswers();

        Write(LevelDataLoadMgr.MAP_TEMPLATE_DATA_FILE_FORMAT, generator.MapsInUse);
        Write(LevelDataAllThemeMgr.TablePath, main.Select(level => new DictLevelTheme { id = level.LevelID, theme = level.ThemeName }));
        // Levels that share a path go into one file, in the order they were made.
        var files = main.GroupBy(level => LevelDataLoadMgr.MainPathOf(level.LevelID))
            .Concat(daily.GroupBy(level => LevelDataLoadMgr.DailyPathOf(level.LevelID)));
        foreach (var file in files)
        {
            Write(file.Key, file);
        }

        AnsiConsole.WriteLine(
            $"{main.Count} main and {daily.Count} daily levels on {generator.MapsInUse.Count()} maps, "
            + $"with {generator.DifferentAnswers} different answers.");
        if (generator.IdleThemes.Any())
        {
            AnsiConsole.WriteLine($"No level could be made of: {string.Join(", ", generator.IdleThemes)}.");
        }

        List<LexiwayLevelConfigData> Make(ProgressContext progress, string title, List<LevelPlan> plans)
        {
            var bar = progress.AddTask(title, maxValue: plans.Count);
            // ConvertAll makes the levels at once and in plan order, which the generator needs
            // because each choice depends on those before it.
            return plans.ConvertAll(plan =>
            {
                bar.Increment(1);
                return generator.Make(plan);
            });
        }

        // One record to a line keeps the files small and their changes readable.
        void Write(string resourcePath, IEnumerable<object> records)
        {
            string file = workspace.Source(resourcePath + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, $"[\n{string.Join(",\n", records.Select(JsonConvert.SerializeObject))}\n]\n");
        }
    }
}
