/*
 * Checks what a start makes of stored records that are damaged, impossible, of a later version or
 * unknown. The constructor plays a known state into the game, and a test then passes Restart an
 * action that writes to the store between the two runs. A write moves the store's former content
 * into the save before, so one write leaves a good copy there and two writes spoil both. The tests
 * then compare the live values, the log lines that name the record, the stored text and the file
 * of set-aside texts. Several restart once more to show that the repair was stored and is not
 * reported again.
 */
using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

/// <summary>A player at level 14 with coins, whose save is damaged from outside between two runs.</summary>
public sealed class RecordRecoveryTests : IDisposable
{
    private const int Finished = 13;
    private const int Coins = 777;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one damages a save of
    /// its own.
    /// </summary>
    private readonly GameFixture game = GameFixture.Booted();

    public RecordRecoveryTests()
    {
        // Finishing level 13 makes 14 the current level, and Progress reads the 13.
        game.Ctrl.SetMaxLevelToTargetValue(Finished);
        // Three dollar signs make three braces the mark of an interpolation, because the JSON
        // itself ends in two closing braces. The text becomes
        // {"PlayerPropertyDic":{"GoldID":777}}.
        game.Ctrl.propertyCtrl.RecoverSaveData($$$"""{"PlayerPropertyDic":{"GoldID":{{{Coins}}}}}""");
        // The coins came in through a recovery and not through play, so the inventory is marked by
        // hand as due for saving.
        game.Ctrl.propertyCtrl.IsNeedSave = true;
    }

    /// <summary>Each kind of damage, as stored, on the progress and on the inventory.</summary>
    public static TheoryData<string, string> Damage => new()
    {
        { SaveModleName.LEVEL_PROGRESS_MAIN, "not Base64!" },
        { SaveModleName.LEVEL_PROGRESS_MAIN, Convert.ToBase64String([.. Enumerable.Range(0, 40).Select(i => (byte)((i * 37) + 11))]) },
        { SaveModleName.LEVEL_PROGRESS_MAIN, "AAAAAAAA" },
        { SaveModleName.LEVEL_PROGRESS_MAIN, Scrambled("garbage, and no record") },
        { SaveModleName.LEVEL_PROGRESS_MAIN, Scrambled("[1,2,3]") },
        { SaveModleName.LEVEL_PROGRESS_MAIN, Scrambled("""{"Version":1,"CurLevel":14,"MaxFinishLevelId":"thirteen"}""") },
        { SaveModleName.PROPERTY, "not Base64!" },
        { SaveModleName.PROPERTY, "AAAAAAAA" },
        { SaveModleName.PROPERTY, Scrambled("[1,2,3]") },
        { SaveModleName.PROPERTY, Scrambled("""{"Version":1,"PlayerPropertyDic":{"GoldID":"lots"}}""") },
    };

    private string DataFolder => game.Host.DataFolder;

