namespace Tikklo.Game;

/// <summary>What the window that explains the score shows.</summary>
public sealed class ScoreDescUIData
{
    public int Score;
}
