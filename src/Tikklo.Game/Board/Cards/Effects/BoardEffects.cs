/*
 * Builds the short effects of the board out of particle emitters and pictures, most of them timed
 * by the clips declared at the top. A clip finds its targets by node name, with an empty name for
 * the player's own node, so a name has to change in the clip and in the builder together. The
 * private builders marked as templates are registered under effect paths, while the others are
 * called directly and return a new node each time. LetterRevealSeconds ties the light, the bulb
 * and the sparks of a letter hint to one moment.
 */
namespace Tikklo.Game;

/// <summary>The sparks, shards and glows of the board and the answer area.</summary>
internal static class BoardEffects
{
    public const string CardBurst = "fx_xiaoci_lv3";

    // The first letter of a hint gets the bulb; those that follow only light up.
    public const string FirstHintedLetter = "LetterHint/fx_fangdajing_01";
    /// <summary>
    /// Also part of the template path below, so it has to stay the name by which the effect is
    /// requested.
    /// </summary>
    public const string LaterHintedLetter = "LetterHint/fx_fangdajing_02";

    /// <summary>The part of a letter hint's effect that fills the slot, and so is given its size.</summary>
    public const string SlotLight = "Light";

    /// <summary>When a letter hint's effect flashes, and the letter appears.</summary>
    public const float LetterRevealSeconds = 0.5f;

    /// <summary>
    /// Matches the pictures ice_shard_1 to ice_shard_4. Each gets its own emitter with a burst of
    /// 3, which makes 12 shards.
    /// </summary>
    private const int ShardPictures = 4;

    /// <summary>
    /// The burst style with the sparkle's picture and no gravity, so that sparks fly straight out
    /// instead of falling.
    /// </summary>
    private static readonly ParticleStyle Sparks = Particles.Burst with { Sprite = Particles.Sparkle.Sprite, Gravity = default };

    /// <summary>
    /// Blinks twice, at 0.2 and 0.8 s, and ends unseen at 1.2 s, which is also how long a card
    /// keeps its reminder on.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 1.2f)
        .Alpha("", (0, 0), (0.2f, 1), (0.5f, 0.45f), (0.8f, 1), (1.2f, 0))
        .Scale("Outline", (0, 1.1f), (0.25f, 1, Ease.OutCubic));

    /// <summary>
    /// Only scales and fades; whoever shows the effect has to move its node. The magnifier is back
    /// at full size when the flight ends, then swells and fades until 0.5 s. The flight time
    /// therefore has to lie between 0.2 and 0.5 s to keep the keys in order.
    /// </summary>
    private static readonly Clip Hover = new Clip("Hover", 0.7f)
        .Scale("Magnifier", (0, 0.7f), (0.2f, 1.15f), (GamePlayConst.DURATION_CARDHINT_ITEM_FLY, 1), (0.5f, 1.3f))
        .Alpha("Magnifier", (GamePlayConst.DURATION_CARDHINT_ITEM_FLY, 1), (0.5f, 0))
        .Animate("Trail", null, (trail, alpha) => trail.Get<ParticleEmitter>()!.Alpha = alpha, (0.35f, 1), (0.7f, 0));

    /// <summary>
    /// Brightens up to the reveal at 0.5 s and is gone by 0.85 s, so the letter can appear behind
    /// the strongest light.
    /// </summary>
    private static readonly Clip LightUp = new Clip("LightUp", 0.85f)
        .Alpha(SlotLight, (0, 0), (LetterRevealSeconds, 0.9f, Ease.InQuad), (0.85f, 0, Ease.OutQuad));

    /// <summary>
    /// The bulb pops up, rises by 46, wobbles, and drops back to the slot exactly at the reveal.
    /// Its scale reaches 0 just 0.04 s later, so it vanishes in the flash.
    /// </summary>
    private static readonly Clip Idea = new Clip("Idea", 0.8f)
        .Scale("", (0, 0), (0.22f, 1, Ease.OutBack), (0.4f, 1), (LetterRevealSeconds + 0.04f, 0, Ease.InBack))
        .Y("", (0, 10), (0.28f, 46, Ease.OutCubic), (0.38f, 46), (LetterRevealSeconds, 0, Ease.InQuad))
        .Rotation("", (0.15f, 0), (0.24f, 12), (0.33f, -12), (0.42f, 0));

    /// <summary>The golden blink with which the idle reminder points at a card.</summary>
    public static Node Reminder() => new Node("Reminder")
        .Carrying(new Group())
        .Carrying(new ClipPlayer(Beckon) { AutoPlay = Beckon.Name })
        .Holding(
            Kit.Patch(Palette.Gold.WithAlpha(0.45f), CardLook.Size.X - 4, CardLook.Size.Y - 4, radius: 16),
            Kit.Picture("card_outline").Named("Outline").Tinted(Palette.Gold));

