namespace Tikklo.Game;

/// <summary>The access code and the switches of the hidden debug panel; none of them outlives the run.</summary>
public sealed class BackDoorCtrl : Singleton<BackDoorCtrl>
{
    public const bool BD_CODE_REQUIRED = true;
    public const int CLICK_TIMES = 30;

    private GameCtrl? gameCtrl;

    public string BdCode { get; set; } = "";

    /// <summary>Whether the panel has been unlocked; unlocking it marks the player as a debug user for good.</summary>
    public bool BackDoorOpen
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                gameCtrl?.AppServiceSetDebugUser(true);
            }
        }
    }

    public bool ShowDebugLayer { get; set; }

    public bool RapidLoadLevel { get; set; }

    public bool SkipLevelComplete { get; set; }

    public bool ShowHotArea { get; set; }

    public bool SkipRvAd { get; set; }

    public bool SkipInsertAd { get; set; }

    public bool IgnoreDeviceWhiteList { get; set; }

    public void Init(GameCtrl gameController)
    {
        gameCtrl = gameController;
        if (string.IsNullOrEmpty(BdCode))
        {
            BdCode = DictFeatureMgr.GetValueByKey<string>(FeatureName.BackDoor, FeatureProName.Code) ?? "";
        }
    }

    /// <summary>Counts a tap on a hidden button, and answers whether that is enough; once the panel is unlocked, one is.</summary>
    public bool Knock(ref int knocks) => (knocks += BackDoorOpen ? CLICK_TIMES : 1) >= CLICK_TIMES;

    /// <summary>Whether an entry is the access code; without a code the panel can't be unlocked at all.</summary>
    public bool IsAccessCode(string entry) => !string.IsNullOrEmpty(BdCode) && entry.Trim().ToLowerInvariant() == BdCode;

    public void SetGroupId(int groupId) => gameCtrl?.SetGroupId(groupId);

    public void ClearAllMark() => gameCtrl?.BD_ClearAllMark();
}
