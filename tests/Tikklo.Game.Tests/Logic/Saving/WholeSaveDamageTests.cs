using System.Text.Json.Nodes;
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
            savesFrom: save.Folder, beforeStart: folder => SetOnDisk(folder, key, hollow is null ? null : Scrambled(hollow), Store.FileName));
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
        using var game = new GameFixture(savesFrom: save.Folder, beforeStart: folder => SetOnDisk(folder, key, null, Store.FileName, Previous));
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
            savesFrom: save.Folder, beforeStart: folder => SetOnDisk(folder, SaveModleName.DAILY_PUZZLE_PLAY, "not Base64!", Store.FileName));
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
            SetOnDisk(folder, SaveModleName.PROPERTY, Scrambled("{}"), Store.FileName);
            SetOnDisk(folder, SaveModleName.LEVEL_PROGRESS_MAIN, "", Store.FileName);
        });

        Assert.Equal(before, (game.Ctrl.MainMaxLevel, game.Ctrl.GetItemCount(ItemId.GoldID, isAddTemp: true)));
        game.Ctrl.GetDailyPuzzlePlayCtrl();
        Assert.Equal(save.Stored[SaveModleName.DAILY_PUZZLE_PLAY], game.StoredRecord(SaveModleName.DAILY_PUZZLE_PLAY));
        Assert.Equal(3, game.Log.Count(line => line.Contains("the copy in the save before is taken")));
    }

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

    /// <summary>Changes the store's files themselves, as another program would, so that no write of the game's turns one into the save before.</summary>
    private static void SetOnDisk(string folder, string key, string? text, params string[] files)
    {
        foreach (string name in files)
        {
            string file = Path.Combine(folder, name);
            var entries = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            entries.Remove("#checksum");
            entries.Remove(key);
            if (text is not null)
            {
                entries[key] = text;
            }

            File.WriteAllText(file, entries.ToJsonString());
        }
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
            SetOnDisk(Folder, SaveModleName.CACHE_REWARD, Scrambled("""{"Version":1,"WaitSendItems":{"MainPlayBox":{"itemId":101,"count":30}}}"""), Store.FileName);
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

            using var saved = new HeadlessHost(Folder);
            Assert.All(RecordKeys, key => Assert.True(
                SaveLoadMgr.ReadFromStore(key, "") != newGame[key], $"The save holds {key} as a new game does."));
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("tikklo-").FullName;

        public Dictionary<string, string> Stored { get; }

        public void Dispose() => Directory.Delete(Folder, recursive: true);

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
