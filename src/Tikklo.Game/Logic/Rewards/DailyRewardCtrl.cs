/*
 * Tracks which daily reward was claimed last and on which dates, and works out the next one from
 * the configured table. Init restores the claims first and then loads the table and the opening
 * level. A caller checks IsCanShowDailyReward, fetches the reward with GetCurrentDailyRewardData,
 * credits it, and passes it to RecieveDailyReward, which closes the offer for that date. Progress
 * follows the last claimed id and not the calendar, so skipped days cost nothing.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>Offers one login reward a calendar day, going round the reward table however many days were skipped.</summary>
public sealed class DailyRewardCtrl() : SaveRecordOwner<DailyRewardSaveData>(SaveModleName.REWARD)
{
    private List<DailyRewardData> dailyRewardDatas = [];
    private List<string> sendDays = [];
    /// <summary>
    /// The RewardTime of the last claimed reward, which is when its table was loaded and not the
    /// moment of the claim.
    /// </summary>
    private DateTime lastDateTime;
    private int lastDailyRewardId;
    private int dailyRewardOpenLevel;

    /// <summary>
    /// The highest id in the table, at which the cycle wraps: with 7, a last id of 7 leads to 1 and
    /// a last id of 10 to 4. Ids need to run from 1 without gaps, as a missing one yields null.
    /// </summary>
    public int MaxID { get; private set; }

    private bool IsClaimedToday => sendDays.Contains(GetCurrentDate());

    public void Init(GameCtrl gameController)
    {
        InitSaveInterface();
        LoadConfig();
    }

    public bool IsCanShowDailyReward(int maxLevel) => !IsClaimedToday && maxLevel >= dailyRewardOpenLevel;

    /// <summary>Today on the local clock, as in "2021,03,07".</summary>
    public string GetCurrentDate() => Clock.Now.ToString("yyyy','MM','dd", CultureInfo.InvariantCulture);

    public DailyRewardData? GetDailyRewardDataById(int rewardId) => dailyRewardDatas.Find(reward => reward.RewardId == rewardId);

    /// <summary>The reward due next. The last claimed id may come from a longer table, so it wraps as often as needed.</summary>
    public DailyRewardData? GetCurrentDailyRewardData() =>
        MaxID > 0 ? GetDailyRewardDataById((Math.Max(lastDailyRewardId, 0) % MaxID) + 1) : null;

    /// <summary>Records today's claim; the caller credits the items.</summary>
    public void RecieveDailyReward(DailyRewardData dailyRewardData)
    {
        IsNeedSave = true;
        // A second claim on the same date must not move the cycle on, so it changes neither the id
        // nor the dates.
        if (IsClaimedToday)
        {
            return;
        }

        sendDays.Add(GetCurrentDate());
        lastDailyRewardId = dailyRewardData.RewardId;
        lastDateTime = dailyRewardData.RewardTime;
    }

    protected override DailyRewardSaveData CreateRecord() =>
        new() { Version = CURRENT_VERSION, LastTime = lastDateTime, LastRewardId = lastDailyRewardId, SendDays = sendDays };

    protected override void Restore(DailyRewardSaveData record)
    {
        lastDateTime = record.LastTime;
        lastDailyRewardId = record.LastRewardId;
        sendDays = record.SendDays ?? [];
        // A LastTime of today counts as a claim even when SendDays lacks the date, so the reward
        // is not offered twice.
        if (lastDateTime.Date == Clock.Now.Date && !IsClaimedToday)
        {
            sendDays.Add(GetCurrentDate());
        }
    }

    protected override void InitRecord()
    {
        // A time one month back cannot fall on today, so a new player is not taken to have claimed
        // already.
        Restore(new DailyRewardSaveData { LastTime = Clock.Now.AddMonths(-1) });
        IsNeedSave = true;
    }

    private void LoadConfig()
    {
        dailyRewardDatas = ConfigManager.GetDailyRewardData().ConvertAll(row => new DailyRewardData
        {
            RewardId = row.ID,
            RewardTime = Clock.Now,
            RewardDic = ItemHelper.ParseStringToCounts(row.Reward),
        });
        // An empty table gives 0, which makes GetCurrentDailyRewardData return null instead of
        // dividing by zero.
        MaxID = dailyRewardDatas.Select(reward => reward.RewardId).DefaultIfEmpty().Max();
        dailyRewardOpenLevel = DictFeatureMgr.GetValueByKey<int>(FeatureName.DailyReward, FeatureProName.EnableLevel);
    }
}
