using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

/// <summary>A save at level 26 with coins, items and two purchases, whose records are damaged one at a time on disk.</summary>
public sealed class WholeSaveDamageTests(WholeSaveDamageTests.Level26Save save) : IClassFixture<WholeSaveDamageTests.Level26Save>
{
    /// <summary>Every record that an owner keeps, in the order of the key table.</summary>
    private static readonly string[] RecordKeys = [.. SaveModleName.All.Except([SaveModleName.RECOVER_SERVICE])];

    private const string Previous = Store.FileName + ".previous";

    public static TheoryData<string> Records => [.. RecordKeys];

    /// <summary>Each record, emptied in each way that leaves no record; null stands for a record missing from the store.</summary>
    public static TheoryData<string, string?> HollowRecords => Kinds(["", "null", "{}", """{"foo":1}""", """{"Version":1}""", null]);

    [Theory]
    [MemberData(nameof(HollowRecords))]
    public void A_hollow_record_comes_back_from_the_save_before_and_stays_there(string key, string? hollow)
    {
        using var game = new GameFixture(
            savesFrom: save.Folder, beforeStart: folder => StoreFiles.SetOnDisk(folder, key, hollow is null ? null : Scrambled(hollow), Store.FileName));
        game.Boot();

        Assert.Equal(save.Stored, StoredAfterAStart(game));
        Assert.Contains("the copy in the save before is taken", Assert.Single(game.Log, line => Names(line, key)));
        Assert.Equal(hollow is null or "" ? [] : [(key, Scrambled(hollow))], SetAside(game));

        // The next write keeps the good copy in both files, and the next start finds nothing wrong.
        if (key == SaveModleName.PLAYER_SETTING)
        {
            game.Ctrl.SetGroupId(78);
        }
        else
        {
            game.Ctrl.SetMusicState(false);
        }

        SaveLoadMgr.Instance.SaveAll();
        Assert.Equal(Store.Read(key), Store.ReadPrevious(key));
        game.Restart();
        Assert.DoesNotContain(game.Log, line => Names(line, key));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_missing_from_both_files_is_new_and_costs_nothing_else(string key)
    {
        using var game = new GameFixture(savesFrom: save.Folder, beforeStart: folder => StoreFiles.SetOnDisk(folder, key, null, Store.FileName, Previous));
        game.Boot();

        // The waiting rewards are credited at the start.
        string[] fed = key == SaveModleName.CACHE_REWARD ? [key, SaveModleName.PROPERTY] : [key];
        Assert.Equal(save.Stored.ExceptBy(fed, record => record.Key), StoredAfterAStart(game).ExceptBy(fed, record => record.Key));
        Assert.DoesNotContain(game.Log, line => Names(line, key));
        Assert.Empty(SetAside(game));
    }

    [Fact]
    public void A_record_held_back_for_its_late_owner_holds_back_no_other()
    {
        using var game = new GameFixture(
            savesFrom: save.Folder, beforeStart: folder => StoreFiles.SetOnDisk(folder, SaveModleName.DAILY_PUZZLE_PLAY, "not Base64!", Store.FileName));
        game.Boot();
        for (int start = 0; start < 3; start++)
        {
            game.PassMainLevel(game.Ctrl.MainMaxLevel);
            game.Restart();
        }

        game.Restart();
        var before = (game.Ctrl.MainMaxLevel, game.Ctrl.GetItemCount(ItemId.GoldID, isAddTemp: true));
        Assert.Equal(29, before.MainMaxLevel);
        game.Restart(beforeStart: folder =>
        {
            StoreFiles.SetOnDisk(folder, SaveModleName.PROPERTY, Scrambled("{}"), Store.FileName);
            StoreFiles.SetOnDisk(folder, SaveModleName.LEVEL_PROGRESS_MAIN, "", Store.FileName);
        });

        Assert.Equal(before, (game.Ctrl.MainMaxLevel, game.Ctrl.GetItemCount(ItemId.GoldID, isAddTemp: true)));
        game.Ctrl.GetDailyPuzzlePlayCtrl();
        Assert.Equal(save.Stored[SaveModleName.DAILY_PUZZLE_PLAY], game.StoredRecord(SaveModleName.DAILY_PUZZLE_PLAY));
        Assert.Equal(3, game.Log.Count(line => line.Contains("the copy in the save before is taken")));
    }

    /// <summary>Damage that leaves a file's records whole, done to the store or to the file before it.</summary>
    public static TheoryData<FileFault, string> FileFaults
    {
        get
        {
            var cases = new TheoryData<FileFault, string>();
            foreach (var fault in Enum.GetValues<FileFault>())
            {
                cases.Add(fault, Store.FileName);
                cases.Add(fault, Previous);
            }

            return cases;
        }
    }

    /// <summary>
    /// In the store, a bit of the level's progress is flipped, and the file before holds only a good copy of it, or nothing for the
    /// other faults; in the file before, the bit is flipped there, and the store's inventory is damaged, to be taken from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FileFaults))]
    public void A_file_that_fails_its_checksum_keeps_every_record_that_reads(FileFault fault, string file)
    {
        byte[] damaged = [];
        using var game = new GameFixture(savesFrom: save.Folder, beforeStart: folder =>
        {
            RewriteWhole(folder);
            if (file == Store.FileName && fault == FileFault.FlippedBit)
            {
                string progress = Entries(folder, Store.FileName)[SaveModleName.LEVEL_PROGRESS_MAIN]!.GetValue<string>();
                File.WriteAllText(Path.Combine(folder, Previous), new JsonObject { [SaveModleName.LEVEL_PROGRESS_MAIN] = progress }.ToJsonString());
            }
            else if (file == Store.FileName)
            {
                File.Delete(Path.Combine(folder, Previous));
            }
            else
            {
                StoreFiles.SetOnDisk(folder, SaveModleName.PROPERTY, "not Base64!", Store.FileName);
            }

            string path = Path.Combine(folder, file);
            damaged = Damage(File.ReadAllBytes(path), fault);
            File.WriteAllBytes(path, damaged);
        });
        game.Boot();

        // A write before the owners of the levels' boards have come keeps their records too.
        Store.Write("early", "");
        Assert.Equal(save.Stored, StoredAfterAStart(game));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.Host.DataFolder, file + ".damaged-1")));
        Assert.Single(game.Log, line => line.StartsWith($"The file {file} is not whole ({FlawOf(fault)}), and {file}.damaged-1 keeps it", StringComparison.Ordinal));
        if (file == Store.FileName)
        {
            string told = Assert.Single(game.Log, line => line.Contains("read one by one", StringComparison.Ordinal));
            Assert.Matches(fault == FileFault.FlippedBit ? $"taken from {Regex.Escape(Previous)}: {SaveModleName.LEVEL_PROGRESS_MAIN}[;.]" : "kept as they are: ", told);
        }

        // The write after the start makes a whole file of what the game now holds, and the next start finds nothing wrong.
        game.Restart();
        Assert.Equal(save.Stored[SaveModleName.DAILY_PUZZLE_PLAY], SaveLoadMgr.ReadFromStore(SaveModleName.DAILY_PUZZLE_PLAY, ""));
        Assert.Equal(save.Stored.Keys, save.Stored.Keys.Where(key => !game.Log.Exists(line => Names(line, key))));
        Assert.DoesNotContain(game.Log, line => line.Contains("not whole", StringComparison.Ordinal));
    }

    /// <summary>Ways in which the inventory in the store still reads, and holds coins that were never played, in a file as the game writes it.</summary>
    public static TheoryData<string> Misreadings => [.. Misreading.Keys];

    private static readonly Dictionary<string, Func<string, string, string, string>> Misreading = new()
    {
        // As one flipped bit does: the scramble turns it into another digit.
        ["the text changed in place"] = (file, good, wrong) => file.Replace(JsonSerializer.Serialize(good), JsonSerializer.Serialize(wrong), StringComparison.Ordinal),
        ["the key written twice, the first copy wrong"] = (file, _, wrong) => $"{{\"{SaveModleName.PROPERTY}\": \"{wrong}\",{file[1..]}",
        ["the key written twice, the second copy wrong"] = (file, _, wrong) => $"{file[..file.LastIndexOf('}')]},\"{SaveModleName.PROPERTY}\": \"{wrong}\"}}",
    };

    [Theory]
    [MemberData(nameof(Misreadings))]
    public void A_record_that_reads_but_is_not_as_it_was_written_comes_back_from_the_save_before(string damage)
    {
        string good = Entries(save.Folder, Store.FileName)[SaveModleName.PROPERTY]!.GetValue<string>();
        string content = save.Stored[SaveModleName.PROPERTY];
        string wrong = Scrambled(Regex.Replace(content, "(?<=\"GoldID\":)\\d+", coins => $"{int.Parse(coins.Value) + 1000}"));
        Assert.NotEqual(content, EncryptUtility.DecryptWithStringContent(wrong));
        using var game = new GameFixture(savesFrom: save.Folder, beforeStart: folder =>
        {
            RewriteWhole(folder);
            string file = Path.Combine(folder, Store.FileName);
            File.WriteAllText(file, Misreading[damage](File.ReadAllText(file), good, wrong));
        });
        game.Boot();

        Assert.Equal(save.Stored, StoredAfterAStart(game));
        Assert.Contains("the copy in the save before is taken", Assert.Single(game.Log, line => Names(line, SaveModleName.PROPERTY)));
        Assert.Equal([(SaveModleName.PROPERTY, damage.Contains("second") ? good : wrong)], SetAside(game));

        // The wrong coins go into neither file.
        game.Restart();
        Assert.Equal(content, game.StoredRecord(SaveModleName.PROPERTY));
        Assert.Equal(save.Stored[SaveModleName.PROPERTY], EncryptUtility.DecryptWithStringContent(Store.ReadPrevious(SaveModleName.PROPERTY)!));
    }

    /// <summary>Damage after which the store doesn't parse, done to a store one purchase newer than the file before it.</summary>
    public static TheoryData<string> BrokenFiles => [.. Breaking.Keys];

    private static readonly Dictionary<string, Func<byte[], byte[]>> Breaking = new()
    {
        ["cut at 1/11"] = file => file[..(file.Length * 1 / 11)],
        ["cut at 2/11"] = file => file[..(file.Length * 2 / 11)],
        ["cut at 3/11"] = file => file[..(file.Length * 3 / 11)],
        ["cut at 4/11"] = file => file[..(file.Length * 4 / 11)],
        ["cut at 5/11"] = file => file[..(file.Length * 5 / 11)],
        ["cut at 6/11"] = file => file[..(file.Length * 6 / 11)],
        ["cut at 7/11"] = file => file[..(file.Length * 7 / 11)],
        ["cut at 8/11"] = file => file[..(file.Length * 8 / 11)],
        ["cut at 9/11"] = file => file[..(file.Length * 9 / 11)],
        ["cut at 10/11"] = file => file[..(file.Length * 10 / 11)],
        ["empty"] = _ => [],
        ["nothing but zeros"] = file => new byte[file.Length],
        ["a run of zeros inside"] = file => [.. file[..(file.Length * 2 / 5)], .. new byte[4096], .. file[((file.Length * 2 / 5) + 4096)..]],
        ["a broken byte inside a text"] = file =>
        {
            byte[] broken = [.. file];
            int at = IndexAfter(file, $"\"{SaveModleName.IAP}\": \"") + 10;
            broken[at] = 0xFF;
            return broken;
        },
    };

    /// <summary>Each record comes from the damaged file where its text stands whole there, and from the file before otherwise.</summary>
    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_store_that_does_not_parse_gives_back_every_record_that_it_still_holds(string damage)
    {
        byte[] damaged = Breaking[damage](File.ReadAllBytes(Path.Combine(save.NewerFolder, Store.FileName)));
        using var game = new GameFixture(savesFrom: save.NewerFolder, beforeStart: folder => File.WriteAllBytes(Path.Combine(folder, Store.FileName), damaged));
        game.Boot();

        var whole = WholeIn(damaged, save.NewerFolder, Store.FileName);
        Assert.Equal(
            RecordKeys.ToDictionary(key => key, key => whole.Contains(key) ? save.NewerStored[key] : save.OlderStored[key]),
            StoredAfterAStart(game));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.Host.DataFolder, Store.FileName + ".damaged-1")));
        string told = Assert.Single(game.Log, line => line.Contains("read one by one", StringComparison.Ordinal));
        Assert.All(
            RecordKeys.Where(key => !whole.Contains(key) && save.NewerStored[key] != save.OlderStored[key]),
            key => Assert.Matches($"taken from {Regex.Escape(Previous)}: [^;]*\\b{key}\\b", told));
    }

    /// <summary>A broken byte in the text of a record whose owner comes only after start-up, when the line of the others is written.</summary>
    [Theory]
    [InlineData(SaveModleName.MAIN_PLAY)]
    [InlineData(SaveModleName.DAILY_PUZZLE_PLAY)]
    public void A_record_read_after_start_up_from_a_damaged_store_says_where_it_came_from(string key)
    {
        using var game = new GameFixture(savesFrom: save.Folder, beforeStart: folder =>
        {
            RewriteWhole(folder);
            string path = Path.Combine(folder, Store.FileName);
            byte[] file = File.ReadAllBytes(path);
            file[IndexAfter(file, $"\"{key}\": \"") + 10] = 0xFF;
            File.WriteAllBytes(path, file);
        });
        game.Boot();

        Assert.Equal(save.Stored, StoredAfterAStart(game));
        Assert.Contains($"The saves are not whole, and the record {key}, read after start-up, is taken from {Previous}.", game.Log);
    }

    /// <summary>Where both files are damaged, each record that still reads in either, or in a copy set aside before, comes back.</summary>
    public static TheoryData<string> BothDamaged => [.. BothDamages.Keys];

    private static readonly Dictionary<string, Action<string>> BothDamages = new()
    {
        ["the store cut at half and the file before all zeros"] = folder =>
        {
            Cut(folder, Store.FileName, 1, 2);
            File.WriteAllBytes(Path.Combine(folder, Previous), new byte[new FileInfo(Path.Combine(folder, Previous)).Length]);
        },
        ["both empty, with a copy that an earlier start set aside"] = folder =>
        {
            File.Copy(Path.Combine(folder, Previous), Path.Combine(folder, Store.FileName + ".damaged-1"));
            File.WriteAllBytes(Path.Combine(folder, Store.FileName), []);
            File.WriteAllBytes(Path.Combine(folder, Previous), []);
        },
        ["the store missing and the file before cut"] = folder =>
        {
            File.Delete(Path.Combine(folder, Store.FileName));
            Cut(folder, Previous, 1, 2);
        },
        ["only a copy set aside by an earlier start left"] = folder =>
        {
            File.Move(Path.Combine(folder, Store.FileName), Path.Combine(folder, Store.FileName + ".damaged-1"));
            File.Delete(Path.Combine(folder, Previous));
        },
    };

    [Theory]
    [MemberData(nameof(BothDamaged))]
    public void With_both_files_damaged_no_record_that_reads_anywhere_starts_anew(string damage)
    {
        byte[] store = [], previous = [], copy = [];
        using var game = new GameFixture(savesFrom: save.NewerFolder, beforeStart: folder =>
        {
            BothDamages[damage](folder);
            (store, previous, copy) = (BytesOf(Store.FileName), BytesOf(Previous), BytesOf(Store.FileName + ".damaged-1"));
            byte[] BytesOf(string file) => File.Exists(Path.Combine(folder, file)) ? File.ReadAllBytes(Path.Combine(folder, file)) : [];
        });
        game.Boot();

        // The first copy in which a record stands whole gives it, as that file held it before the damage.
        (HashSet<string> Whole, Dictionary<string, string> Stored)[] copies =
        [
            (WholeIn(store, save.NewerFolder, Store.FileName), save.NewerStored),
            (WholeIn(previous, save.NewerFolder, Previous), save.OlderStored),
            (WholeIn(copy, save.NewerFolder, Store.FileName), save.NewerStored),
            (WholeIn(copy, save.NewerFolder, Previous), save.OlderStored),
        ];
        var expected = RecordKeys.ToDictionary(
            key => key, key => copies.FirstOrDefault(held => held.Whole.Contains(key)).Stored?[key] ?? save.NewGame[key]);
        Assert.Equal(expected, StoredAfterAStart(game));
        Assert.NotEqual(save.NewGame, expected);
    }

    /// <summary>
    /// What stands in a file's place and can't be read as a save: a link to memory that the system refuses to read to anybody, as it
    /// would a file of another user's, and what is no file at all, which would hold the start up for ever.
    /// </summary>
    public static TheoryData<string, string, string> Unreadables
    {
        get
        {
            var cases = new TheoryData<string, string, string>();
            foreach (string file in new[] { Store.FileName, Previous })
            {
                cases.Add(file, "/proc/self/mem", $"Input/output error : '{{0}}{Path.DirectorySeparatorChar}{file}'");
                cases.Add(file, "a named pipe", $"{file} is a named pipe, not a file.");
                cases.Add(file, "/dev/zero", $"{file} is a link to /dev/zero, which is a device, not a file.");
                cases.Add(file, "/dev/urandom", $"{file} is a link to /dev/urandom, which is a device, not a file.");
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Unreadables))]
    public void A_file_that_the_system_refuses_to_read_stops_the_start_and_is_left_as_it_is(string file, string standIn, string reason)
    {
        string folder = Directory.CreateTempSubdirectory("tikklo-").FullName;
        try
        {
            foreach (string saved in Directory.GetFiles(save.Folder))
            {
                File.Copy(saved, Path.Combine(folder, Path.GetFileName(saved)));
            }

            string path = Path.Combine(folder, file);
            File.Move(path, path + ".aside");
            if (standIn.StartsWith('/'))
            {
                File.CreateSymbolicLink(path, standIn);
            }
            else
            {
                using var fifo = Process.Start("mkfifo", [path]);
                fifo.WaitForExit();
            }

            var before = Listing(folder, path);

            // A start that waits on the pipe or reads the device for ever fails here, rather than holding up every test behind it.
            Exception? thrown = null;
            var start = new Thread(() => thrown = Record.Exception(() => new HeadlessHost(folder))) { IsBackground = true };
            start.Start();
            Assert.True(start.Join(TimeSpan.FromSeconds(20)), "The start is held up.");
            var refusal = Assert.IsType<UnreadableFileException>(thrown);
            Assert.Contains($"can't read its saves in {folder}, and leaves them as they are: ", refusal.Message, StringComparison.Ordinal);
            Assert.Contains(string.Format(CultureInfo.InvariantCulture, reason, folder), refusal.Message, StringComparison.Ordinal);
            Assert.Equal(before, Listing(folder, path));

            // Once it can be read again, the game goes on where it was.
            File.Delete(path);
            File.Move(path + ".aside", path);
            using var game = new GameFixture(savesFrom: folder);
            game.Boot();
            Assert.Equal(save.Stored, StoredAfterAStart(game));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // What stands in the file's place is named, and not read.
        static List<string> Listing(string folder, string standIn) =>
        [
            .. Directory.GetFiles(folder).Order().Select(file => file == standIn ? $"{file} -> {new FileInfo(file).LinkTarget}" : $"{file}: {File.ReadAllText(file)}"),
        ];
    }

    /// <summary>A file larger than any save that play makes: one entry of no record, which the game once wrote with a good checksum.</summary>
    [Theory]
    [InlineData(Store.FileName)]
    [InlineData(Previous)]
    public void A_file_too_large_to_be_a_save_is_moved_aside_whole_and_the_other_taken(string file)
    {
        long size = 0;
        using var game = new GameFixture(savesFrom: save.Folder, beforeStart: folder =>
        {
            RewriteWhole(folder);
            string path = Path.Combine(folder, file);
            using (new HeadlessHost(folder))
            {
                Store.Write("huge", new string('x', SaveFile.LargestSize));
            }

            // The file before is the save as it was, and the one that was too large takes its place.
            if (file == Previous)
            {
                string store = Path.Combine(folder, Store.FileName);
                File.Move(path, store + ".good");
                File.Move(store, path);
                File.Move(store + ".good", store);
            }

            size = new FileInfo(path).Length;
        });
        game.Boot();

        Assert.Equal(save.Stored, StoredAfterAStart(game));
        Assert.Equal(size, new FileInfo(Path.Combine(game.Host.DataFolder, file + ".damaged-1")).Length);
        Assert.Contains(game.Log, line => line.StartsWith($"The file {file} is not whole (it is larger than 16 MB)", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.new"));
        Assert.All(Directory.GetFiles(game.Host.DataFolder, "store.json*").Where(name => !name.Contains("damaged")), name => Assert.InRange(new FileInfo(name).Length, 1, 1 << 20));
    }

    /// <summary>Kinds of damage after which every record of a file is whole, and only the file is not.</summary>
    public enum FileFault
    {
        ChecksumLine,
        FlippedBit,
        ByteOrderMark,
        BytesAfterTheEnd,
    }

    /// <summary>The file with the damage; a flipped bit lands in the text of the level's progress.</summary>
    private static byte[] Damage(byte[] file, FileFault fault)
    {
        switch (fault)
        {
            case FileFault.ChecksumLine:
                int sum = IndexAfter(file, "\"#checksum\": \"");
                byte[] wrong = [.. file];
                wrong[sum] = (byte)(file[sum] == '0' ? '1' : '0');
                return wrong;
            case FileFault.FlippedBit:
                // A letter from c to j turns into a sign that JSON takes and Base64 doesn't, so the file parses and the record fails.
                byte[] flipped = [.. file];
                int at = IndexAfter(file, $"\"{SaveModleName.LEVEL_PROGRESS_MAIN}\": \"");
                at += file.AsSpan(at).IndexOfAnyInRange((byte)'c', (byte)'j');
                flipped[at] ^= 0x40;
                return flipped;
            case FileFault.ByteOrderMark:
                return [0xEF, 0xBB, 0xBF, .. file];
            default:
                return [.. file, .. "\n}\0"u8];
        }
    }

    private static string FlawOf(FileFault fault) => fault switch
    {
        FileFault.ByteOrderMark => "it begins with a byte-order mark",
        FileFault.BytesAfterTheEnd => "bytes follow its end",
        _ => "its checksum is wrong",
    };

    private static int IndexAfter(byte[] file, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        int at = file.AsSpan().IndexOf(bytes);
        Assert.True(at >= 0, $"The file holds no {text}");
        return at + bytes.Length;
    }

    /// <summary>Makes both files of the save whole ones, with their checksums, as the game writes them.</summary>
    private static void RewriteWhole(string folder)
    {
        using (new HeadlessHost(folder))
        {
            Store.Write("rewritten", "");
            Store.Delete("rewritten");
        }

        File.Copy(Path.Combine(folder, Store.FileName), Path.Combine(folder, Previous), overwrite: true);
    }

    /// <summary>The keys whose texts, as the undamaged file holds them, stand whole in the damaged bytes.</summary>
    private static HashSet<string> WholeIn(byte[] damaged, string folder, string file) =>
    [
        .. Entries(folder, file)
            .Where(entry => damaged.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{entry.Key}\": {JsonSerializer.Serialize(entry.Value!.GetValue<string>())}")) >= 0)
            .Select(entry => entry.Key),
    ];

    private static void Cut(string folder, string file, int parts, int of)
    {
        string path = Path.Combine(folder, file);
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length * parts / of)]);
    }

    private static JsonObject Entries(string folder, string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))!.AsObject();

    private static TheoryData<string, string?> Kinds(string?[] kinds)
    {
        var cases = new TheoryData<string, string?>();
        foreach (string key in RecordKeys)
        {
            foreach (string? kind in kinds)
            {
                cases.Add(key, kind);
            }
        }

        return cases;
    }

    /// <summary>Every record as the game stores it once it has started, and the late owners have had theirs.</summary>
    private static Dictionary<string, string> StoredAfterAStart(GameFixture game)
    {
        game.Ctrl.GetMainGamePlayCtrl();
        game.Ctrl.GetDailyPuzzlePlayCtrl();
        SaveLoadMgr.Instance.SaveAll();
        return RecordKeys.ToDictionary(key => key, key => SaveLoadMgr.ReadFromStore(key, ""));
    }

    private static bool Names(string line, string key) => line.Contains($" {key} ", StringComparison.Ordinal);

    private static string Scrambled(string json) => EncryptUtility.EncryptWithStringResult(json);

    private static List<(string Key, string Text)> SetAside(GameFixture game)
    {
        string file = Path.Combine(game.Host.DataFolder, Store.SetAsideFileName);
        return File.Exists(file)
            ? [.. File.ReadAllLines(file).Select(line => JObject.Parse(line)).Select(entry => ((string)entry["key"]!, (string)entry["text"]!))]
            : [];
    }

    /// <summary>The save, in which the file before holds the same records, with what each start gives on it and on a new game.</summary>
    public sealed class Level26Save : IDisposable
    {
        public const int Coins = 980;

        public Level26Save()
        {
            using (var game = GameFixture.Booted())
            {
                Play(game);
                game.Restart();
                Copy(game.Host.DataFolder, Folder);
            }

            // A reward waits for the next start only while the game is closed, so it can't be played into the save.
            StoreFiles.SetOnDisk(Folder, SaveModleName.CACHE_REWARD, Scrambled("""{"Version":1,"WaitSendItems":{"MainPlayBox":{"itemId":101,"count":30}}}"""), Store.FileName);
            File.Copy(Path.Combine(Folder, Store.FileName), Path.Combine(Folder, Previous), overwrite: true);
            using (var game = GameFixture.Booted(savesFrom: Folder))
            {
                Stored = StoredAfterAStart(game);
            }

            Dictionary<string, string> newGame;
            using (var game = GameFixture.Booted())
            {
                newGame = StoredAfterAStart(game);
            }

            NewGame = newGame;

            // A store one coin pack newer than the file before it, which the game wrote as it always does.
            using (var game = GameFixture.Booted(savesFrom: Folder))
            {
                StoredAfterAStart(game);
                game.Ctrl.PurchaseShopItemSuccess(game.Ctrl.GetAllShopItem().Last(item => !game.Ctrl.IsShopItemNoAds(item)));
                SaveLoadMgr.Instance.SaveAll();
                Copy(game.Host.DataFolder, NewerFolder);
            }

            using (var game = GameFixture.Booted(savesFrom: NewerFolder))
            {
                NewerStored = StoredAfterAStart(game);
            }

            using (var game = new GameFixture(
                savesFrom: NewerFolder, beforeStart: folder => File.Move(Path.Combine(folder, Previous), Path.Combine(folder, Store.FileName), overwrite: true)))
            {
                game.Boot();
                OlderStored = StoredAfterAStart(game);
            }

            Assert.NotEqual(OlderStored[SaveModleName.IAP], NewerStored[SaveModleName.IAP]);

            using var saved = new HeadlessHost(Folder);
            Assert.All(RecordKeys, key => Assert.True(
                SaveLoadMgr.ReadFromStore(key, "") != newGame[key], $"The save holds {key} as a new game does."));
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("tikklo-").FullName;

        public Dictionary<string, string> Stored { get; }

        /// <summary>A copy of the save with one purchase more in the store, which the file before it lacks.</summary>
        public string NewerFolder { get; } = Directory.CreateTempSubdirectory("tikklo-").FullName;

        /// <summary>What a start gives on the newer store, on the file before it alone, and on no save at all.</summary>
        public Dictionary<string, string> NewerStored { get; }

        public Dictionary<string, string> OlderStored { get; }

        public Dictionary<string, string> NewGame { get; }

        public void Dispose()
        {
            Directory.Delete(Folder, recursive: true);
            Directory.Delete(NewerFolder, recursive: true);
        }

        private static void Play(GameFixture game)
        {
            var ctrl = game.Ctrl;
            ctrl.SetMaxLevelToTargetValue(24);
            game.PassMainLevel(25);
            var daily = game.StartDailyLevel(2021, 3, 15);
            daily.FindAllAnswers();
            daily.PassLevel();
            game.StartDailyLevel(2021, 3, 15).FindNextAnswer();
            game.StartMainLevel(26).FindNextAnswer();
            ctrl.AddItem(ItemId.GoldID, Coins - ctrl.GetItemCount(ItemId.GoldID, isAddTemp: true), ItemGotSourceType.backdoor, isAddTemp: false);
            ctrl.AddItem(ItemId.CardHint, 4, ItemGotSourceType.backdoor, isAddTemp: false);
            ctrl.AddItem(ItemId.Shuffle, 2, ItemGotSourceType.backdoor, isAddTemp: false);
            ctrl.AddItem(ItemId.NoAds, 1, ItemGotSourceType.backdoor, isAddTemp: false);
            ctrl.PurchaseShopItemSuccess(ctrl.GetNoAdsItem());
            ctrl.PurchaseShopItemSuccess(ctrl.GetAllShopItem().First(item => !ctrl.IsShopItemNoAds(item)));
            ctrl.BonusUpdateDataAfterSendReward();
            game.ChangeEverySetting();
            game.StoreRecord(SaveModleName.ADS, """{"Version":1,"WatchRewardAdCount":3,"WatchInterstitialAdCount":5}""");
            game.StoreRecord(SaveModleName.GAME_LOG_3RD_EVENT, """{"appInstallTimeInSecs":1718452800,"UseCoinCount":6,"UseShuffleCount":2}""");
        }

        private static void Copy(string from, string to)
        {
            foreach (string file in Directory.GetFiles(from))
            {
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
            }
        }
    }
}
