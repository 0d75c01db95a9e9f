namespace Tikklo.Game;

/// <summary>One A/B test, and the variant of it that the install is in.</summary>
public sealed class ABTestInstanceData
{
    public string name = "";
    public int logicGroupId;
    public int versionCode;
}
