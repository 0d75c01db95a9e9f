using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tikklo.Playtest;

/// <summary>Kills a game at the moments of a monkey's play that matter most, and starts it again on what that leaves on the disk.</summary>
/// <remarks>
/// The rounds take turns: the first kills inside a write of the store, the second inside a purchase, between "Buy" and the
/// credit, and the third at a random moment; and so on. So every run of three rounds or more reaches each of them.
/// </remarks>
public static class KillVerb
{
    private const string Name = "kill";
    private const int LongestLifeMilliseconds = 2500;

    /// <summary>Long enough for a victim to come to the moment that it is to die at, however busy the machine.</summary>
    private const int AimedLifeMilliseconds = 60_000;

    /// <summary>The writes of the store that a victim lets pass before it dies inside one; starting the game makes a few.</summary>
    private const int MostWritesBeforeCut = 8;

    /// <summary>The moves that a buying victim makes before it looks for the shop.</summary>
    private const int MostMovesBeforePurchase = 30;

    /// <summary>Where a victim dies inside a write of the store: before the new text is whole, and when only the file before is there.</summary>
    private static readonly WriteStep[] InsideAWrite = [WriteStep.DraftBegun, WriteStep.DraftWritten, WriteStep.OldSetBack];

    /// <summary>
    /// Where a buying victim dies once the player has paid: when the store has booked the sale, inside the write that
    /// credits it, and when the credit is on disk and the store has yet to hear so.
    /// </summary>
    private static readonly (string File, WriteStep Step)[] InsideAPurchase =
    [
        (StoreBooks.FileName, WriteStep.Replaced),
        .. InsideAWrite.Select(step => (Store.FileName, step)),
        (Store.FileName, WriteStep.Replaced),
    ];

