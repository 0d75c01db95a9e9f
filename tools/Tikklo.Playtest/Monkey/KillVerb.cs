using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>Kills a game at random moments of a monkey's play, and starts it again on what that leaves on the disk.</summary>
internal static class KillVerb
{
    private const string Name = "kill";
    private const int LongestLifeMilliseconds = 2500;

    /// <summary>Long enough for a victim that is to buy something to get to the shop, however busy the machine.</summary>
    private const int PurchaseLifeMilliseconds = 60_000;

    /// <summary>Every third round ends inside a purchase.</summary>
    private const int RoundsForEachPurchase = 3;

    /// <summary>The moves that a buying victim makes before it looks for the shop.</summary>
    private const int MostMovesBeforePurchase = 30;

    /// <summary>The time within which the game stores an important change.</summary>
    private const int MostFramesAfterSale = 30;

    /// <summary>A purchase this soon after a save ends within the time in which the game stores nothing new.</summary>
    private const int FramesToBuyAfterSave = 10;

    /// <summary>How long a buying victim waits for a save to follow, before it buys all the same.</summary>
    private const int MovesToWaitForSave = 600;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How often to kill the game.", DefaultValueFactory = _ => 100 };
        var victim = new Option<bool>("--victim") { Hidden = true };
        var buyAfter = new Option<int>("--buy-after") { Hidden = true, DefaultValueFactory = _ => -1 };
        var dieAfter = new Option<int>("--die-after") { Hidden = true };
        var verb = Verbs.Create(Name, "Kills the game in mid-play, and checks that nothing saved is lost.", (given, options) =>
        {
            if (given.GetValue(victim))
            {
                PlayUntilKilled(options, given.GetValue(buyAfter), given.GetValue(dieAfter));
            }
            else
            {
                KillRepeatedly(given.GetValue(rounds), options);
            }
        });
        verb.Add(rounds);
        verb.Add(victim);
        verb.Add(buyAfter);
        verb.Add(dieAfter);
        return verb;
    }

    /// <summary>
    /// Prints a line after each move with what is on the disk by then and what the store has handed over. A victim that is to
    /// buy goes to the shop after <paramref name="buyAfter"/> moves, buys, and dies <paramref name="dieAfter"/> frames after the sale.
    /// </summary>
    private static void PlayUntilKilled(RunOptions options, int buyAfter, int dieAfter)
    {
        using var session = Session.Launch(options);
        var monkey = new Monkey(session, options.Seed);
        string store = Path.Combine(options.DataFolder!, Store.FileName);
        var (moves, frames, lastWrite, lastWriteFrame, saleFrame) = (0, 0, DateTime.MinValue, 0, -1);
        int delivered = -1;
        monkey.Moved += () =>
        {
            Report(inPurchase: false);
            if (buyAfter < 0)
            {
                return;
            }

            // A restart of the game brings a new host, which has to be watched too.
            if (session.Host.AfterFrame is var watch && watch?.Target is not Watcher)
            {
                session.Host.AfterFrame = new Watcher(() =>
                {
                    watch?.Invoke();
                    WatchFrame();
                }).Invoke;
            }

            // The sale that is lost most easily comes just after a save, while the next one is still half a second away.
            bool isDue = ++moves > buyAfter && saleFrame < 0
                && (frames - lastWriteFrame < FramesToBuyAfterSave || moves > buyAfter + MovesToWaitForSave);
            if (isDue && Purchase.TryToStart(session))
            {
                delivered = Delivered();
                Purchase.Finish(session);
            }
        };
        monkey.Run(int.MaxValue);

        void WatchFrame()
        {
            frames++;
            if (File.GetLastWriteTimeUtc(store) is var written && written != lastWrite)
            {
                (lastWrite, lastWriteFrame) = (written, frames);
            }

            if (saleFrame < 0 && delivered >= 0 && Delivered() > delivered)
            {
                saleFrame = frames;
            }

            if (saleFrame >= 0 && frames - saleFrame == dieAfter)
            {
                Report(inPurchase: true);
                Process.GetCurrentProcess().Kill();
            }
        }

        int Delivered() => Scenes.ActiveName == GameApp.MainSceneName ? session.Game.shopCtrl.GetPurchasedDict().Values.Sum() : 0;

        void Report(bool inPurchase) => Console.WriteLine(JsonSerializer.Serialize(
            new VictimReport(Belongings.OnDisk(options.DataFolder!), Delivered(), inPurchase)));
    }

    private static void KillRepeatedly(int rounds, RunOptions options)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tikklo-").FullName;
        Session.Open(options with { DataFolder = folder }).Dispose();

        var random = new Random(options.Seed);
        var (kept, cutWrites, inPurchases) = (Estate.OnDisk(folder), 0, 0);
        for (int round = 1; round <= rounds; round++)
        {
            bool buys = round % RoundsForEachPurchase == 0;
            var last = RunAndKill(
                folder,
                [Name, "--victim", "--data", folder, "--seed", $"{random.Next()}",
                    .. options.Date is { } day ? ["--date", $"{day:yyyy-MM-dd}"] : (string[])[],
                    .. buys ? ["--buy-after", $"{random.Next(MostMovesBeforePurchase)}", "--die-after", $"{random.Next(MostFramesAfterSale)}"] : (string[])[]],
                buys ? PurchaseLifeMilliseconds : random.Next(LongestLifeMilliseconds));
            cutWrites += Directory.GetFiles(folder, "*.new").Length;
            inPurchases += last.InPurchase ? 1 : 0;
            var onDisk = Estate.OnDisk(folder);
            var found = StartAgain(folder, onDisk, options.Date);
            string? fault = found.Purchases < last.Delivered ? $"the store had handed over {last.Delivered} purchases"
                : found.LevelsPassed < kept.LevelsPassed || found.Purchases < kept.Purchases ? $"it began with {kept}"
                : found.LevelsPassed < last.Saved.LevelsPassed ? $"{last.Saved} had been saved"
                : null;
            kept = fault is null ? found : throw new PlaytestException($"Kill {round} left {found} in {folder}, but {fault}.");
        }

        Console.WriteLine(
            $"survived {rounds} kills, {cutWrites} of them in the middle of a write and {inPurchases} in a purchase; "
            + $"each time it compared the levels, the purchases and {Estate.KindsCompared} kinds of item, coins among them, "
            + $"and it ended with {kept}");
        if (options.DataFolder is null)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Answers with the last that the victim said.</summary>
    private static VictimReport RunAndKill(string folder, string[] arguments, int lifeMilliseconds)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(KillVerb).Assembly.GetName().Name!);
        using var victim = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

        // Its life is counted from its first move, however long a busy machine takes to start it.
        string? firstReport = victim.StandardOutput.ReadLine();
        var laterReports = victim.StandardOutput.ReadToEndAsync();
        bool endedByItself = victim.WaitForExit(lifeMilliseconds);
        if (!endedByItself)
        {
            victim.Kill();
            victim.WaitForExit();
        }

        string[] wholeLines = $"{firstReport}\n{laterReports.Result}".Split('\n')[..^1];
        var last = firstReport is null ? null : JsonSerializer.Deserialize<VictimReport>(wholeLines[^1]);
        return last is not null && endedByItself == last.InPurchase
            ? last
            : throw new PlaytestException($"With {string.Join(' ', arguments)}, the game ended by itself.");
    }

    /// <summary>On a copy, so that the next victim too begins with the files just as the kill left them.</summary>
    private static Estate StartAgain(string folder, Estate onDisk, DateOnly? date)
    {
        var copy = Directory.CreateTempSubdirectory("tikklo-");
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles())
            {
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            }

            var undelivered = Estate.UndeliveredSales(folder);
            using var session = Session.Open(new RunOptions { DataFolder = copy.FullName, Date = date });
            var found = Estate.Of(session.Game);
            var channel = PlatformManager.Instance.GetSDKType();
            var expected = onDisk.With(undelivered.Select(id => session.Game.shopCtrl.GetAllShopItemData().Find(item => item.StoreIdOn(channel) == id)!));
            if (found.Differences(expected) is [_, ..] differences)
            {
                throw new PlaytestException($"Started again on {folder}, the game shows {string.Join(", ", differences)}.");
            }

            new Player(session).ReachBoard();
            session.Verify();
            return found;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>Marks the frame hook of a buying victim.</summary>
    private sealed class Watcher(Action watch)
    {
        public void Invoke() => watch();
    }

    /// <summary>What is safely on the disk, and how many purchases the store has been told the player has.</summary>
    private sealed record VictimReport(Belongings Saved, int Delivered, bool InPurchase);
}
