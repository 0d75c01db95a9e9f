/*
 * Plays a card's turn as a flat squash: the picture shrinks to a thin strip, swaps its side, and
 * grows back. One template is registered for each theme, holding that theme's two sides.
 * PlayTurnOverToFace runs the clip forwards and PlayTurnOverToBack runs the same clip backwards,
 * so both directions share one set of keys and events.
 */
namespace Tikklo.Game;

/// <summary>A card turning about its long axis, shown in place of the card's own sides. It is sorted with its card.</summary>
public sealed class CardTurnOverItem : Component
{
    private const string AnimationName = "TurnOver";
    /// <summary>
    /// Gives the suffixes 01 to 12; a theme needs its number in this range to have a turning
    /// effect.
    /// </summary>
    private const int ThemeCount = 12;
    private const float Seconds = GamePlayConst.DURATION_CARD_TURN_OVER;

    /// <summary>When the card stands on its edge.</summary>
    private const float Upright = 0.16f;
    /// <summary>
    /// When the card has swung past flat and is at its largest, before it settles.
    /// </summary>
    private const float Swung = 0.31f;

    /// <summary>
    /// At Upright the height is down to 0.08, which hides the swap from back to face made at that
    /// same time. The node names have to match those given in Build.
    /// </summary>
    private static readonly Clip Turn = new Clip(AnimationName, Seconds)
        .ScaleY("", (0, 1), (Upright, 0.08f, Ease.InSine), (Swung, 1.08f, Ease.OutSine), (Seconds, 1, Ease.InOutSine))
        .ScaleX("", (0, 1), (Upright, 1.07f), (Swung, 1.02f), (Seconds, 1))
        .Y("", (0, 0), (Upright + 0.04f, 12), (Seconds, 0))
        .Active("Back", (0, true), (Upright, false))
        .Active("Face", (0, false), (Upright, true))
        .Animate("", null, (node, light) => node.Get<Group>()!.Brightness = light, (0, 1), (Upright, 0.86f), (Swung, 1))
        .Event(Upright, MessageEventName.ANI_EVENT_CARD_TURNOVER_FACE_APPEAR)
        .Event(Seconds, MessageEventName.ANI_EVENT_CARD_TURNOVER_OVER);

    private ClipPlayer animator = null!;

    /// <summary>
    /// Tells listeners to the clip's events which way the card is turning, as both directions use
    /// the same clip.
    /// </summary>
    public bool IsPlayForward { get; private set; } = true;

    public CardByColor Sides { get; private set; } = null!;

    public static string EffectName(string? themeSuffix) => "fx_fangkuai_" + themeSuffix;

    public void PlayTurnOverToFace() => Play(forward: true);

    public void PlayTurnOverToBack() => Play(forward: false);

    [Template]
    private static IEnumerable<Template> ForEveryTheme() => Enumerable.Range(1, ThemeCount)
        .Select(theme => FormattableString.Invariant($"{theme:00}"))
        .Select(suffix => new Template(GameEffectMgr.EFFECT_PATH + EffectName(suffix), () => Build(suffix)));

    /// <summary>
    /// The clip moves the inner Card node, so the outer node stays free to be placed. The Group is
    /// needed there too, because the brightness track reads it without a null check.
    /// </summary>
    private static CardTurnOverItem Build(string themeSuffix)
    {
        var item = new Node().Attach<CardTurnOverItem>();
        var card = item.Add(new Node("Card")).Carrying(new AnimationFrameEvent());
        item.animator = card.Attach(new ClipPlayer(Turn));
        item.Sides = card.Attach(new CardByColor
        {
            grayImage = card.Add(CardLook.Side("Back", CardLook.Back(themeSuffix))),
            lightImage = card.Add(CardLook.Side("Face", CardLook.Face(themeSuffix))),
            contentCG = card.Attach<Group>(),
        });
        return item;
    }

    /// <summary>
    /// Direction and speed are set before the clip starts, so they already hold when its first
    /// event arrives.
    /// </summary>
    private void Play(bool forward)
    {
        IsPlayForward = forward;
        animator.Speed = forward ? 1 : -1;
        animator.Play(AnimationName);
    }
}
