namespace Tikklo.Game;

/// <summary>How a wait for a rewarded video ended.</summary>
public enum RewardVideoWaitStatus
{
    Successed = 0,
    Failed = 1,
    NotReady = 2,
    OutTime = 3,
    UserClose = 4,
    NetError = 5,
}
