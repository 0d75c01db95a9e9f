/*
 * Draws one flying medal: a halo, a tail of streak and dust, and the picture of its cup.
 * CalendarFlyItemLayer creates it through the template path and then calls UpdateSprite and
 * SetTailEffect before it moves.
 */
namespace Tikklo.Game;

/// <summary>A medal in flight.</summary>
public sealed class CalendarFlyMedalItem : Component
{
    private const int ParticleLift = 10;

    private Image icon = null!;
    private Node tailEffect = null!;
    private ParticleLayerSet particleLayerSet = null!;

    public void UpdateSprite(CupType cupType) => icon.Sprite = DailyTrophyMonthItem.MedalSprite(cupType);

    public void SetTailEffect(bool withTailEffect, int baseOrder)
    {
        // Particles go 10 orders above the given base, so a base of 100 puts them at 110, even
        // while the tail is hidden.
        particleLayerSet.SetLayer(baseOrder + ParticleLift);
        tailEffect.SetActive(withTailEffect);
    }

    [Template(CalendarFlyItemLayer.FLY_MEDAL_RES_PATH)]
    private static CalendarFlyMedalItem Build()
    {
        var root = new Node().Holding(Kit.Halo(260));
        var streak = new Trail { Width = 40, Lifetime = 0.2f, Color = Palette.Gold.WithAlpha(0.7f) };
        var dust = ParticleEmitter.Of(Particles.Trail with { Rate = 70, Size = (28, 48) }).Sized(80);
        // Until it is set up, a new medal shows gold and has its tail switched off.
        return root.Attach(new CalendarFlyMedalItem
        {
            particleLayerSet = root.Attach<ParticleLayerSet>(),
            tailEffect = root.Add(new Node("Tail").Carrying(streak).Holding(dust).Inactive()),
            icon = root.Add(Kit.Picture("Sprite_Medal_Gold")),
        });
    }
}
