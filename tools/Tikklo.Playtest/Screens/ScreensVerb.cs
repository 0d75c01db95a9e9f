using System.CommandLine;
using SkiaSharp;

namespace Tikklo.Playtest;

/// <summary>
/// Makes the picture at the head of the README: home, a level under way, its completion and the calendar, side by side. A player
/// who has come some way reaches each of them by taps, so the picture shows the levels and the look of the present build.
/// </summary>
public static class ScreensVerb
{
    /// <summary>A level well into the game, with every item on its board and the calendar open.</summary>
    private const int SeasonedLevel = 58;

    private const int PanelWidth = 450;
    private const int PanelHeight = PanelWidth * Screen.Height / Screen.Width;
    private const int Gap = 16;
    private const int JpegQuality = 90;

    /// <summary>The puzzles passed on the day that the calendar shows chosen, so that its medals and its play button show.</summary>
    private const int PartlyPlayed = 2;

    /// <summary>From a fresh window until its last flourish has died down.</summary>
    private const float SettleSeconds = 5;

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "Where the picture goes, as a JPEG file." };
        var verb = Verbs.Create(
            "screens",
            "Makes the README's picture of home, a level, its completion and the calendar.",
            (given, options) => Make(options, given.GetValue(file)!),
            $"The level to show; by default {SeasonedLevel}.");
        verb.Add(file);
        return verb;
    }

    /// <summary>Plays as far as each screen, and writes the picture of them.</summary>
    public static void Make(RunOptions options, string path)
    {
        options = options with
        {
            Level = options.Level > 0 ? options.Level : SeasonedLevel,
            Prepare = game => PassEarlierDays(game, DateOnly.FromDateTime(Clock.Now)),
        };
        using var session = Session.Open(options);
        List<SKBitmap> panels = [];
        try
        {
            panels.AddRange(Take(session));
            session.Verify();
            Write(panels, path);
        }
        finally
        {
            panels.ForEach(panel => panel.Dispose());
        }
    }

    /// <summary>The days of the month before the run's, some of them only partly played, so that every gilding shows.</summary>
    private static void PassEarlierDays(GameCtrl game, DateOnly today) =>
        EarlierDays(today).ForEach(day => game.PassDailyPuzzles(day, (day.Day % 7) switch
        {
            3 => 1,
            5 => PartlyPlayed,
            _ => DailyPuzzlePlayConst.SUB_LEVEL_COUNT_PER_DAY,
        }));

    private static List<DateOnly> EarlierDays(DateOnly today) =>
        [.. Enumerable.Range(1, today.Day - 1).Select(day => new DateOnly(today.Year, today.Month, day))];

    private static IEnumerable<SKBitmap> Take(Session session)
    {
        session.DismissPopups();
        session.Wait(SettleSeconds);
        yield return session.Host.Picture(PanelWidth);

        // The calendar opens from home; it is shown last, as the README's caption has it.
        session.OpenCalendar();
        if (EarlierDays(DateOnly.FromDateTime(Clock.Now)).FindLast(day => session.PassedOn(day) == PartlyPlayed) is { Day: > 0 } chosen)
        {
            session.ChooseDay(chosen);
        }

        session.Wait(SettleSeconds);
        var calendar = session.Host.Picture(PanelWidth);
        session.Back();
        session.WaitUntil(() => session.TopWindow?.GetViewId() == GameViewConfigEnum.HomeUI, "home");

        // A level with two answers found, and the first piece of the next one chosen.
        session.EnterLevel();
        session.SpellNextWord();
        session.SpellNextWord();
        var play = session.Board.playCtrl;
        session.WaitUntil(() => play.GetFoundKeyWords().Count == play.GetFoundKeywordCount(), "the second word to be collected");
        session.Spell(play.GetKeyWordsInPlay()[0].SpliteArray[0]);
        session.Wait(SettleSeconds);
        yield return session.Host.Picture(PanelWidth);

        // Its button names the next level once the rest has come in.
        string next = Kit.TextOf("LevelC_level_btn", play.currentLevelID + 1);
        new Player(session).PlayUntil(() => session.TopWindow?.GetViewId() == GameViewConfigEnum.MainCompleteUI, "the completion");
        session.WaitUntil(() => session.Shows(next), $"the button to {next}");
        session.Wait(SettleSeconds);
        yield return session.Host.Picture(PanelWidth);

        yield return calendar;
    }

    private static void Write(List<SKBitmap> panels, string path)
    {
        using var sheet = new SKBitmap(Gap + (panels.Count * (PanelWidth + Gap)), PanelHeight + (2 * Gap));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Palette.Dusk);
            foreach (var (index, panel) in panels.Index())
            {
                using var image = SKImage.FromBitmap(panel);
                canvas.DrawImage(image, Gap + (index * (PanelWidth + Gap)), Gap, SKSamplingOptions.Default);
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!sheet.Encode(file, SKEncodedImageFormat.Jpeg, JpegQuality))
        {
            throw new PlaytestException($"The picture could not be written to {path}.");
        }
    }
}