    private enum Aim
    {
        Write,
        Purchase,
        Frame,
    }

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How often to kill the game.", DefaultValueFactory = _ => 100 };
        var victim = new Option<bool>("--victim") { Hidden = true };
        var buyAfter = new Option<int>("--buy-after") { Hidden = true, DefaultValueFactory = _ => -1 };
        var cutFile = new Option<string?>("--cut-file") { Hidden = true };
        var cutStep = new Option<WriteStep>("--cut-step") { Hidden = true };
        var cutAfter = new Option<int>("--cut-after") { Hidden = true };
        var verb = Verbs.Create(Name, "Kills the game in mid-play, and checks that nothing saved is lost.", (given, options) =>
        {
            if (given.GetValue(victim))
            {
                var cut = given.GetValue(cutFile) is { } file ? new Cut(file, given.GetValue(cutStep), given.GetValue(cutAfter)) : null;
                PlayUntilKilled(options, given.GetValue(buyAfter), cut);
            }
            else
            {
                var (cuts, kept) = KillRepeatedly(given.GetValue(rounds), options);
                Console.WriteLine(
                    $"survived {given.GetValue(rounds)} kills: {cuts.InWrites} inside a write of {Store.FileName}, "
                    + $"{cuts.InPurchases} in a purchase between \"Buy\" and the credit, and {cuts.AtRandom} at a random moment; "
                    + $"each time it compared the levels, the purchases, the store's books and {Estate.KindsCompared} kinds of item, "
                    + $"coins among them, and it ended with {kept}");
            }
        });
        verb.Add(rounds);
        verb.Add(victim);
        verb.Add(buyAfter);
        verb.Add(cutFile);
        verb.Add(cutStep);
        verb.Add(cutAfter);
        return verb;
    }

    /// <summary>
    /// Prints a line after each move with what is on the disk by then and what the store has handed over. A victim that is to
    /// buy goes to the shop after <paramref name="buyAfter"/> moves, and pays. A victim with a <paramref name="cut"/> prints
    /// a last line and dies at that step of a write; a buying one only once the player has paid.
    /// </summary>
    private static void PlayUntilKilled(RunOptions options, int buyAfter, Cut? cut)
    {
        using var session = Session.Launch(options);
        var monkey = new Monkey(session, options.Seed);
        var (moves, isPaying, writes) = (0, false, 0);
        WriteSteps.Heard = (file, step) =>
        {
            bool hasPaid = isPaying && !StandInScreen.IsAnyOpen;
            if (cut is null || file != cut.File || (buyAfter >= 0 && !hasPaid))
            {
                return;
            }

            writes += step == WriteStep.DraftBegun ? 1 : 0;
            if (step == cut.Step && writes > cut.After)
            {
                Report(buyAfter >= 0 ? Aim.Purchase : Aim.Write, hasPaid);
                Process.GetCurrentProcess().Kill();
            }
        };
        monkey.Moved += () =>
        {
            Report(diedAt: null, paid: false);
            if (buyAfter >= 0 && ++moves > buyAfter && !isPaying && Purchase.TryToStart(session))
            {
                isPaying = true;
                Purchase.Finish(session);
            }
        };
        monkey.Run(int.MaxValue);

        int Delivered() => Scenes.ActiveName == GameApp.MainSceneName ? session.Game.shopCtrl.GetPurchasedDict().Values.Sum() : 0;

        void Report(Aim? diedAt, bool paid) => Console.WriteLine(JsonSerializer.Serialize(
            new VictimReport(Belongings.OnDisk(options.DataFolder!), Delivered(), diedAt, paid ? 1 : 0)));
    }

    /// <summary>Kills the game so many times, and fails as soon as a kill loses something; answers with the kills of each kind.</summary>
    public static (Cuts Cuts, Estate Kept) KillRepeatedly(int rounds, RunOptions options)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tikklo-").FullName;
        Session.Open(options with { DataFolder = folder }).Dispose();

        var random = new Random(options.Seed);
        var kept = Estate.OnDisk(folder);
        var cuts = new Dictionary<Aim, int>();
        for (int round = 1; round <= rounds; round++)
        {
            var aim = (Aim)((round - 1) % 3);
            string[] victim = [Name, "--victim", "--data", folder, "--seed", $"{random.Next()}",
                .. options.Date is { } day ? ["--date", $"{day:yyyy-MM-dd}"] : (string[])[]];
            string[] moment = aim switch
            {
                Aim.Write => CutAt(Store.FileName, random.GetItems(InsideAWrite, 1)[0], random.Next(MostWritesBeforeCut)),
                Aim.Purchase => BuyAndCutAt(random.GetItems(InsideAPurchase, 1)[0], random.Next(MostMovesBeforePurchase)),
                _ => [],
            };
            var last = RunAndKill([.. victim, .. moment], aim, aim == Aim.Frame ? random.Next(LongestLifeMilliseconds) : AimedLifeMilliseconds);
            cuts[aim] = cuts.GetValueOrDefault(aim) + 1;
            var onDisk = Estate.OnDisk(folder);
            var found = StartAgain(folder, onDisk, options.Date);
            string? fault = found.Purchases < last.Delivered ? $"the store had handed over {last.Delivered} purchases"
                : found.Purchases < kept.Purchases + last.Paid ? $"it began with {kept}, and the player had paid for {last.Paid} more"
                : found.LevelsPassed < kept.LevelsPassed || found.Purchases < kept.Purchases ? $"it began with {kept}"
                : found.LevelsPassed < last.Saved.LevelsPassed ? $"{last.Saved} had been saved"
                : null;
            kept = fault is null ? found : throw new PlaytestException($"Kill {round} left {found} in {folder}, but {fault}.");
        }

        if (options.DataFolder is null)
        {
            Directory.Delete(folder, recursive: true);
        }

        return (new Cuts(cuts.GetValueOrDefault(Aim.Write), cuts.GetValueOrDefault(Aim.Purchase), cuts.GetValueOrDefault(Aim.Frame)), kept);

        static string[] CutAt(string file, WriteStep step, int after) =>
            ["--cut-file", file, "--cut-step", $"{step}", "--cut-after", $"{after}"];

        static string[] BuyAndCutAt((string File, WriteStep Step) moment, int movesBefore) =>
            ["--buy-after", $"{movesBefore}", .. CutAt(moment.File, moment.Step, 0)];
    }

    /// <summary>Answers with the last that the victim said, which must have died at its moment, or lived until it was killed.</summary>
    private static VictimReport RunAndKill(string[] arguments, Aim aim, int lifeMilliseconds)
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
        bool isAimed = aim != Aim.Frame;
        return last is not null && endedByItself == isAimed && last.Cut == (isAimed ? aim : null)
            ? last
            : throw new PlaytestException(isAimed
                ? $"With {string.Join(' ', arguments)}, the game never came to its moment."
                : $"With {string.Join(' ', arguments)}, the game ended by itself.");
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

            var books = StoreBooks.Read(folder);
            var credited = Estate.CreditedSales(folder);
            using var session = Session.Open(new RunOptions { DataFolder = copy.FullName, Date = date });
            var found = Estate.Of(session.Game);
            var channel = PlatformManager.Instance.GetSDKType();
            var catalogue = session.Game.shopCtrl.GetAllShopItemData();
            var due = books.Undelivered.Where(sale => !credited.Contains(sale.TransactionId));
            var expected = onDisk.With(due.Select(sale => catalogue.Find(item => item.StoreIdOn(channel) == sale.ProductId)!));
            if (found.Differences(expected) is [_, ..] differences)
            {
                throw new PlaytestException($"Started again on {folder}, the game shows {string.Join(", ", differences)}.");
            }

            if (session.Game.shopCtrl.HasPurchaseNoAds()
                && session.Game.shopCtrl.GetNoAdsItem()?.StoreIdOn(channel) is { } noAds && !books.Owned.Exists(sale => sale.ProductId == noAds))
            {
                throw new PlaytestException($"Started again on {folder}, the game has Remove Ads, but the store has no sale of it on its books.");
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

    /// <summary>How many kills came inside a write of the store, inside a purchase and at a random moment.</summary>
    public sealed record Cuts(int InWrites, int InPurchases, int AtRandom);

    /// <summary>Where a victim dies: at that step of the first write of the file after <see cref="After"/> others.</summary>
    private sealed record Cut(string File, WriteStep Step, int After);

    /// <summary>What is safely on the disk, how many purchases the store has been told the player has, and where the victim died.</summary>
    /// <param name="Paid">The purchases that the player paid for in this life, which the next start must show.</param>
    private sealed record VictimReport(Belongings Saved, int Delivered, Aim? Cut, int Paid);
}
