namespace Tikklo.Game;

/// <summary>The tutorial's hand, which keeps tapping the place where it stands.</summary>
public sealed class GuideHand : Component
{
    private const float TapSeconds = 1.2f;
    private const float AppearSeconds = 0.2f;
    private const float HandTilt = 2;

    /// <summary>On the lower edge, in the middle: the hand then stands upright in the gap between the letters of the two cards below.</summary>
    private static readonly Vector2 Touch = new(-22, -42);
    private static readonly Vector2 Hover = new(0, -30);

    /// <summary>Where the fingertip is in the picture.</summary>
    private static readonly Vector2 Fingertip = new(0.4f, 0.94f);

    private static readonly Curve Press = new((0, 0), (0.3f, 1), (0.45f, 1), (0.8f, 0), (1, 0));
    private static readonly Curve RippleSize = new((0.3f, 0.2f), (0.85f, 1, Ease.OutCubic));
    private static readonly Curve RippleAlpha = new((0.28f, 0), (0.32f, 1), (0.85f, 0));

    private Group group = null!;
    private Image hand = null!;
    private Image ripple = null!;
    private float shownFor;

    public static GuideHand Build()
    {
        var it = new Node("Hand").Attach<GuideHand>();
        it.group = it.Node.Attach<Group>();
        it.ripple = it.Add(Image.Of(Shapes.Outline(Slab.Round, 7)).Sized(130).Tinted(Palette.Gold).At(Touch));
        it.hand = it.Add(Kit.Picture("guide_hand", 112).Pivoted(Fingertip).Rotated(HandTilt));
        return it;
    }

    protected override void OnEnable() => Pose(shownFor = 0);

    protected override void OnUpdate() => Pose(shownFor += Clock.DeltaTime);

    private void Pose(float seconds)
    {
        float phase = seconds / TapSeconds % 1;
        float pressed = Press.Evaluate(phase);
        group.Alpha = seconds / AppearSeconds;
        hand.Node.Position = Touch + (Hover * (1 - pressed));
        hand.Node.SetScale(float.Lerp(1, 0.9f, pressed));
        ripple.Node.SetScale(RippleSize.Evaluate(phase));
        ripple.Alpha = RippleAlpha.Evaluate(phase);
    }
}
