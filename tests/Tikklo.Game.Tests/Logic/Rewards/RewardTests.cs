/*
 * Checks when the login reward is offered and which one is due, and how rewards cached in one run
 * are paid out at the next start. The tests drive the booted game through its controllers and
 * restart it where a result has to survive in the save.
 */
namespace Tikklo.Game.Tests;

public sealed class RewardTests : BootedGameTest
{
    private DailyRewardCtrl Login => Game.dailyRewardCtrl;

    [Fact]
    public void One_login_reward_is_offered_a_day_from_its_opening_level()
    {
        Assert.False(Login.IsCanShowDailyReward(8));
        Assert.True(Login.IsCanShowDailyReward(9));

        // The second claim on the same day must not move the sequence on, or reward 3 instead of 2
        // would be due below.
        Login.RecieveDailyReward(Login.GetCurrentDailyRewardData()!);
        Login.RecieveDailyReward(Login.GetCurrentDailyRewardData()!);
        Restart();
        Assert.False(Login.IsCanShowDailyReward(9));

        AdvanceDays(3);
        Assert.True(Login.IsCanShowDailyReward(9));
        Assert.Equal(2, Login.GetCurrentDailyRewardData()?.RewardId);
    }

    [Theory]
    [InlineData(6, 7)]
    [InlineData(7, 1)]
    [InlineData(9, 3)]
    [InlineData(15, 2)]
    [InlineData(-4, 1)]
    public void A_login_reward_is_due_whatever_was_claimed_last(int lastId, int dueId)
    {
        // Rewards run in a cycle of seven: 9 leaves 2, so 3 is due, 7 wraps round to 1, and a
        // negative id starts again at 1.
        Login.RecoverSaveData($$"""{"LastRewardId":{{lastId}}}""");

        Assert.Equal(dueId, Game.GetDailyRewardDic()?.RewardId);
    }

    [Fact]
    public void The_latest_cached_reward_of_a_kind_is_credited_at_the_next_start_only()
    {
        int coins = Game.GetItemCount(ItemId.GoldID, false);
        Game.AddCache(CacheSendType.DailyPuzzleCoin, new CacheSendItemInfo { itemId = ItemId.GoldID, count = 10 });
        Game.AddCache(CacheSendType.DailyPuzzleCoin, new CacheSendItemInfo { itemId = ItemId.GoldID, count = 30 });

        // The first start credits 30, since the later entry replaced the 10, and the second start
        // must credit nothing more.
        Restart();
        Restart();

        Assert.Equal(coins + 30, Game.GetItemCount(ItemId.GoldID, false));
    }

    [Fact]
    public void Of_a_days_rewards_only_unpaid_coins_wait_for_the_next_start()
    {
        int coins = Game.GetItemCount(ItemId.GoldID, false);

        Game.CacheDailyCoins([Reward(ItemId.GoldID, 15, isPaid: false), Reward(ItemId.GoldID, 40, true), Reward(ItemId.Shuffle, 2, false)]);
        Restart();

        Assert.Equal(coins + 15, Game.GetItemCount(ItemId.GoldID, false));

        static DailyPuzzleDetailsData Reward(ItemId item, int count, bool isPaid) =>
            new() { IsReceive = isPaid, DailyPullzeRewardDetailsConfig = new() { ItemId = (int)item, Param = count } };
    }

    [Fact]
    public void Cached_rewards_stored_as_a_bare_map_are_credited()
    {
        // This form lacks the WaitSendItems level, and its null entry must not keep the other from
        // being credited.
        RestartWith(SaveModleName.CACHE_REWARD, """{"MainPlayBox":{"itemId":203,"count":2},"DailyPuzzleCoin":null}""");

        Assert.Equal(2, Game.GetItemCount(ItemId.CardHint, false));
    }
}
