/*
 * Spells a cheer out of single letters and plays its entrance. Init picks the cheer from the next
 * level's number and lays out the letters at scale 0; PlayAnimation then starts all the tweens at
 * once, told apart by their delays. It waits only LeadSeconds itself, so the rewards begin while
 * the title is still moving.
 */
namespace Tikklo.Game;

/// <summary>The cheer: its letters hop in one by one in the middle of the screen, and then it rises to make room for the rewards.</summary>
public sealed class MainCompleteTitleWordItem : Component
{
    private const int CheerCount = 8;
    private const float StartY = 130;
    private const float RestY = 462;
    private const float StartScale = 1.15f;
    private const float ArchRadius = 1300;
    private const float LetterGap = 0.045f;
    private const float HopHeight = 46;
    private const float HopSeconds = 0.42f;
    private const float RiseAt = 0.95f;
    private const float RiseSeconds = 0.45f;
    private const float LeadSeconds = 0.015f;

    /// <summary>
    /// Ends at 0 again, so a move eased by it peaks at 40 % of its time and brings the letter back
    /// to its starting height.
    /// </summary>
    private static readonly Curve Hop = new((0, 0), (0.4f, 1), (1, 0));
    private static readonly TextStyle CheerStyle = TextStyles.Hero.OfSize(108);

    private MainCompleteUI mainCompleteUI = null!;
    private Node wordPoint = null!;
    private Label caption = null!;

    public static MainCompleteTitleWordItem Build()
    {
        var root = new Node("Title").At(0, StartY).Scaled(StartScale);
        return root.Attach(new MainCompleteTitleWordItem
        {
            wordPoint = root.Add(new Node("Cheer")),
            caption = root.Add(Kit.Text("LevelC_caption", TextStyles.Caption.OfSize(36)).At(0, -92).Faded(0)),
        });
    }

    public void Init(MainCompleteUI window)
    {
        mainCompleteUI = window;
        // The remainder gives cheers 1 to 8 in turn: next level 10 leaves 2 and picks
        // LevelC_cheer_3.
        Spell(Kit.TextOf($"LevelC_cheer_{(window.Data.NextLevelId % CheerCount) + 1}"));
    }

    public IEnumerator PlayAnimation()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_level_pass);
        foreach (var (index, letter) in wordPoint.Children.Index())
        {
            letter.ScaleTo(1, HopSeconds).Ease(Ease.OutBack).Delay(index * LetterGap);
            letter.MoveYTo(letter.Y + HopHeight, HopSeconds).Ease(Hop).Delay(index * LetterGap);
        }

        caption.FadeTo(1, HopSeconds).Delay(HopSeconds);
        // The rise runs from 0.95 s to 1.4 s, so it is under way when the score enters after the
        // fireworks' 1.2 s.
        this.MoveYTo(RestY, RiseSeconds).Ease(Ease.InOutCubic).Delay(RiseAt);
        this.ScaleTo(1, RiseSeconds).Ease(Ease.InOutCubic).Delay(RiseAt);
        yield return mainCompleteUI.WaitWhileOnTop(LeadSeconds);
    }

    /// <summary>Sets the letters along a shallow arch, each still too small to be seen.</summary>
    private void Spell(string cheer)
    {
        var letters = cheer.Select(letter => Kit.Label(CheerStyle, letter.ToString())).ToList();
        float left = -letters.Sum(letter => letter.PreferredWidth) / 2;
        foreach (var letter in letters)
        {
            float x = left + (letter.PreferredWidth / 2);
            // A parabola approximates the circle: at x = 130 the letter drops 130 * 130 / 2600 =
            // 6.5 and turns by -0.1 rad, about -5.7 degrees.
            wordPoint.Add(letter.At(x, -x * x / (2 * ArchRadius)).Rotated(float.RadiansToDegrees(-x / ArchRadius)).Scaled(0));
            left += letter.PreferredWidth;
        }
    }
}
