namespace Tikklo.Game;

/// <summary>What the test actions need to know of a developer's machine.</summary>
public sealed class DebugSettings
{
    public string testPageUrl = "";
}