    private string SetAsideFile => Path.Combine(DataFolder, Store.SetAsideFileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_record_comes_back_from_the_save_before_and_stays_there(string key, string damage)
    {
        // A single write damages only the store; the good record that it replaces stays in the
        // save before.
        game.Restart(() => Store.Write(key, damage));

        // Both values are checked whichever record was damaged, because taking one record from the
        // save before must not roll back the other.
        Assert.Equal((Finished, Coins), Progress());
        // Assert.Single also proves that the damage is reported in one line and not repeated.
        Assert.Contains("the copy in the save before is taken", Assert.Single(game.Log, line => line.Contains(key)));
        // The text is set aside just as it was stored, still scrambled, so it can be compared with
        // the damage itself.
        Assert.Equal([(key, damage)], SetAside());

        // The next write keeps the good copy in both files, and the next start finds nothing wrong.
        game.Ctrl.SetSoundState(false);
        // Called for the write that it brings about; its result is not needed.
        game.StoredRecord(SaveModleName.PLAYER_SETTING);
        // The copy in the save before matters as much as the store's: if the damage had moved
        // there, the next fault in the store would find nothing good to fall back on.
        Assert.All(
            new[] { Store.Read(key)!, Store.ReadPrevious(key)! },
            stored => Assert.Contains(GoodValue(key), EncryptUtility.DecryptWithStringContent(stored)));
        game.Restart();
        Assert.Equal((Finished, Coins), Progress());
        Assert.DoesNotContain(game.Log, line => line.Contains(key));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void With_both_copies_damaged_only_that_record_starts_anew_and_its_text_is_kept(string key, string damage)
    {
        game.Restart(() =>
        {
            // The second write pushes this unreadable text into the save before, so neither copy
            // can be used.
            Store.Write(key, "?");
            Store.Write(key, damage);
        });

        // Only the damaged record falls back to a new game's value: a lost inventory gives (13,
        // 0), and lost progress gives (0, 777).
        var expected = key == SaveModleName.PROPERTY ? (Finished, 0) : (0, Coins);
        Assert.Equal(expected, Progress());
        Assert.Contains("starts anew", Assert.Single(game.Log, line => line.Contains(key)));
        // Only the store's text is set aside; the "?" from the save before does not appear.
        Assert.Equal([(key, damage)], SetAside());

        game.Restart();
        Assert.Equal(expected, Progress());
        Assert.DoesNotContain(game.Log, line => line.Contains(key));
    }

    /// <summary>
    /// A row holds the record, its stored text, the number that the game then shows and a part of
    /// the mended text. In the third row, 5 coins with -25 temporary ones show as 5 and not -20,
    /// since the negative part counts as 0. In the fourth, 500 finished levels bring the current
    /// level from 501 and the entered level from 900 down to 500, while MaxLevel may stay at 501.
    /// In the last, neither the negative reward nor the one for item 999 is credited, so the 777
    /// coins stay.
    /// </summary>
    [Theory]
    [InlineData(SaveModleName.PROPERTY, """{"PlayerPropertyDic":{"GoldID":-500,"LetterHint":-7}}""", 0, "\"GoldID\":0,\"LetterHint\":0")]
    [InlineData(SaveModleName.PROPERTY, """{"PlayerPropertyDic":{"GoldID":40,"Diamond":3,"999":1},"PlayerPropertyUnlockStateDic":{"Diamond":true}}""", 40, "{\"GoldID\":40}")]
    [InlineData(SaveModleName.PROPERTY, """{"PlayerPropertyDic":{"GoldID":5},"TempPlayerPropertyDic":{"GoldID":-25,"Shuffle":-1}}""", 5, "{\"GoldID\":5,\"Shuffle\":0}")]
    [InlineData(SaveModleName.LEVEL_PROGRESS_MAIN, """{"CurLevel":501,"MaxLevel":501,"MaxFinishLevelId":500,"MaxEnteredLevelId":900}""", 500, "\"CurLevel\":500,\"MaxLevel\":501,\"LastLevel\":500,\"MaxFinishLevelId\":500,\"MaxEnteredLevelId\":500")]
    [InlineData(SaveModleName.LEVEL_PROGRESS_MAIN, """{"CurLevel":-3,"MaxFinishLevelId":-2,"MaxEnteredLevelId":-1}""", 1, "\"CurLevel\":1,\"MaxLevel\":1,\"LastLevel\":1,\"MaxFinishLevelId\":0,\"MaxEnteredLevelId\":0")]
    [InlineData(SaveModleName.LEVEL_PROGRESS_MAIN, """{"CurLevel":10,"MaxFinishLevelId":9,"TempRewardDic":{"GoldID":-25,"Gems":2}}""", 10, "\"MaxFinishLevelId\":9")]
    [InlineData(SaveModleName.CACHE_REWARD, """{"WaitSendItems":{"MainPlayBox":{"itemId":101,"count":-300},"DailyPuzzleCoin":{"itemId":999,"count":5}}}""", Coins, "\"WaitSendItems\":{}")]
    public void A_value_that_cannot_be_is_mended_and_stored_mended_when_the_save_before_has_it_too(string key, string stored, int shown, string storedMended)
    {
        // With the same bad value in both copies there is no better one to take, which leaves
        // mending as the only way to keep the rest of the record.
        game.Restart(() => WriteToBoth(key, stored));

        // For the progress the number shown is the current level; for the inventory and the cached
        // rewards it is the coins, temporary ones included.
        Assert.Equal(shown, key == SaveModleName.LEVEL_PROGRESS_MAIN ? game.Ctrl.MainCurLevel : game.Ctrl.GetItemCount(ItemId.GoldID, true));
        Assert.Contains("stored mended", Assert.Single(game.Log, line => line.Contains(key)));
        Assert.Contains(storedMended, game.StoredRecord(key));
        game.Restart();
        Assert.DoesNotContain(game.Log, line => line.Contains(key));
    }

    /// <summary>Values that no play makes, in a record whose text reads; the save before holds the player's real one.</summary>
    [Theory]
    [InlineData(SaveModleName.PROPERTY, """{"Version":1,"PlayerPropertyDic":{"GoldID":-1000000}}""")]
    [InlineData(SaveModleName.PROPERTY, """{"Version":1,"PlayerPropertyDic":{"GoldID":777,"Shuffle":-2}}""")]
    [InlineData(SaveModleName.LEVEL_PROGRESS_MAIN, """{"Version":1,"CurLevel":99999,"MaxLevel":99999,"LastLevel":99999,"MaxFinishLevelId":99999,"MaxEnteredLevelId":99999}""")]
    [InlineData(SaveModleName.LEVEL_PROGRESS_MAIN, """{"Version":1,"CurLevel":14,"MaxLevel":14,"LastLevel":14,"MaxFinishLevelId":40,"MaxEnteredLevelId":14}""")]
    public void A_value_that_no_play_makes_is_damage_and_the_sane_copy_before_is_taken(string key, string stored)
    {
        // Unlike a value that stands in both copies, this one is written once, so the sane record
        // is still in the save before and is preferred to mending.
        game.Restart(() => SaveLoadMgr.WriteToStore(key, stored));

        Assert.Equal((Finished, Coins), Progress());
        Assert.Contains("the copy in the save before is taken", Assert.Single(game.Log, line => line.Contains(key)));
        // Scrambling the same text again gives the same result, which lets the set-aside text be
        // compared with a fresh one.
        Assert.Equal([(key, Scrambled(stored))], SetAside());
        // Changing a setting gives the next save something to write, so that the restart below
        // reads files written after the recovery.
        game.Ctrl.SetSoundState(false);
        game.StoredRecord(SaveModleName.PLAYER_SETTING);
        game.Restart();
        Assert.Equal((Finished, Coins), Progress());
        Assert.DoesNotContain(game.Log, line => line.Contains(key));
    }

    [Fact]
    public void Coins_at_the_largest_count_do_not_wrap_when_more_arrive()
    {
        // The count shown is the sum of both parts. In plain int arithmetic 2147483647 + 25 would
        // wrap to -2147483624.
        game.Restart(() => SaveLoadMgr.WriteToStore(
            SaveModleName.PROPERTY, """{"PlayerPropertyDic":{"GoldID":2147483647},"TempPlayerPropertyDic":{"GoldID":25}}"""));

        Assert.Equal(int.MaxValue, game.Ctrl.GetItemCount(ItemId.GoldID, true));
        // The temporary part grows from 25 to 35 here, and the sum must still stop at the largest
        // int.
        game.Ctrl.AddItem(ItemId.GoldID, 10, ItemGotSourceType.backdoor, isAddTemp: true);
        Assert.Equal(int.MaxValue, game.Ctrl.GetItemCount(ItemId.GoldID, true));
    }

    [Theory]
    [InlineData(SaveModleName.SCORE_SYS, """{"HistoryScore":-5,"CurrentScore":-7,"mainLevelCache":{"Score":-3},"dailyPuzzleCache":{"Score":-2},"CurrentRewardStage":-1}""")]
    [InlineData(SaveModleName.BONUS, """{"HistoryBonusWordCount":-1,"EffectiveHistoryBonusWordCount":-2,"CurrentRewardStage":-3,"CurrentBonusWordCount":-4,"CurrentMainLevelBonusWords":["TOAD"],"CurrentMainLevelBonusWordsNumber":{"TOAD":-2}}""")]
    [InlineData(SaveModleName.ADS, """{"Version":1,"WatchRewardAdCount":-3,"WatchInterstitialAdCount":-1}""")]
    [InlineData(SaveModleName.IAP, """{"Version":1,"HasPurchaseNoAds":false,"purchasedItems":{"1":-1,"2":3}}""")]
    [InlineData(SaveModleName.COMBO, """{"comboInTopLevel":{"isTriggered":true,"comboCount":-3},"comboInDP":{"isTriggered":false,"comboCount":-1}}""")]
    [InlineData(SaveModleName.GAME_LOG_3RD_EVENT, """{"appInstallTimeInSecs":1718452800,"AdsRVClickCount":-2,"UseCoinCount":-6,"UseCardHintCount":-1}""")]
    [InlineData(SaveModleName.AppService, """{"installVer":100,"ver":100,"openCount":-4,"todayOpenCount":-1,"localTodayOpenCount":-1,"launchCount":-2,"todayPlaySec":-5,"totalPlaySec":-9,"totalPurePlaySec":-3.5,"playday":-2}""")]
    [InlineData(SaveModleName.MAIN_PLAY, """{"Version":1,"topLevelData":{"levelInfo":null,"gameLogData":{"shuffleCount":-1,"letterHintCount":-2,"cardHintCount":-3,"bonusCount":-4,"comboCount":-5,"score":-6}},"nextHintWord":"","nextHintSubword":""}""")]
    [InlineData(SaveModleName.DAILY_PUZZLE_PLAY, """{"curDayLevelData":{"levelInfo":null,"gameLogData":{"score":-6},"addStepCount":-1},"testScore":-4,"Version":1}""")]
    [InlineData(SaveModleName.LEVEL_PROGRESS_DAILY_PUZZLE, """{"ApplicationVersion":1,"DailyPuzzleFinishDic":{"202103":"0000000000000010000000000000000"},"DailyPuzzleLastPlayData":{"DailyPuzzleDayData":{"Id":0,"Day":15,"Month":3,"Year":2021},"LastFinishCount":-1},"DailyOpenDate":{"OpenLevelDatas":{"132449039":{"Time":132449039,"Index":-1}},"FinishCount":-3}}""")]
    public void A_negative_count_is_stored_as_0_when_the_save_before_has_it_too(string key, string stored)
    {
        game.Restart(() => WriteToBoth(key, stored));
        // The records of these two controllers are read when the controllers are first asked for,
        // not at the start. Without the calls, the rows for MAIN_PLAY and DAILY_PUZZLE_PLAY would
        // find no log line.
        game.Ctrl.GetMainGamePlayCtrl();
        game.Ctrl.GetDailyPuzzlePlayCtrl();

        // The spaces around the key keep out lines about a longer key that contains it.
        Assert.Contains("stored mended", Assert.Single(game.Log, line => line.Contains($" {key} ")));
        // In compact JSON a negative number follows its colon directly, so one search covers all
        // the fields, nested ones included.
        Assert.DoesNotContain(":-", game.StoredRecord(key));
        game.Restart();
        game.Ctrl.GetMainGamePlayCtrl();
        game.Ctrl.GetDailyPuzzlePlayCtrl();
        Assert.DoesNotContain(game.Log, line => line.Contains($" {key} "));
    }

    [Theory]
    [InlineData("score")]
    [InlineData("score stage")]
    [InlineData("bonus stage")]
    [InlineData("bonus words")]
    [InlineData("ads")]
    [InlineData("purchases")]
    public void A_count_at_the_top_stays_there_as_it_grows(string count)
    {
        // One more than this wraps to -2147483648, which the search for ":-" at the end would
        // find.
        const int Top = int.MaxValue;
        // The score starts one below the top, so that passing a level has to carry it there and
        // hold it; the other counts start at the top, where a single step would overflow.
        var (key, stored) = count switch
        {
            "score" => (SaveModleName.SCORE_SYS, $$"""{"HistoryScore":{{Top - 1}},"CurrentScore":{{Top - 1}}}"""),
            "score stage" => (SaveModleName.SCORE_SYS, $$"""{"CurrentRewardStage":{{Top}}}"""),
            "bonus stage" => (SaveModleName.BONUS, $$"""{"CurrentRewardStage":{{Top}}}"""),
            "bonus words" => (SaveModleName.BONUS, $$"""{"HistoryBonusWordCount":{{Top}},"EffectiveHistoryBonusWordCount":{{Top}},"CurrentBonusWordCount":{{Top}}}"""),
            "ads" => (SaveModleName.ADS, $$"""{"WatchRewardAdCount":{{Top}},"WatchInterstitialAdCount":{{Top}}}"""),
            _ => (SaveModleName.IAP, $$$"""{"purchasedItems":{"1":{{{Top}}}}}"""),
        };
        game.Restart(() => SaveLoadMgr.WriteToStore(key, stored));
        var ctrl = game.Ctrl;

        // Each case raises its count through the game's own call for that event, since the limit
        // has to hold where the count grows and not only where it is read.
        switch (count)
        {
            case "score":
                var completion = game.PassMainLevel(ctrl.MainCurLevel);
                Assert.Equal((Top, Top), (completion.CurScore, ctrl.ScoreCurrentScoreOld()));
                break;
            case "score stage":
                ctrl.ScoreSUpdateDataAfterSendReward();
                break;
            case "bonus stage":
                ctrl.BonusUpdateDataAfterSendReward();
                break;
            case "bonus words":
                // The word has to be accepted as a new bonus word. Otherwise the counts would not
                // grow, and the test would pass without trying the limit.
                Assert.Equal(BonusResultType.NewBonus, game.StartMainLevel(ctrl.MainMaxLevel).CheckBonusWord("HOUSE"));
                break;
            case "ads":
                ctrl.adsCtrl.ShowRVAdSuccess();
                ctrl.adsCtrl.ShowInterAdSuccess();
                break;
            default:
                // Item 1 is the one whose purchase count was stored at the top.
                ctrl.PurchaseShopItemSuccess(ctrl.GetShopItemData(1));
                break;
        }

        string after = game.StoredRecord(key);
        // Both checks are needed: the first finds a count that wrapped, and the second one that
        // was reset to 0.
        Assert.DoesNotContain(":-", after);
        Assert.Contains($":{Top}", after);
    }

    [Fact]
    public void A_finished_step_that_the_tutorials_no_longer_have_is_dropped_once()
    {
        // A step taken from the real tutorials stands beside the unknown one, to show that
        // dropping 99999 does not cost the player the finished steps that still exist.
        int known = GuideCtrl.Instance.GetFirstStepIDOfEventType(GuideEventType.UseItemShuffle);
        game.Restart(() => WriteToBoth(
            SaveModleName.GUIDE, $$"""{"Version":1,"stepStates":[{"id":99999,"state":2},{"id":{{known}},"state":2}]}"""));

        Assert.Contains("the unknown step 99999 is dropped", Assert.Single(game.Log, line => line.Contains("99999")));
        Assert.DoesNotContain("99999", game.StoredRecord(SaveModleName.GUIDE));
        Assert.True(GuideCtrl.Instance.CheckGuideFinished(known));
        // The list was stored without the step, so this start has nothing left to drop or to look
        // up in vain.
        game.Restart();
        Assert.DoesNotContain(game.Log, line => line.Contains("99999") || line.Contains("configData is null"));
    }

    [Fact]
    public void All_levels_passed_with_a_current_level_beyond_them_offers_the_last_one()
    {
        // There are 500 levels, so 501 is the value one past the end. It is brought back to 500,
        // and passing that level must offer 500 again and not a level that does not exist.
        game.Restart(() => WriteToBoth(
            SaveModleName.LEVEL_PROGRESS_MAIN, """{"CurLevel":501,"MaxLevel":501,"MaxFinishLevelId":500}"""));

        Assert.True(game.Ctrl.IsMaxLevel);
        Assert.Equal(500, game.PassMainLevel(game.Ctrl.MainCurLevel).NextLevelId);
    }

    /// <summary>
    /// The rows stand for a record deleted from the store, one damaged in the store alone, and one
    /// damaged in both copies.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_lost_flag_record_grants_the_starting_coins_no_second_time(bool damaged, bool previousToo)
    {
        game.Restart(() =>
        {
            if (!damaged)
            {
                Store.Delete(SaveModleName.ONE_OFF);
            }
            else if (previousToo)
            {
                // Written first, so that the damaged text below pushes it into the save before.
                Store.Write(SaveModleName.ONE_OFF, "?");
            }

            if (damaged)
            {
                // This text unscrambles and parses, but holds a word where the state of the event
                // belongs, so the fault shows only when the record is read.
                Store.Write(SaveModleName.ONE_OFF, Scrambled("{\"eventDictionary\":{\"SendInitCoin\":\"yes\"}}"));
            }
        });

        // Exactly 777 coins means that nothing was granted on top of them, and the event must
        // count as triggered even where its record is lost.
        Assert.Equal((Finished, Coins), Progress());
        Assert.True(game.Ctrl.OneOffCheckTriggered(OneOffEventType.SendInitCoin));
    }

    [Fact]
    public void A_record_of_a_later_version_is_read_and_kept_aside_before_it_is_rewritten()
    {
        // Holds a higher version and a Wallet entry beside two counts that the game knows and must
        // still read.
        const string Later = """{"Version":2,"PlayerPropertyDic":{"GoldID":70,"LetterHint":2},"Wallet":{"gems":5}}""";
        game.Restart(() => SaveLoadMgr.WriteToStore(SaveModleName.PROPERTY, Later));

        Assert.Equal((70, 2), (game.Ctrl.GetItemCount(ItemId.GoldID, true), game.Ctrl.GetItemCount(ItemId.LetterHint, true)));
        Assert.Contains("version 2", Assert.Single(game.Log, line => line.Contains(SaveModleName.PROPERTY)));
        // Reading alone sets nothing aside, because the store still holds the later text. The copy
        // is due only when a write is about to replace it.
        Assert.False(File.Exists(SetAsideFile));

        // One more coin changes the inventory, which makes the next save rewrite the record as
        // version 1.
        game.Ctrl.AddItem(ItemId.GoldID, 1, ItemGotSourceType.backdoor, isAddTemp: false);
        Assert.Contains("\"Version\":1", game.StoredRecord(SaveModleName.PROPERTY));
        Assert.Equal([(SaveModleName.PROPERTY, Scrambled(Later))], SetAside());
    }

    [Fact]
    public void A_large_entry_of_no_record_is_moved_out_of_the_store_and_a_small_one_stays()
    {
        // One character more than 1,048,576, so the entry is just over 1 MB.
        string large = new('m', (1 << 20) + 1);
        // Neither key belongs to a record, so only the size tells the two entries apart.
        game.Restart(() => Store.Write([new("mystery", large), new("trinket", "kept")]));

        Assert.Equal((null, "kept"), (Store.Read("mystery"), Store.Read("trinket")));
        Assert.Contains("moved to", Assert.Single(game.Log, line => line.Contains("mystery")));
        Assert.Equal([("mystery", large)], SetAside());
        // The entry leaves the file itself with the next write, which this change of a setting
        // calls for.
        game.Ctrl.SetSoundState(false);
        game.StoredRecord(SaveModleName.PLAYER_SETTING);
        Assert.DoesNotContain("mystery", File.ReadAllText(Path.Combine(DataFolder, Store.FileName)));
    }

    /// <summary>
    /// Encodes a text as the store holds it, so that a fault in the JSON is met after unscrambling
    /// and not before.
    /// </summary>
    private static string Scrambled(string json) => EncryptUtility.EncryptWithStringResult(json);

    /// <summary>Stores the record so that the save before holds it too, each copy in a text of its own.</summary>
    private static void WriteToBoth(string key, string json)
    {
        // The trailing space changes the text but not what the JSON means. The second write moves
        // this copy into the save before.
        SaveLoadMgr.WriteToStore(key, json + " ");
        SaveLoadMgr.WriteToStore(key, json);
    }

    /// <summary>
    /// Any key but the inventory's is taken for the level progress, so damage to a third record
    /// would need a case of its own here.
    /// </summary>
    private static string GoodValue(string key) => key == SaveModleName.PROPERTY ? $"\"GoldID\":{Coins}" : $"\"MaxFinishLevelId\":{Finished}";

    /// <summary>The keys and texts in the file of set-aside texts.</summary>
    private List<(string Key, string Text)> SetAside() =>
    [
        .. File.ReadAllLines(SetAsideFile)
            .Select(line => JObject.Parse(line))
            .Select(entry => ((string)entry["key"]!, (string)entry["text"]!)),
    ];

    /// <summary>
    /// Reads the live controllers and not the store, so it shows what the player would see after
    /// the start.
    /// </summary>
    private (int Finished, int Coins) Progress() => (game.Ctrl.MaxFinishLevelId, game.Ctrl.GetItemCount(ItemId.GoldID, true));
}
