/*
 * Supplies the small shapes and lights that effects colour at run time. They are painted in white,
 * with greys for shading and transparency for soft edges, because a tint can darken white to any
 * colour but cannot brighten a colour already there. Most are a single painter given to
 * SpriteDesign, and Plain covers those that are just one filled shape.
 */
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>White shapes and lights for effects to tint.</summary>
internal static class ParticleArt
{
    private static readonly Hue White = Hue.White;

    /// <summary>
    /// Square sprites are painted in a frame of 100 units whatever their size, so Glow serves both
    /// 64 and 256. Ripple and Streak give width and height, and their painters count in those units
    /// instead: the ripple's 61 nearly fills half of 128.
    /// </summary>
    public static IEnumerable<SpriteDesign> Designs =>
    [
        Plain("particle_star", Shape.PlumpStar(48).Moved(0, 3)),
        Plain("particle_confetti", Shape.Box(0, 0, 52, 90, 10)),
        SpriteDesign.Square("particle_dot", 32, Dot),
        SpriteDesign.Square("particle_glow", 64, Glow),
        SpriteDesign.Square("particle_sparkle", 32, Sparkle),
        SpriteDesign.Square("particle_ring", 64, Ring),
        SpriteDesign.Square("particle_leaf", 32, Leaf),
        SpriteDesign.Square("particle_petal", 32, Petal),
        SpriteDesign.Square("particle_snowflake", 32, easel => easel.Icon("ph:snowflake-bold", 108)),
        SpriteDesign.Square("particle_shard", 32, Shard),
        SpriteDesign.Square("particle_bubble", 32, Bubble),
        SpriteDesign.Square("particle_butterfly", 32, Butterfly),
        Plain("particle_bird", Shape.Drawn("M-48-12Q-18-30 0 2Q18-30 48-12Q18-16 0 14Q-18-16-48-12Z")),
        new("particle_ripple", 128, 32, Ripple),
        new("particle_streak", 64, 16, Streak),
        SpriteDesign.Square("glow", 256, Glow),
        SpriteDesign.Square("rays", 384, Rays),
        new("common_bg_black", 8, 8, easel => easel.Paint(Shape.Box(0, 0, 8, 8), White)),
    ];

    private static SpriteDesign Plain(string name, SKPath shape) => SpriteDesign.Square(name, 32, easel => easel.Paint(shape, White));

    /// <summary>
    /// Three equal whites keep the core solid, and the clear last stop avoids a hard edge at the
    /// rim.
    /// </summary>
    private static void Dot(Easel easel) => easel.Dot(0, 0, 50, Ink.Radial(White, White, White, White.Fade(0.7f), White.Clear));

    /// <summary>Seen from above and heading right, so that squashing its height beats its wings.</summary>
    private static void Butterfly(Easel easel)
    {
        // One side's wings are drawn and mirrored across the body's axis, so the figure stays even
        // when squashed towards it.
        var wings = Shape.Drawn("M4 0C40-14 42-50 16-47C2-45-2-26-2-18C-10-40-38-36-32-17C-28-6-12-2-6 0Z");
        easel.Paint(wings.Plus(wings.Scaled(1, -1)), Ink.Radial(0xc8c8c8, White, White));
        easel.Paint(Shape.Oval(0, 0, 22, 4), 0x787878);
    }

    private static void Glow(Easel easel) => easel.Glow(0, 0, 50, White);

    private static void Sparkle(Easel easel)
    {
        easel.Glow(0, 0, 40, White.Fade(0.7f));
        easel.Glint(0, 0, 49);
    }

    private static void Ring(Easel easel)
    {
        // A soft, wider line beneath gives the sharp ring its halo.
        easel.Dot(0, 0, 41, Ink.Of(White.Fade(0.7f)).Line(6).Soft(2.5f));
        easel.Dot(0, 0, 41, Ink.Of(White).Line(3));
    }

    private static void Ripple(Easel easel)
    {
        easel.Paint(Shape.Oval(0, 0, 61, 13), Ink.Of(White).Line(1.8f));
        easel.Paint(Shape.Oval(0, 0, 38, 7.5f), Ink.Of(White.Fade(0.6f)).Line(1.4f));
    }

    private static void Leaf(Easel easel)
    {
        // The greys on one side and on the veins survive tinting as darker shades of the same
        // colour.
        easel.Paint(Shape.Leaf(84, 52).Moved(0, 36), Ink.Across(White, White, 0xd0d0d0));
        easel.Paint(Shape.Drawn("M0 46V-28M0 18L-14 2M0 4L14-12"), Ink.Of(0xb8b8b8).Line(3.5f));
    }

    private static void Petal(Easel easel) =>
        easel.Paint(Shape.Drawn("M0 46C-44 14-36-34-12-44L0-32L12-44C36-34 44 14 0 46Z"), Ink.Down(White, White, 0xdcdcdc));

    private static void Shard(Easel easel) =>
        easel.Paint(Shape.Polygon((-8, -46), (32, -6), (8, 46), (-30, 10)), Ink.Slant(White, White, White.Fade(0.6f)));

    private static void Bubble(Easel easel)
    {
        // The fill is almost clear in the middle and denser at the rim, so what lies behind shows
        // through.
        easel.Dot(0, 0, 46, Ink.Radial(White.Fade(0.05f), White.Fade(0.08f), White.Fade(0.15f), White.Fade(0.55f)));
        easel.Dot(0, 0, 45, Ink.Of(White.Fade(0.8f)).Line(3));
        easel.Paint(Shape.Drawn("M-30-8Q-26-26-8-30"), Ink.Of(White).Line(7));
    }

    /// <summary>
    /// The tail fades out on the left and the round head is on the right, so the streak travels
    /// right when unturned.
    /// </summary>
    private static void Streak(Easel easel) =>
        easel.Paint(Shape.Drawn("M-31 0L24-4A4 4 0 0 1 24 4Z"), Ink.Across(White.Clear, White.Fade(0.5f), White).Soft(1.2f));

    private static void Rays(Easel easel)
    {
        const int Count = 12;
        // Each beam spans 15 degrees and they stand 30 apart, so gaps are as wide as beams.
        // Joining them into one shape keeps the centre, where they meet, from being painted
        // several times over. The ink ends clear at the rim, and the glow hides the hub.
        var beams = Enumerable.Range(0, Count)
            .Select(i => Shape.Polygon((0, 0), Shape.Polar(-7.5f, 50), (0, -50), Shape.Polar(7.5f, 50)).Turned(i * 360f / Count));
        easel.Paint(Shape.Circle(0, 0, 2).Plus(beams), Ink.Radial(White, White.Fade(0.7f), White.Fade(0.28f), White.Clear).Soft(0.5f));
        easel.Glow(0, 0, 30, White.Fade(0.8f));
    }
}
