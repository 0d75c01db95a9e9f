/*
 * Fills the claim window from a ClaimUIData and sees it through showing, collecting and closing.
 * InitExternalData has to come first: it keeps the data, picks the texts, passes the items to the
 * reward area and binds the button. A click plays a sound and runs the data's ClaimClickCallBack,
 * but Collect itself doesn't close the window. StartCloseAnimation reads the same data again and
 * asks the reward area where the coins start.
 */
namespace Tikklo.Game;

/// <summary>Shows off items that have just been granted. When it closes, their coins fly to the top bar.</summary>
public sealed partial class ClaimUI : UIWindowBase
{
    public const float REWARD_EFFECT_TIME = 1.5f;
    private const string IAPREMOVEAD_BTN_TEXT = "RewardRA_collect_btn";
    private const string IAPREMOVEAD_DES = "Shop_remove_ads_des";
    private const string IAPPRODUCT_BTN_TEXT = "RewardP_collect_btn";
    private const string DAILYREWARD_BTN_TEXT = "RewardD_collect_btn";
    private const string DAILYREWARD_DES = "RewardD_des";
    private const string CHAPTERTHEMEREWARD_BTN_TEXT = "RewardTL_apply_btn";
    private const string CHAPTERBOXREWARD_BTN_TEXT = "RewardCL_collect_btn";
    private const string TitleSuccess = "Reward_title_success";
    private const string TitleCongrats = "Reward_title_congrats";
    private const string TitleAdsRemoved = "Reward_title_ads_removed";
    private const float ThemeButtonDrop = 70;

    private ClaimUIItem claimUIItem = null!;
    private NormalButtonTextController claimBtn = null!;
    private Label textDesc = null!;
    private Label title = null!;
    private ClaimUIData? claimUIData;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        claimUIData = data as ClaimUIData;
        if (claimUIData is not null)
        {
            RefreshTexts(claimUIData);
            claimUIItem.Init(claimUIData.RewardItems);
            claimBtn.Init(Collect, clickAudioState: false);
        }
    }

    public override void StartShowAnimation(Action? finish)
    {
        base.StartShowAnimation(finish);
        LockAllButton();
        // The lock lasts 1.5 seconds, a little more than the 1.42 of the box's opening clips, so a
        // click can't cut the show short.
        Tween.After(this, REWARD_EFFECT_TIME, UnLockAllButton);
    }

    public override void StartCloseAnimation(Action? finish)
    {
        // Takes the last coin entry, as RefreshItem does, so the amount and the start node belong
        // to the same item. No such entry, or a count of zero, means no flight.
        if (claimUIData?.RewardItems.FindLast(item => item.ItemId == ItemId.GoldID) is { Count: > 0 } coins)
        {
            claimUIData.FlyCoinAction?.Invoke(claimUIItem.GetFlyCoinTransform() ?? claimBtn.Node, coins.Count, null);
        }

        base.StartCloseAnimation(finish);
    }

    private void RefreshTexts(ClaimUIData data)
    {
        bool Holds(ItemId id) => data.RewardItems.Exists(item => item.ItemId == id);

        // The arms are tried in order, so the one for removed ads must stay ahead of the plain iap
        // arm, which would otherwise catch it.
        var (titleKey, buttonKey, descriptionKey) = data.ClaimSourceType switch
        {
            ItemGotSourceType.iap when Holds(ItemId.NoAds) => (TitleAdsRemoved, IAPREMOVEAD_BTN_TEXT, IAPREMOVEAD_DES),
            ItemGotSourceType.iap => (TitleSuccess, IAPPRODUCT_BTN_TEXT, null),
            ItemGotSourceType.daily_reward => (TitleCongrats, DAILYREWARD_BTN_TEXT, DAILYREWARD_DES),
            ItemGotSourceType.level_reward when Holds(ItemId.ThemeItem) => (TitleCongrats, CHAPTERTHEMEREWARD_BTN_TEXT, null),
            _ => (TitleCongrats, CHAPTERBOXREWARD_BTN_TEXT, (string?)null),
        };
        title.Text = Kit.TextOf(titleKey);
        textDesc.Text = descriptionKey is null ? "" : Kit.TextOf(descriptionKey);
        claimBtn.RefreshText(Kit.TextOf(buttonKey));
        // The drop is taken from where the button stands: for a theme it goes from the template's
        // -492 to -562.
        claimBtn.Node.Y -= buttonKey == CHAPTERTHEMEREWARD_BTN_TEXT ? ThemeButtonDrop : 0;
    }

    private void Collect()
    {
        if (IsActive)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_collect_close);
            claimUIData?.ClaimClickCallBack?.Invoke();
        }
    }
}
