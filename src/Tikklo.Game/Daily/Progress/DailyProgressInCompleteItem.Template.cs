/*
 * Builds the track and generates its clips, all through Advance, so that poses and award
 * animations share one timing. The clips find their targets by node name: the bar by the Bar
 * constant, and each medal's parts under a node named after its CupType. A renamed node therefore
 * needs the same change in Advance. The clip names must likewise match those that GetIdleAniName
 * and GetHitAniName put together.
 */
namespace Tikklo.Game;

public sealed partial class DailyProgressInCompleteItem
{
    private const string Bar = "Bar";
    private const float StepWidth = 154;
    private const float TrackStart = -252;
    private const float MedalSide = 104;

    /// <summary>The bar runs on to a medal in this time, and the medal then drops onto it.</summary>
    private const float RunSeconds = 0.3f;

    private const float DropSeconds = 0.16f;
    private const float SettleSeconds = 0.24f;
    /// <summary>
    /// One medal takes 0.3 + 0.16 + 0.24 = 0.7 seconds, so awarding all three takes 2.1.
    /// </summary>
    private const float StepSeconds = RunSeconds + DropSeconds + SettleSeconds;

    /// <summary>
    /// Three groups: a still pose for each count including 0, a clip for each single step, and one
    /// that runs from none to all. Other jumps, such as 0 to 2, have no clip.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        .. Enumerable.Range(0, StepCount + 1).Select(count => Advance(GetIdleAniName(count), count, count)),
        .. Enumerable.Range(1, StepCount).Select(step => Advance(ClipPrefix + step, step - 1, step)),
        Advance(AllSolvedClip, 0, StepCount),
    ];

    /// <summary>The track, about 520 by 104.</summary>
    public static DailyProgressInCompleteItem Build()
    {
        // The bar is pivoted on its left end, so a growing width extends it to the right. At step
        // 2 it is 308 wide and ends at -252 + 308 = 56, the centre of the second medal.
        var root = new Node("DayProgress").Holding(
            Kit.Patch(Palette.Night, (StepCount * StepWidth) + 4, 28).Edged().Pivoted(Anchor.Left).At(TrackStart - 4, 6),
            Image.Of(Shapes.Rounded(Slab.Round, Palette.Gold, Palette.Amber)).Named(Bar)
                .Sized(0, 20).Pivoted(Anchor.Left).At(TrackStart, 6));
        return root.Attach(new DailyProgressInCompleteItem
        {
            medalPoints = [.. Medals.Select(medal => root.Add(MedalPlace(medal)))],
            skeletonAniCtrl = Kit.Skeleton(root, Clips),
        });
    }

    /// <summary>An empty socket with the puzzle's number, and the medal that will cover it.</summary>
    private static Node MedalPlace(CupType medal) => new Node($"{medal}").At(TrackStart + ((int)medal * StepWidth), 0).Holding(
        Image.Of(Shapes.Rounded(Slab.Round, Palette.Night)).Sized(76).At(0, 6).Holding(
            Image.Of(Shapes.Outline(Slab.Round, 3)).Tinted(Palette.GlassRim).Sized(76),
            Kit.Label(TextStyles.Caption.OfSize(38).In(Palette.Sky), $"{(int)medal}")),
        new Node("Sparks").Inactive().Holding(ParticleEmitter.Of(Particles.Glow with { Size = 260 }), ParticleEmitter.Of(Particles.Burst)),
        Kit.Picture(DailyTrophyMonthItem.GetMetalSpriteName(medal), MedalSide).Named("Medal").Faded(0));

    /// <summary>The clip that awards the medals from one count to another; with none to award, it is a pose.</summary>
    private static Clip Advance(string name, int from, int to)
    {
        var clip = new Clip(name, (to - from) * StepSeconds);
        List<Keyframe> bar = [(0, from * StepWidth)];
        foreach (var medal in Medals)
        {
            int step = (int)medal;
            // Medals outside the range hold one state for the whole clip: shown if they were won
            // before it, hidden if they are still to come.
            if (step <= from || step > to)
            {
                clip.Alpha($"{medal}/Medal", (0, step <= from ? 1 : 0))
                    .Scale($"{medal}/Medal", (0, 1))
                    .Active($"{medal}/Sparks", (0, false));
                continue;
            }

            // For the second medal of a run from 0 to 3, the bar arrives at 0.7 + 0.3 = 1.0
            // seconds and the medal lands at 1.16.
            float reached = ((step - from - 1) * StepSeconds) + RunSeconds;
            float landed = reached + DropSeconds;
            // The second key repeats the width until the medal has settled. Without it the bar
            // would creep on towards the next medal during the drop.
            bar.AddRange([(reached, step * StepWidth, Ease.InOutQuad), (landed + SettleSeconds, step * StepWidth)]);
            clip.Alpha($"{medal}/Medal", (reached, 0), (landed, 1, Ease.OutCubic))
                .Scale($"{medal}/Medal", (reached, 2.2f), (landed, 0.85f, Ease.InQuad), (landed + SettleSeconds, 1, Ease.OutBack))
                .Active($"{medal}/Sparks", (0, false), (landed, true))
                .Event(landed, $"{medal}Landed");
        }

        return clip.Width(Bar, [.. bar]);
    }
}
