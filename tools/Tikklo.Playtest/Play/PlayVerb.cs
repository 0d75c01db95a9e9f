/*
 * Builds the "play" command, which either hands a month to MonthPlay or plays a range of levels
 * itself. For levels it launches a session at the first one, and a single player solves them in
 * turn, with an optional recorder listening to its taps. Any level that is out of turn or does not
 * count as passed ends the run.
 */
using System.CommandLine;
using System.Globalization;

namespace Tikklo.Playtest;

/// <summary>Plays a stretch of levels, or a month of daily puzzles, by taps, through everything that comes between them.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var levels = new Option<string?>("--levels") { Description = "The first and the last level, as A-B." };
        var month = new Option<string?>("--month") { Description = "A month of daily puzzles, as YYYY-MM; with --date, up to that day." };
        var road = new Option<string?>("--road")
        {
            Description = "A file to write the taps to, so that they can be repeated in the real window.",
        };
        var verb = Verbs.Create("play", "Plays levels by taps, through their tutorials, gifts and adverts.", (given, options) =>
        {
            // True when both are given or both are missing, so exactly one must be there.
            if (given.GetValue(levels) is null == given.GetValue(month) is null)
            {
                throw new PlaytestException("Give either --levels or --month.");
            }

            if (given.GetValue(month) is { } dailyPuzzles)
            {
                MonthPlay.Run(dailyPuzzles, options);
                return;
            }

            var (first, last) = ParseRange(given.GetValue(levels)!);
            using var session = Session.Launch(first > 1 ? options with { Level = first } : options);
            var player = new Player(session);
            // Declared after the session, so it is disposed first, and the file is closed while
            // the session still stands.
            using var recorder = given.GetValue(road) is { } file ? new RoadRecorder(player, file) : null;
            Play(session, player, first, last);
        });
        verb.Add(levels);
        verb.Add(month);
        verb.Add(road);
        return verb;
    }

    /// <summary>
    /// "5-12" gives (5, 12) and "7-7" is a single level. A bound that is no number becomes 0 and
    /// fails the test for being positive, and "5" or "1-2-3" fails for not having two parts.
    /// </summary>
    private static (int First, int Last) ParseRange(string range) =>
        Array.ConvertAll(range.Split('-'), bound => int.TryParse(bound, CultureInfo.InvariantCulture, out int level) ? level : 0)
            is [> 0 and var first, var last] && last >= first
            ? (first, last)
            : throw new PlaytestException($"\"{range}\" is no range of levels, such as 1-30.");

    private static void Play(Session session, Player player, int first, int last)
    {
        int played = 0;
        try
        {
            // The count rises only after a level has passed its checks, so a failure at level 8 of
            // 5-12 reports 3 of 8.
            for (int level = first; level <= last; level++, played++)
            {
                // The pattern always matches and only names the level played, so that the message
                // can tell it. Solve returns once the completion window is up, and by then the
                // level must already count as finished.
                if (player.Solve() is var solved && (solved != level || session.Game.MaxFinishLevelId < level))
                {
                    throw session.Failure(
                        $"Level {level} was due; {solved} was played, and {session.Game.MaxFinishLevelId} counts as passed.");
                }

                session.Verify();
            }

            // The last level's gifts and the way on from it are part of it.
            player.PlayUntil(
                () => session.TopWindow is BaseGameUI { gameLevelLifeState: GameLevelLifeState.InGame } or HomeUI, "what comes next");
            // Checked once more, because gifts and windows have come since the check after the
            // last level.
            session.Verify();
        }
        finally
        {
            Console.WriteLine($"played {played} of {last - first + 1}");
        }
    }
}
