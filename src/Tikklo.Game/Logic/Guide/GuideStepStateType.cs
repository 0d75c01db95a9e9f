namespace Tikklo.Game;

/// <summary>How far a tutorial step has come.</summary>
public enum GuideStepStateType
{
    Unstart = 0,
    Started = 1,
    Finished = 2,
}
