/*
 * Adds points to a running total and shows it on a tab for a second. Init sets the total to 0 and
 * puts the tab at the hidden point; AddScore then moves it to its place and starts a timer that
 * sends it back. The moves are immediate, without a tween.
 */
namespace Tikklo.Game;

/// <summary>A small score counter that comes in from the side for a second whenever points are added.</summary>
public sealed class SideScore : Component
{
    private const float ShownSeconds = 1;

    private Node scorePoint = null!;
    private Node hidePoint = null!;
    private Label curScoreTxt = null!;
    private int curScore;
    private Routine? hideRoutine;

    /// <summary>The counter, docked to the right edge of its parent.</summary>
    public static SideScore Build()
    {
        var tab = Kit.ScoreTab();
        // The root is as large as the tab, so the hidden point, one width and a margin to the
        // right, lies fully beyond the docked edge.
        var root = new Node(nameof(SideScore)).Sized(tab.Node.SizeDelta).Docked(Anchor.Right);
        return root.Attach(new SideScore
        {
            scorePoint = root.Add(tab).Node,
            hidePoint = root.Add(new Node("HidePoint").At(root.Width + Kit.Margin, 0)),
            curScoreTxt = tab.Label,
        });
    }

    public void Init()
    {
        RefreshScore(0);
        RefreshHideState();
    }

    public void RefreshScore(int score)
    {
        curScore = score;
        curScoreTxt.Text = $"{score}";
    }

    public void SetScore(int score) => RefreshScore(score);

    /// <summary>
    /// Both nodes are children of the same root, so one's position can be given to the other.
    /// </summary>
    public void RefreshHideState() => scorePoint.AnchoredPosition = hidePoint.AnchoredPosition;

    public void AddScore(Node? startPoint, int addScore)
    {
        RefreshScore(curScore + addScore);
        scorePoint.AnchoredPosition = Vector2.Zero;
        // Each addition restarts the second: points at 0 and 0.6 seconds keep the tab until 1.6.
        StopRoutine(hideRoutine);
        hideRoutine = StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        RefreshHideState();
    }
}
