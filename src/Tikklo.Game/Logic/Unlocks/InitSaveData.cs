namespace Tikklo.Game;

/// <summary>The stored marks of the prompts that appear only once.</summary>
public sealed class InitSaveData
{
    public int Version;
    public bool HasShowRate;
    public bool HasShowRVTipInPlay;
    public bool HasShowNotication;
}
