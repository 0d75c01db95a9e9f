/*
 * Builds the "monkey" command, whose action launches a session, runs a seeded monkey in it and
 * prints what it met and kept. The two closing lines appear only when the run ends without an
 * exception.
 */
using System.CommandLine;

namespace Tikklo.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "How many inputs to make.", DefaultValueFactory = _ => 10_000 };
        var shot = new Option<string?>("--shot") { Description = "A file for a picture of the screen, should the run fail." };
        var trace = new Option<bool>("--trace") { Description = "Print every input, among the lines of the game's log." };
        var verb = Verbs.Create("monkey", "Taps, drags, backs out, minimises and changes the date at random.", (given, options) =>
        {
            // Subscribed before the launch, so that the lines logged while the game starts are
            // printed too.
            if (given.GetValue(trace))
            {
                StageLog.Written += (_, line) => Console.WriteLine(line);
            }

            using var session = Session.Launch(options);
            var monkey = new Monkey(session, options.Seed);
            try
            {
                // A move may count as several inputs, so the run can end a few past the number
                // asked for.
                monkey.Run(given.GetValue(taps));
            }
            catch (PlaytestException) when (given.GetValue(shot) is { } file)
            {
                // The session is disposed only after this block, so the screen can still be
                // pictured as the failure left it.
                session.Shot(file);
                throw;
            }

            Console.WriteLine($"windows met: {string.Join(", ", monkey.WindowsMet)}");
            Console.WriteLine($"survived {monkey.Inputs} inputs, with {monkey.Belongings}");
        });
        verb.Add(taps);
        verb.Add(shot);
        verb.Add(trace);
        return verb;
    }
}
