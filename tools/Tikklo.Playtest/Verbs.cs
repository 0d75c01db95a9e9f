using System.CommandLine;

namespace Tikklo.Playtest;

/// <summary>What all verbs share: the options of a run, and the way a failure is reported.</summary>
internal static class Verbs
{
    public const string LevelIsNext = "Start from a save in which this level is next.";

    /// <summary>A verb that exits with 0 unless <paramref name="run"/> throws.</summary>
    /// <param name="levelMeaning">What <c>--level</c> means to the verb.</param>
    public static Command Create(string name, string description, Action<ParseResult, RunOptions> run, string levelMeaning = LevelIsNext)
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all randomness.", DefaultValueFactory = _ => 1 };
        var date = new Option<DateOnly?>("--date") { Description = "The day to begin on, as YYYY-MM-DD." };
        var data = new Option<string?>("--data") { Description = "The folder of the saves; by default a fresh one." };
        var level = new Option<int>("--level") { Description = levelMeaning };
        var verb = new Command(name, description) { seed, date, data, level };
        verb.SetAction(given =>
        {
            try
            {
                run(given, new RunOptions
                {
                    Seed = given.GetValue(seed),
                    Date = given.GetValue(date),
                    DataFolder = given.GetValue(data),
                    Level = given.GetValue(level),
                });
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return verb;
    }
}
