namespace Tikklo.Game;

/// <summary>The stored form of the finished tutorials.</summary>
public sealed class GuideSaveData
{
    public int Version;
    public List<GuideStepStateData?>? stepStates;
}

/// <summary>The stored state of one tutorial step.</summary>
public sealed class GuideStepStateData
{
    public int id;
    public GuideStepStateType state;
}
