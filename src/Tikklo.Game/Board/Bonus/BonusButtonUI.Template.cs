/*
 * Builds the bonus button and the clips that BonusButtonUI plays on it. The face holds the rays,
 * the progress ring, the replay disc, the star, the two badges and the particle emitters, and the
 * clip player on the face finds the animated nodes by name. Build then wraps the face in a button,
 * gives that button the ring and the count label to drive, and attaches the component to the
 * button's node with its references filled in. The effects are played through Reset first, so
 * clips and Reset have to be kept in step.
 */
namespace Tikklo.Game;

public sealed partial class BonusButtonUI
{
    private const string StarIconImage = "Icon";
    /// <summary>
    /// Names shared by clips and nodes: a clip reaches its target through them, so a node built
    /// under another name would not be animated.
    /// </summary>
    private const string Badge = "Badge";
    private const string Rays = "Rays";
    private const string Burst = "Burst";
    private const string Glitter = "Glitter";
    private const float LockSide = 44;

    /// <summary>
    /// Has no length, and puts the star, the badge and the three effect nodes at rest. PlayEffect
    /// runs it before each effect, so whatever a clip leaves changed must be restored here or be
    /// set at time 0 by the clips that use it.
    /// </summary>
    private static readonly Clip Reset = new Clip("fx_shoucangjia_reset", 0)
        .Scale(StarIconImage, (0, 1))
        .Rotation(StarIconImage, (0, 0))
        .Scale(Badge, (0, 1))
        .Active(Rays, (0, false))
        .Active(Burst, (0, false))
        .Active(Glitter, (0, false));

    private static readonly Clip Collect = new Clip("fx_shoucangjia_Ani_03", 0.8f)
        .Scale(StarIconImage, (0, 1), (0.12f, 1.55f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
        .Rotation(StarIconImage, (0, 0), (0.12f, -16), (0.5f, 0))
        .Scale(Badge, (0, 0.6f), (0.2f, 1.35f), (0.4f, 1))
        .Active(Burst, (0, true), (0.8f, false));

    /// <summary>
    /// The swings get smaller, 18, -16, 12 and -7 degrees, and end at 0, so the star comes to rest
    /// upright.
    /// </summary>
    private static readonly Clip Repeat = new Clip("fx_shoucangjia_Ani_01", 0.6f)
        .Scale(StarIconImage, (0, 1), (0.12f, 1.3f), (0.45f, 1.25f), (0.6f, 1))
        .Rotation(StarIconImage, (0, 0), (0.1f, 18), (0.22f, -16), (0.34f, 12), (0.46f, -7), (0.6f, 0));

    /// <summary>
    /// The star's full turn to -360 looks the same as 0 at its end. The rays' scale and rotation
    /// are not in Reset, so they get their starting values here at time 0.
    /// </summary>
    private static readonly Clip AutoReward = new Clip("fx_shoucangjia_Ani_02", 1.6f)
        .Scale(StarIconImage, (0, 1), (0.3f, 1.6f, Ease.OutBack), (1.2f, 1.5f), (1.6f, 1))
        .Rotation(StarIconImage, (0, 0), (1.1f, -360, Ease.OutCubic))
        .Active(Rays, (0, true), (1.6f, false))
        .Scale(Rays, (0, 0), (0.35f, 1, Ease.OutCubic), (1.2f, 1), (1.6f, 0))
        .Rotation(Rays, (0, 0), (1.6f, -100, Ease.Linear))
        .Active(Burst, (0, true), (0.8f, false))
        .Active(Glitter, (0, true), (1.6f, false));

    /// <summary>
    /// The order is fixed by the ANI_INDEX constants, which index this array: 1 is Collect, 2 is
    /// Repeat and 3 is AutoReward.
    /// </summary>
    private static readonly string[] effectAnimationNames = [Reset.Name, Collect.Name, Repeat.Name, AutoReward.Name];

    private Image StarIconShadowImage = null!;
    private Node BgInReplayLevel = null!;
    private Node badge = null!;
    private Node lockBadge = null!;
    private ClipPlayer effectAnimator = null!;
    private ParticleLayerSet particleLayerSet = null!;

    public EventAndSliderButtonController bonusButton { get; private init; } = null!;

    /// <summary>
    /// Sorts the button apart from its surroundings, which lets the bonus window lift it above
    /// itself and put it back on closing.
    /// </summary>
    public SortingCanvas canvasButton { get; private init; } = null!;

    public static BonusButtonUI Build()
    {
        var face = Kit.BoardButtonFace(Kit.BoardDisc("gameplay_btn_bonus_bg"));
        // Added first and moved to the back, so the rays shine out from behind the disc.
        face.Add(Kit.Rays(300, Palette.Gold).Named(Rays).Inactive()).Node.MoveToBack();
        // Starts empty; it becomes the button's sliderImage below, and SetProgress is what Refresh
        // uses to fill it.
        var ring = face.Add(Kit.BoardDisc("gameplay_btn_bonus_bg1").Named("Ring"));
        (ring.FillDirection, ring.Fill) = (FillDirection.Clockwise, 0);
        // Comes after the ring, so it lies over it when Refresh shows it in a replay or before
        // bonus words count.
        var ringless = face.Add(Kit.BoardDisc().Named("Replay").Inactive());
        var star = Kit.ShadowedPicture("bonus_star", 58);
        var count = Kit.Badge().At(Kit.BoardBadgePlace).Inactive();
        // Shares its place with the count. Refresh keeps them apart: the lock shows only while
        // waiting, the count only when not.
        var locked = Image.Of(Shapes.Rounded(Slab.Round, Palette.Indigo, Palette.Night)).Named("Lock").Sized(LockSide).At(Kit.BoardBadgePlace)
            .Inactive().Holding(Kit.Icon("lock", LockSide * 0.55f, Palette.White));
        face.Holding(
            star.Node,
            count,
            locked.Node,
            ParticleEmitter.Of(Particles.Burst).Named(Burst).Holding(ParticleEmitter.Of(Particles.Ripple with { Size = 230 })).Inactive(),
            ParticleEmitter.Of(Particles.Sparkle with { Rate = 18, Lifetime = (0.4f, 0.6f) }).Named(Glitter).Sized(190).Inactive());

        var button = Kit.Button<EventAndSliderButtonController>(face, UIAnimConfigEnum.RoundButton_Down).Named("BonusButton");
        (button.sliderImage, button.countText) = (ring, count.Label);
        return button.Node.Attach(new BonusButtonUI
        {
            bonusButton = button,
            badge = count.Node,
            lockBadge = locked.Node,
            BgInReplayLevel = ringless.Node,
            StarIconShadowImage = star.Shadow,
            canvasButton = button.Node.Attach(new SortingCanvas { Order = SORTING_ORDER_INGAME }),
            particleLayerSet = face.Attach<ParticleLayerSet>(),
            effectAnimator = face.Attach(new ClipPlayer(Reset, Collect, Repeat, AutoReward)),
        });
    }
}
