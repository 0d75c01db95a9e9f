namespace Tikklo.Game;

/// <summary>Which ads were due and shown between two levels, for the analytics.</summary>
public class BaseGameLogDataOnNextLevel
{
    public bool gameLogNeedShowRv;
    public bool gameLogAlreadyShowRv;
    public bool gameLogRvSendReward;
    public bool gameLogNeedShowInsert;
    public bool gameLogAlreadyShowInsert;
}
