/*
 * Wraps a gift box picture and a player for its idle and opening clips, which are static and
 * shared by all boxes. BoxItemController decides when each plays and uses the durations here for
 * its timing.
 */
namespace Tikklo.Game;

/// <summary>The look of a daily gift's box, with its two clips.</summary>
public sealed class CommonBoxItemInDailyReward : Component
{
    public const float DurationForIdle = 2;
    /// <summary>
    /// About 1.17 seconds; it is both the clip's length and the wait before the box is hidden, so
    /// the two can't drift apart.
    /// </summary>
    public const float DurationForOpen = 7f / 6;
    private const string ANI_NAME_IDLE = "fx_box_001_wait";
    private const string ANI_NAME_OPEN = "fx_box_001_open";
    private const float Side = 184;

    private static readonly Clip Idle = GiftBox.Fidgeting(new Clip(ANI_NAME_IDLE, DurationForIdle), "Gift");
    /// <summary>
    /// The box has swollen to 1.2 by 0.3 seconds, ahead of the burst at 0.55.
    /// </summary>
    private static readonly Clip Open = GiftBox.Opening(new Clip(ANI_NAME_OPEN, DurationForOpen), "Gift", burst: 0.55f)
        .Scale("Gift", (0, 1), (0.3f, 1.2f, Ease.OutBack));

    private ClipPlayer animator = null!;

    public static CommonBoxItemInDailyReward Build(string picture)
    {
        var root = new Node("Look").Sized(Side).Holding(GiftBox.Build(picture, Side));
        return root.Attach(new CommonBoxItemInDailyReward { animator = root.Attach(new ClipPlayer(Idle, Open)) });
    }

    public void PlayAnimationIdle() => animator.Play(ANI_NAME_IDLE);

    public void PlayAnimationOpen() => animator.Play(ANI_NAME_OPEN);

    public float GetIdleDuration() => DurationForIdle;
}
