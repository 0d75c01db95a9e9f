/*
 * Checks that loading copes with save records that are cut short or hold JSON of the wrong shape.
 * One test runs once per save key: it leaves a mark in the records, restarts to take a baseline,
 * spoils one record, restarts again and compares the marks by key. The other spoils all the
 * records at once and then plays a main and a daily level.
 */
namespace Tikklo.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const int FrontierLevel = 11;

    private readonly GameFixture game = GameFixture.Booted();

    /// <summary>
    /// Reads the constants by reflection, so a new save key gets its own test case without an edit
    /// here. A key that has no entry in Marks is still spoiled, but then the test expects no mark
    /// to change.
    /// </summary>
    public static TheoryData<string> SaveKeys =>
        [.. typeof(SaveModleName).GetFields().Where(key => key.IsLiteral).Select(key => (string)key.GetValue(null)!)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(SaveKeys))]
    public void A_damaged_record_costs_only_itself(string key)
    {
        LeaveAMarkInEveryRecord();
        // The baseline is read after a restart because the later marks are too; a value that
        // changes merely by being stored and loaded would otherwise look like damage.
        game.Restart();
        var before = Marks();

        // Both copies, so that the save before has none to give back.
        game.StoreRecord(key, "{\"Version\":1,\"Cut");
        game.StoreRecord(key, "{\"Version\":1,\"Cut short");
        game.Restart();

        // The marks are boxed, so they are compared with Equals; the != operator would compare
        // references and report every number as changed.
        var changed = Marks().Where(mark => !Equals(mark.Value, before[mark.Key])).Select(mark => mark.Key);
        Assert.Equal(before.ContainsKey(key) ? [key] : [], changed);
        // Asks for the current frontier instead of using FrontierLevel, since losing the main
        // progress record moves it.
        Assert.True(game.PassMainLevel(game.Ctrl.MainMaxLevel).IsMaxLevel);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    public void The_game_can_be_played_when_no_record_has_its_form(string text)
    {
        foreach (string key in SaveKeys)
        {
            game.StoreRecord(key, text);
        }

        game.Restart();

        Assert.Equal(2, game.PassMainLevel(1).NextLevelId);
        Assert.NotEmpty(game.StartDailyLevel(2021, 3, 15).FindAllAnswers());
    }

    private void LeaveAMarkInEveryRecord()
    {
        var ctrl = game.Ctrl;
        // Opens the levels up to 10, so that passing level 10 next is a first pass and moves the
        // frontier to 11.
        ctrl.SetMaxLevelToTargetValue(FrontierLevel - 2);
        game.PassMainLevel(FrontierLevel - 1);
        var daily = game.StartDailyLevel(2021, 3, 15);
        daily.FindAllAnswers();
        daily.PassLevel();
        // One answer leaves level 11 half played, which gives the MAIN_PLAY record something to
        // lose.
        game.StartMainLevel(FrontierLevel).FindNextAnswer();
        ctrl.BonusUpdateDataAfterSendReward();
        ctrl.AddItem(ItemId.CardHint, 4, ItemGotSourceType.backdoor, isAddTemp: false);
        ctrl.PurchaseShopItemSuccess(ctrl.GetNoAdsItem());
        game.ChangeEverySetting();
    }

    /// <summary>By save key, something that the player would miss if that record were lost.</summary>
    private Dictionary<string, object> Marks()
    {
        var ctrl = game.Ctrl;
        return new()
        {
            [SaveModleName.AppService] = ctrl.GetAppServiceData().countryName,
            [SaveModleName.THEME] = ctrl.GetChooseThemeData().ThemeId,
            [SaveModleName.BONUS] = ctrl.BonusCurrentStageNeedWordNumber(),
            [SaveModleName.SCORE_SYS] = ctrl.ScoreCurrentScoreOld(),
            [SaveModleName.LEVEL_PROGRESS_MAIN] = ctrl.MainMaxLevel,
            [SaveModleName.LEVEL_PROGRESS_DAILY_PUZZLE] = ctrl.GetFinishDailyPuzzleSubLevelCount(2021, 3, 15),
            [SaveModleName.MAIN_PLAY] = ctrl.GetMainGamePlayCtrl().GetNotificationHintKeyword(),
            [SaveModleName.PROPERTY] = ctrl.GetItemCount(ItemId.CardHint, isAddTemp: true),
            [SaveModleName.PLAYER_SETTING] = ctrl.SoundState,
            [SaveModleName.GUIDE] = GuideCtrl.Instance.CheckFinishedByEventType(GuideEventType.UseItemShuffle),
            [SaveModleName.IAP] = ctrl.HasPurchaseNoAds(),
            [SaveModleName.REWARD] = ctrl.GetDailyRewardDic()!.RewardId,
            [SaveModleName.ONE_OFF] = ctrl.OneOffCheckTriggered(OneOffEventType.UnlockFirstTheme),
            [SaveModleName.NOTIFICATION] = ctrl.NotificationState,
            [SaveModleName.INIT_DATA] = ctrl.NeedShowPlayRVTip(),
            [SaveModleName.USER_SYSTEM_SETTINGS] = ctrl.IsNeedShowVersionUpgradeTips(),
            [SaveModleName.AB_TEST_DATA] = ctrl.GetGroupId(),
            [SaveModleName.GDPR_MODEL] = ctrl.GetGDPRPrivacyState(),
        };
    }
}
