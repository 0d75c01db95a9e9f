namespace Tikklo.Game;

/// <summary>Previews the score at the edge of the screen; each of its two switches acts once and resets itself.</summary>
public sealed class SideScoreUnitTesting : Component
{
    public SideScore sideScore = null!;
    public Node? startPoint;
    public int score;
    public bool isAddScore;
    public bool isSetScore;

    protected override void OnStart()
    {
        sideScore.RefreshScore(0);
        sideScore.RefreshHideState();
    }

    protected override void OnUpdate()
    {
        if (isAddScore)
        {
            sideScore.AddScore(startPoint, score);
        }

        if (isSetScore)
        {
            sideScore.RefreshScore(score);
        }

        isAddScore = isSetScore = false;
    }
}
