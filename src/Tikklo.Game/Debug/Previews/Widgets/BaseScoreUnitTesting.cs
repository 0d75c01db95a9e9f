namespace Tikklo.Game;

/// <summary>Previews the score of the home window, which follows <see cref="curScore"/>.</summary>
public sealed class BaseScoreUnitTesting : Component
{
    public int curScore;
    public ScoreItemInHome scoreItemInHome = null!;

    private int lastScore;

    protected override void OnUpdate()
    {
        if (curScore != lastScore)
        {
            scoreItemInHome.SetScore(lastScore = curScore);
        }
    }
}
