namespace Tikklo.Game;

/// <summary>How a rewarded video ended.</summary>
public enum RewardVideoStatus
{
    Successed = 0,
    Failed = 1,
    NotReady = 2,
    Cancel = 3,
    Other = 4,
}
