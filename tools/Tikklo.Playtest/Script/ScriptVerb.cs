/*
 * Reads a script line by line and carries out each command against one live session, so later
 * commands act on whatever state earlier ones left. Create's loop trims each line and hands it to
 * Run, which picks the action by the first word and the number of words. A PlaytestException from
 * any command ends the script there, and Verbs.Create turns it into exit code 1.
 */
using System.CommandLine;
using System.Globalization;

namespace Tikklo.Playtest;

/// <summary>Runs a script of one command a line, from the splash screen on.</summary>
internal static class ScriptVerb
{
    /// <summary>
    /// Shown both in the help and in the error for an unknown command; a new command needs an entry
    /// here and a case in Run.
    /// </summary>
    private const string Commands = "wait SECONDS, ready (sits through the terms and the loading), tap X Y, tap-text TEXT, tap-node NAME, "
        + "drag X Y X Y, type TEXT, enter, back, solve, minimise, restore, advance-days N, shot FILE, dump, close";

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = $"The script, or - for standard input. Its commands: {Commands}." };
        var verb = Verbs.Create("script", "Runs a script of taps and waits.", (given, options) =>
        {
            using var script = given.GetValue(file) is "-" or null ? Console.In : File.OpenText(given.GetValue(file)!);
            using var session = Session.Launch(options);
            // The end of the input stops the loop just as "close" does, so "close" never reaches
            // Run.
            while (script.ReadLine()?.Trim() is { } line and not "close")
            {
                Run(session, line);
            }

            // Reached only if no command threw.
            session.Verify();
        });
        verb.Add(file);
        return verb;
    }

    private static void Run(Session session, string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Runs of spaces inside a text shrink to one: "type a   b" types "a b".
        string rest = string.Join(' ', words.Skip(1));
        Action command = words switch
        {
            [] or [['#', ..], ..] => Skip,
            ["wait", _] => () => session.Wait(Number(1)),
            ["ready"] => session.ReachFirstScreen,
            ["tap", _, _] => () => session.Tap(Number(1), Number(2)),
            ["tap-text", _, ..] => () => session.TapText(rest),
            ["tap-node", _, ..] => () => session.TapNode(rest),
            ["drag", _, _, _, _] => () => session.Drag(Number(1), Number(2), Number(3), Number(4)),
            ["type", _, ..] => () => session.Type(rest),
            ["enter"] => () => session.Host.Press(Key.Enter),
            ["back"] => session.Back,
            ["solve"] => () => new Player(session).Solve(),
            ["minimise"] => session.Minimise,
            ["restore"] => session.Restore,
            ["advance-days", _] => () => session.AdvanceDays((int)Number(1)),
            ["shot", _, ..] => () => session.Shot(rest),
            ["dump"] => () => Console.WriteLine(session.Dump()),
            _ => throw new PlaytestException($"\"{line}\" is none of: {Commands}."),
        };
        command();

        // Parses with a decimal point whatever the machine's culture, so "wait 0.5" is half a
        // second everywhere.
        float Number(int word) => float.TryParse(words[word], CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new PlaytestException($"In \"{line}\", {words[word]} is not a number.");
    }

    private static void Skip() { }
}
