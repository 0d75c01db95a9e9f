using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>Measures the game against its budgets, on the processor's drawing path.</summary>
internal static class BenchVerb
{
    private const int IdleFrames = 240;
    private const int Shuffles = 40;
    private const int EarlyLevels = 20;

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to measure the growth over.", DefaultValueFactory = _ => 200 };
        var verb = Verbs.Create("bench", "Prints the frame times, allocations and memory as one JSON object.", (given, options) =>
        {
            using var meter = new FrameMeter();
            using var floor = new Floor();
            var figures = new Dictionary<string, double>();
            int largestLevel = MeasureNewPlayer(options, meter, figures, Math.Max(EarlyLevels + 1, given.GetValue(levels)));

            // By now the code has been compiled, as it is from the start in the published game.
            GC.Collect();
            MeasurePlay(options with { Level = options.Level > 0 ? options.Level : largestLevel }, meter, floor, figures);
            figures["floorMs"] = floor.Times.Percentile(50);
            figures["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

            var rounded = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
            Console.WriteLine(JsonSerializer.Serialize(rounded, new JsonSerializerOptions { WriteIndented = true }));
        });
        verb.Add(levels);
        return verb;
    }

    /// <summary>Measures the start and a long run from it, and answers with the level that has the most cards.</summary>
    private static int MeasureNewPlayer(RunOptions options, FrameMeter meter, Dictionary<string, double> figures, int levels)
    {
        Resources.WarmUpFonts();
        using var session = Session.Launch(options with { Level = 0 });
        meter.Record(session, () => session.Host.Step());
        figures["firstFrameMs"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        figures["growth"] = Growth(session, meter, levels);
        return Enumerable.Range(1, session.Game.GetConfigMaxLevelId() - 1)
            .MaxBy(level => LevelDataLoadMgr.Instance.GetMainLevelData(level)!.CellContent.Count('|'));
    }

    private static void MeasurePlay(RunOptions options, FrameMeter meter, Floor floor, Dictionary<string, double> figures)
    {
        using var session = Session.Open(options);
        var player = new Player(session);
        session.DismissPopups();
        double idleAtHome = IdleBytes(session, meter);

        // Each frame is set against the floor drawn just before it, so that the machine's drifting speed cancels out.
        meter.Yardstick = floor;
        meter.Record(session, () => session.EnterLevel());
        var whole = meter.OverFloor;
        figures["idleBytesPerFrame"] = Math.Max(idleAtHome, IdleBytes(session, meter));
        meter.Record(session, () => player.PlayUntil(session.Board.playCtrl.CheckLevelPass, "the last word"));
        var inPlay = meter.OverFloor;
        meter.Record(session, () => VisitCompletionAndShop(session));
        var afterwards = meter.OverFloor;
        meter.Yardstick = null;
        figures["boardOverFloor"] = inPlay.Percentile(50);
        figures["p99OverFloor"] = whole.Concat(inPlay).Concat(afterwards).Percentile(99);
        session.Verify();

        figures["shuffleOverFloor"] = Shuffle(session.Board.playCtrl, meter, floor);
    }

    private static void VisitCompletionAndShop(Session session)
    {
        new Player(session).PlayUntil(
            () => session.TopWindow is MainCompleteUI window && window.FindByName("NextButton") is { } next && Session.CanTap(next), "the next level's button");
        session.Wait(1);
        session.TapNode("CoinButton");
        session.WaitFor<ShopUI>();
        session.Wait(1);
        session.Drag(375, 1000, 375, 500);
        session.Wait(1);
    }

    private static double IdleBytes(Session session, FrameMeter meter)
    {
        meter.Record(session, () => session.Host.Step(IdleFrames));
        meter.Record(session, () => session.Host.Step(IdleFrames));
        return (double)meter.AllocatedBytes / IdleFrames;
    }

    /// <summary>The median shuffle on the board, over the median of the floor frames drawn among the shuffles.</summary>
    private static double Shuffle(BasePlayCtrl play, FrameMeter meter, Floor floor)
    {
        play.StartLevel(play.currentLevelID);
        int floorBefore = floor.Times.Count;
        var shuffles = new List<double>();
        for (int i = 0; i < Shuffles; i++)
        {
            shuffles.Add(FrameMeter.Milliseconds(() => play.UseShuffle(withoutCost: true)));
            if (i % 10 == 0)
            {
                floor.Measure(meter.Canvas);
            }
        }

        return shuffles.Percentile(50) / floor.Times[floorBefore..].Percentile(50);
    }

    /// <summary>The greater of the growths in live nodes and in the managed heap.</summary>
    private static double Growth(Session session, FrameMeter meter, int levels)
    {
        var player = new Player(session);
        var early = After(EarlyLevels);
        var late = After(levels);
        return Math.Max((double)late.Nodes / early.Nodes, (double)late.Heap / early.Heap);

        (int Nodes, long Heap) After(int level)
        {
            do
            {
                // Drawing every frame would take minutes; a few from each level still fill the caches.
                player.ReachBoard();
                meter.Record(session, () => session.Host.Step(3));
            }
            while (player.Solve() < level);

            player.PlayUntil(() => session.TopWindow is BaseGameUI { gameLevelLifeState: GameLevelLifeState.InGame }, "the next level");
            session.Wait(1);
            session.Back();
            session.WaitUntil(() => session.IsOpen(GameViewConfigEnum.HomeUI), "home");
            session.Wait(2);
            session.Verify();
            session.Host.Warnings.Clear();

            // The pool's spares follow the size of the largest board so far, and have a cap of their own.
            int spares = Scenes.Root.Find("PoolRoot")?.Descendants().Count() ?? 0;
            return (World.NodeCount - spares, SettledHeap());
        }
    }

    /// <summary>The managed heap once all garbage is gone, including what only waited for a finalizer.</summary>
    /// <remarks>
    /// A forced count stops collecting as soon as two collections free about as much, which can leave the objects that
    /// wait for their finalizers on the heap with all they hold: megabytes in one run and none in the next.
    /// </remarks>
    private static long SettledHeap()
    {
        for (int pass = 0; pass < 3; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    private static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