    /// <summary>
    /// The 0.3 s of emission and the longest life of 0.65 s add up to 0.95 s, which fits into the 1
    /// s for which the ice's Appear clip keeps this node active.
    /// </summary>
    public static Node Frost() => OverTheBoard(Particles.Of("snowflake") with
    {
        Rate = 18,
        Duration = 0.3f,
        Lifetime = (0.4f, 0.65f),
        Speed = (10, 50),
        Gravity = new(0, -120),
        Size = (14, 26),
        Spin = (-90, 90),
    });

    /// <summary>
    /// Thrown upwards at 10 to 170 degrees and pulled down hard. A shard lives 0.85 s at most,
    /// within the 0.94 s for which the Explode clip keeps the node active.
    /// </summary>
    public static Node IceFragments() => new Node().Holding([.. Enumerable.Range(1, ShardPictures).Select(picture => OverTheBoard(
        new ParticleStyle($"DynamicImages/ice_shard_{picture}")
        {
            Burst = 3,
            Duration = 0.1f,
            Lifetime = (0.55f, 0.85f),
            Speed = (200, 520),
            Direction = (10, 170),
            Gravity = new(0, -1900),
            Size = (24, 48),
            Rotation = (0, 360),
            Spin = (-420, 420),
        }))]);

    /// <summary>
    /// Has no trigger of its own: the card hint's mark sets it off by activating the node.
    /// </summary>
    public static Node HintBurst() =>
        ParticleEmitter.Of(Sparks with { Shape = EmitterShape.Ring, Colors = [Palette.White, Palette.Violet] })
            .Sized(CardLook.Size * 0.8f).Node;

    /// <summary>The magnifier that flies from the hint button to a card, and melts into its mark.</summary>
    public static Node CardHintFly() => new Node()
        .Carrying(new ClipPlayer(Hover) { AutoPlay = Hover.Name })
        .Holding(
            ParticleEmitter.Of(Particles.Trail with { Rate = 70, Loops = false, Duration = GamePlayConst.DURATION_CARDHINT_ITEM_FLY })
                .Named("Trail"),
            Kit.Picture("item_magnify_big", 88).Named("Magnifier"));

    /// <summary>
    /// Doesn't play when enabled, so the caller has to start it; that is why the emitter is
    /// returned and not its node.
    /// </summary>
    public static ParticleEmitter FoundWordSparks() =>
        ParticleEmitter.Of(Sparks with { Burst = 10, Speed = (60, 240), Colors = [Palette.White, Palette.Gold] })
            .With(sparks => sparks.PlaysOnEnable = false);

    [Template(GameEffectMgr.EFFECT_PATH_VERSION2 + CardBurst)]
    private static Node BuildCardBurst() => new Node().Carrying(new ParticleLayerSet()).Holding(
        ParticleEmitter.Of(Particles.Glow with { Size = 220, Lifetime = 0.22f, Additive = false, Colors = [Palette.Cream] }),
        ParticleEmitter.Of(Particles.Ripple with { Size = 220, Lifetime = 0.32f }),
        ParticleEmitter.Of(Particles.Burst with { Burst = 9, Shape = EmitterShape.Ring, Speed = (300, 760), Size = (18, 32) })
            .Sized(CardLook.Size / 2)
            .Carrying(new ParticleBaseInfo { BaseLayer = 1 }));

    /// <summary>
    /// Extends the later letters' effect with the bulb, so a change to that builder shows in both
    /// hints.
    /// </summary>
    [Template(GameEffectMgr.EFFECT_PATH + FirstHintedLetter)]
    private static Node BuildFirstHintedLetter() => BuildLaterHintedLetter()
        .Holding(Kit.Picture("item_bulb_small").Carrying(new ClipPlayer(Idea) { AutoPlay = Idea.Name }));

    /// <summary>
    /// The light must carry the SlotLight name, by which LightUp fades it. The sparks wait for the
    /// same reveal time as the light's peak.
    /// </summary>
    [Template(GameEffectMgr.EFFECT_PATH + LaterHintedLetter)]
    private static Node BuildLaterHintedLetter() => new Node()
        .Carrying(new ParticleLayerSet())
        .Carrying(new ParticleBaseCanvas())
        .Carrying(new ClipPlayer(LightUp) { AutoPlay = LightUp.Name })
        .Holding(
            Image.Of(Shapes.Rounded(AnswerWordLetterItem.TileRadius, Palette.Gold)).Named(SlotLight),
            ParticleEmitter.Of(Sparks with { Burst = 7, Speed = (160, 320), Delay = LetterRevealSeconds }));

    /// <summary>Emits from a card's face, but in front of its neighbours.</summary>
    private static Node OverTheBoard(ParticleStyle style) =>
        ParticleEmitter.Of(style).Sized(CardLook.Size * 0.8f)
            .With(emitter => emitter.SortOrder = PlaygroundLayer.SORT_ORDING_EFFECT_LAYER).Node;
}
