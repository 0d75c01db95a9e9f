/*
 * Builds a gift from a box, its lid and a hidden burst, and moves them with two clips that find
 * their nodes by path. The idle clip starts by itself, and PlayAnimationOpen switches to the
 * opening one. The reward layer then waits DurationForOpen before it schedules SetOpenState, which
 * hides the whole gift.
 */
namespace Tikklo.Game;

/// <summary>The gift at the end of its bar, which fidgets while it waits and throws off its lid when it is earned.</summary>
public sealed class MainCompleteRewardBoxItem : Component
{
    public const float DurationForOpen = 70f / 60;

    private const string ANI_NAME_IDLE = "fx_jiesuan_box_wait";
    private const string ANI_NAME_OPEN = "fx_jiesuan_box_open";
    private const float Side = 108;

    /// <summary>
    /// Both ends of the 2.6 s loop hold rotation 0, so it repeats without a jump; the shaking fills
    /// only the last 0.8 s.
    /// </summary>
    private static readonly Clip Idle = new Clip(ANI_NAME_IDLE, 2.6f).Looping()
        .Rotation("Box", (1.8f, 0), (1.95f, 7), (2.1f, -7), (2.25f, 5), (2.4f, -3), (2.6f, 0));

    /// <summary>
    /// The lid lifts at 0.62 s, just before the burst appears at 0.64 s, and has faded out when the
    /// clip ends at 70 / 60, about 1.17 s.
    /// </summary>
    private static readonly Clip Open = new Clip(ANI_NAME_OPEN, DurationForOpen)
        .Rotation("Box", (0, 0), (0.1f, 10), (0.2f, -12), (0.3f, 14), (0.4f, -14), (0.5f, 10), (0.6f, 0))
        .Scale("Box", (0, 1), (0.5f, 1.4f), (0.62f, 1.2f), (0.76f, 1.6f), (1, 1.5f))
        .Y("Box/Lid", (0.62f, 0), (1, 64, Ease.OutCubic))
        .Rotation("Box/Lid", (0.62f, 0), (1, 28, Ease.OutCubic))
        .Alpha("Box/Lid", (0.9f, 1), (DurationForOpen, 0))
        .Active("Burst", (0, false), (0.64f, true));

    private ClipPlayer animator = null!;
    private Image boxBody = null!;

    public static MainCompleteRewardBoxItem Build()
    {
        var body = Kit.Picture("gift_box_body", Side);
        var boxCover = Kit.Picture("gift_box_lid", Side).Named("Lid");
        var root = new Node("Gift").Holding(
            new Node("Burst").Inactive().Holding(
                ParticleEmitter.Of(Particles.Glow with { Size = 360 }),
                ParticleEmitter.Of(Particles.Burst)),
            new Node("Box").Holding(body, boxCover));
        var player = root.Attach(new ClipPlayer(Idle, Open) { AutoPlay = ANI_NAME_IDLE });
        return root.Attach(new MainCompleteRewardBoxItem { boxBody = body, animator = player });
    }

    public void PlayAnimationOpen() => animator.Play(ANI_NAME_OPEN);

    public void SetOpenState() => Node.SetActive(false);

    public Node GetIconPos() => boxBody.Node;
}
