using System.CommandLine;
using System.Reflection;

namespace Tikklo.Playtest;

/// <summary>Takes a picture of every exhibit, and reports the texts that stick out of their boxes and the things too small to press.</summary>
internal static class GalleryVerb
{
    /// <summary>The least that a finger can be sure to hit, across and up.</summary>
    private const float SmallestPress = 72;

    /// <summary>What is lost in turning a size into a picture's pixels and back.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>
    /// The things that may be pressed on less than <see cref="SmallestPress"/> square, and why. Each is named as its node is, without
    /// the number that tells its copies apart, after the name of the node that holds it; a plain button goes by its holder's.
    /// </summary>
    private static readonly Dictionary<string, string> SmallOnPurpose = new()
    {
        ["Days/Day"] = "A month's days stand 60 apart in its grid; a taller cell would reach into the next week.",
        ["Levels/Level"] = "The rows of a chapter's levels are 59 apart, so that a chapter fits on a screen or two.",
        ["Row/AnswerWordItem"] = "A found answer is as tall as its row of letter slots; a taller one would cover the next row of answers.",
        ["Content/BonusWordsItem"] = "Bonus words stand in lines 44 apart, three to a line, so that many fit the window; each is as wide as its cells.",
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Only the exhibits whose names hold one of these.", AllowMultipleArgumentsPerToken = true };
        var theme = new Option<int?>("--theme") { Description = "The id of the theme to show them in." };
        var verb = Verbs.Create("gallery", "Takes a picture of every window, and makes contact sheets of them; fails on a text that doesn't fit or a thing too small to press.", (given, options) =>
        {
            string[] wanted = given.GetValue(only) is { Length: > 0 } parts ? parts : [""];
            var exhibits = Exhibits().Where(exhibit => wanted.Any(part => exhibit.Mark.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
            Hang([.. exhibits], given.GetValue(folder)!, options with { Prepare = game => Dress(game, given.GetValue(theme)) });
        });
        verb.Add(folder);
        verb.Add(only);
        verb.Add(theme);
        return verb;
    }

    private static IEnumerable<(ExhibitAttribute Mark, Action<Session> Arrange)> Exhibits() =>
        from type in typeof(GalleryVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<ExhibitAttribute>()
        where mark is not null
        orderby type.Name, method.MetadataToken
        select (mark, method.CreateDelegate<Action<Session>>());

    private static void Dress(GameCtrl game, int? theme)
    {
        if (theme is int id)
        {
            game.AddTheme(id);
            game.SetChooseThemeId(id);

            // A theme owned so early would otherwise call for its tutorial on a home that has no theme button yet.
            var guide = GuideCtrl.Instance;
            guide.StartGuideStep(guide.GetFirstStepIDOfEventType(GuideEventType.HomeAfterUnlockNewTheme));
            guide.FinishGuideStep();
        }
    }

    private static void Hang(List<(ExhibitAttribute Mark, Action<Session> Arrange)> exhibits, string folder, RunOptions options)
    {
        var failures = new List<string>();
        var files = exhibits.ConvertAll(exhibit => Path.Combine(folder, exhibit.Mark.Name + ".png"));
        foreach (var ((mark, arrange), file) in exhibits.Zip(files))
        {
            try
            {
                Photograph(mark, arrange, options with { Level = mark.Level }, file);
            }
            catch (Exception failure)
            {
                failures.Add($"{mark.Name}: {(failure is PlaytestException ? failure.Message : failure)}");
            }
        }

        ContactSheets.Write(files.FindAll(File.Exists), folder);
        Console.WriteLine($"pictured {exhibits.Count - failures.Count} of {exhibits.Count}");
        if (failures.Count > 0)
        {
            throw new PlaytestException(string.Join("\n\n", failures));
        }
    }

    private static void Photograph(ExhibitAttribute mark, Action<Session> arrange, RunOptions options, string file)
    {
        using var session = mark.Start switch
        {
            ExhibitStart.Bare => Session.Bare(options),
            ExhibitStart.Splash => Session.Launch(options),
            _ => Session.Open(options),
        };
        if (mark.Start == ExhibitStart.FirstScreen)
        {
            session.DismissPopups();
        }

        arrange(session);
        session.Wait(mark.Settle);
        session.Shot(file);
        session.Verify();
        if (Session.VisibleLabels().Find(label => label.Overflows) is { } cramped)
        {
            throw new PlaytestException($"\"{cramped.PlainText}\" doesn't fit {cramped.Node.Path}.");
        }

        var small = Session.PressableAreas().FindAll(pressable => IsTooSmall(pressable.Area) && !SmallOnPurpose.ContainsKey(NameOf(pressable.Owner)));
        if (small.Count > 0)
        {
            throw new PlaytestException(string.Join("\n", small.Select(pressable =>
                $"{pressable.Owner.Path} can be pressed on only {pressable.Area.Width:0} x {pressable.Area.Height:0} units, less than {SmallestPress} x {SmallestPress}.")));
        }
    }

    private static string NameOf(Node owner)
    {
        var named = owner.Name == "Button" && owner.Parent is { } holder ? holder : owner;
        return $"{Unnumbered(named.Parent?.Name ?? "")}/{Unnumbered(named.Name)}";
    }

    private static string Unnumbered(string name) => name.TrimEnd("0123456789".ToCharArray());

    private static bool IsTooSmall(Rect area) => area.Width < SmallestPress - Tolerance || area.Height < SmallestPress - Tolerance;
}
