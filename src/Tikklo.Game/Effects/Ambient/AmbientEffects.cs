/*
 * Registers a template for each theme's ambient effect, under a path made from the theme's id.
 * Theme wraps the emitters in one node, and Band and Spot place them over the part of the picture
 * where they belong. Coordinates are given from the top left with y downwards, and Spot turns them
 * into offsets from the centre with y upwards.
 */
using static Tikklo.Game.AmbientStyles;

namespace Tikklo.Game;

/// <summary>Each theme's background effect: which particles live in which part of its picture.</summary>
internal static class AmbientEffects
{
    [Template]
    private static IEnumerable<Template> All() =>
    [
        Theme(1, () => [Band(Pollen, 600, 1300), Band(Butterflies, 1020, 1280)]),
        Theme(2, () => [Band(Particles.Fireflies with { Size = (20, 34) }, 880, 1320), Band(Glints with { Rate = 1 }, 20, 280)]),
        Theme(3, () => [Band(Gulls, 440, 660), Spot(Glints, 200, 940, 380, 320)]),
        Theme(4, () => [Band(Sand, 860, 1320)]),
        Theme(5, () => [Band(Snow, -100, 1100), Band(Snowflakes, -100, 1000)]),
        Theme(6, () => [Band(Leaves, 150, 850), Spot(Pollen, 420, 760, 420, 480)]),
        Theme(7, () => [Band(Petals, 250, 1000)]),
        Theme(8, () => [Band(Glints, 20, 760), Spot(ShootingStars, 540, 380, 360, 400), Spot(Embers, 462, 1160, 20, 20)]),
        Theme(9, () => [Band(Rings, 930, 1280), Band(Pollen, 700, 1200)]),
        Theme(10, () => [Band(IceDust, 300, 1250), Band(Glints with { Rate = 1.5f }, 20, 500)]),
        Theme(11, () => [Band(Glints, 810, 1120), Band(Bubbles, 950, 1200)]),
        Theme(12, () => [Band(Butterflies with { Rate = 0.45f }, 900, 1280), Band(Pollen, 700, 1300)]),
    ];

    /// <summary>
    /// The emitters come from a function, so each build gets nodes of its own. Id 1 gives the path
    /// Effects/BG/fx_theme_01.
    /// </summary>
    private static Template Theme(int id, Func<Node[]> emitters) => new(FormattableString.Invariant($"Effects/BG/fx_theme_{id:00}"), () =>
    {
        var effect = new Node("Ambient");
        foreach (var emitter in emitters())
        {
            effect.Add(emitter);
        }

        return effect;
    });

    /// <summary>Emits from an area given by its centre, measured from the top left as the pictures are painted.</summary>
    private static Node Spot(ParticleStyle style, float x, float y, float width, float height) =>
        ParticleEmitter.Of(style).Node.At(x - (Screen.Width / 2f), (Screen.Height / 2f) - y).Sized(width, height);

    /// <summary>
    /// Top must be less than bottom. From -100 to 1100 the centre is 500 and the height 1200, so
    /// snow also starts above the picture's edge.
    /// </summary>
    private static Node Band(ParticleStyle style, float top, float bottom) =>
        Spot(style, Screen.Width / 2f, (top + bottom) / 2, Screen.Width, bottom - top);
}
