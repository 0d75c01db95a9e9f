namespace Tikklo.Game;

/// <summary>Previews the daily gift, with so many coins in each box.</summary>
public sealed class DailyRewardDialogUITest : WindowPreview<DailyRewardUIController>
{
    public List<int> rewardNumbers = [];

    protected override object SampleRecord() => new DailyRewardUIData
    {
        rewardDatas = rewardNumbers.ConvertAll(
            coins => new DailyRewardData { RewardTime = Clock.Now, RewardDic = { [ItemId.GoldID] = coins } }),
    };
}
