namespace Tikklo.Game;

/// <summary>The install's A/B group, and the tests in force for it.</summary>
public sealed class ABTestSaveData
{
    public int groupId;

    /// <summary>Whether the install had a user id when a test last changed.</summary>
    public bool hasLoginSuccess;

    public Dictionary<string, ABTestInstanceData> abTestDict = [];
}
