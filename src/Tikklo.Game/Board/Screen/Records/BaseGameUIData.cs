namespace Tikklo.Game;

/// <summary>All that the play screen knows of the rest of the game; the view hub fills it.</summary>
public class BaseGameUIData
{
    public delegate int GetItemCountDelegate(ItemId itemType);

    public delegate void AddItemDelegate(ItemId itemType, int count, ItemGotSourceType gotSourceType, bool isAddTemp);

    /// <summary>Pays the full bonus stage and begins the next.</summary>
    public Action<Node>? OnBonusGetReward;

    /// <summary>Flies so many coins from a node to the top bar, and then calls back.</summary>
    public Action<Node, int, Action?>? FlyCoin;
    public Action? ShowTempAddCoinTip;
    public Func<int>? BonusFindStageRewardNumber;
    public Action? RefreshTopBarUI;
    public Action<List<string>, DictOpenType, int>? ShowDictionaryUI;
    public Action<HelpContentType, int>? OnClickShowHelpContent;
    public Action<string>? ShowTopTipMessage;
    public Action<Action?>? OnClickFreeCoin;

    /// <summary>Opens or closes the bonus window.</summary>
    public Action<bool, BonusDetailInGameUIData?>? ShowBonusUI;
    public Action? TryShowTimeLimitPack;
    public Action? ShowIOSRate;
    public Action? ShowAndroidRate;
    public Action<ItemId>? ShowNotEnoughCoin;
    public Action<bool>? ShowRemoveAdsUI;
    public Action<bool>? SetTopBarClickEnable;
    public Action? ShowGuideBlockLayer;
    public Action<GuideStepData>? ShowGuide;

    /// <summary>Closes the tutorial step; with true the overlay goes on swallowing taps.</summary>
    public Action<bool>? CloseGuide;
    public Action? TryTimeLimitPackGift;
    public Func<bool>? TryProcessPromotionIap;
    public Action<MainCompleteUIData>? ShowMainCompleteUI;
    public Action<DailyCompleteUIData>? ShowDailyCompleteUI;
    public GetItemCountDelegate? GetItemCount;
    public AddItemDelegate? AddItem;

    /// <summary>Leaves the play screen.</summary>
    public Action? AndroidBackAction;
    public bool isShuffleFreeUser;
    public LexiwayCardFreezeType FreezeType = LexiwayCardFreezeType.WithoutFreeze;
}
