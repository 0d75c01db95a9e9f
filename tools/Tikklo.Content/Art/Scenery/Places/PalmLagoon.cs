/*
 * Paints a lagoon from back to front: sky, two ranges of islands, water with a net of light on it,
 * a hut on stilts, the beach, and palms that frame the view. Caustics shades the water point by
 * point in perspective. Palm stacks rings along a curve and crowns them with fronds, and
 * Undergrowth sets more fronds in the lower corners.
 */
namespace Tikklo.Content;

/// <summary>A turquoise lagoon between green islands, seen from under the palms.</summary>
internal sealed class PalmLagoon(Easel easel) : Landscape(easel, seed: 21)
{
    private const float Horizon = 790;

    private static readonly Hue DarkLeaf = 0x0c5844;
    private static readonly Hue LitLeaf = 0x6cc848;

    protected override float LightSide => 1;

    public override void Paint()
    {
        Sky(Horizon, 0x066c9c, 0x0890b8, 0x28b8cc, 0x8ce0d8, 0xfff4cc);
        Sun(500, 600, 36, 0xfff8d0);
        Sunbeams(500, 600, 480, Hue.White.Fade(0.13f));
        Cloud(250, 775, 340, 130, 0xfffcec, 0x90d0dc);
        Cloud(690, 770, 300, 100, 0xfffcec, 0xb0e0dc);
        // The paler, farther islands come first, so the greener range below overlaps them.
        Mountains(new(Horizon + 8, 0x84c8a0, 0x4ca0a0, 0x98dcd0, (620, 66), (730, 105)) { Spread = 1.2f, Ruggedness = 0.5f });
        Mountains(new(Horizon + 8, 0x84cc60, 0x1c8070, 0x50b098, (40, 130), (160, 180), (270, 85)) { Spread = 0.85f, Ruggedness = 0.75f });
        Mirror(Horizon, 14, Hue.Of(0x0c98b8, 0.7f), Hue.Of(0x14c0c4, 0.82f), 0x38dcc8, 0x60e8d0);
        Caustics();
        Glitter(500, Horizon + 2, 1000, 0xfffce0);
        StiltHut(610, 880);
        Beach(Through(1130, 1168, 1204, 1214, 1196, 1160), 0x88f0d8, 0xecd4a0, 0xfff0c8);
        ShadeFoot(Hue.Of(0xd0904c, 0.45f));
        Palm((10, 1270), (-10, 840), (84, 520), 205);
        Palm((770, 1240), (770, 860), (716, 610), 160);
        Undergrowth();
    }

    private void Caustics() => Easel.Wash(Band(880, 1220), 1, (x, y) =>
    {
        // The band must stay below the horizon, or the root would be NaN. The root rises ever more
        // slowly, which lengthens the net's cells towards the viewer.
        float depth = MathF.Sqrt(y - Horizon) * 1.5f;
        // Dividing by y - 600 widens the cells with nearness: one noise unit spans 35 at y = 880
        // and 77.5 at y = 1220.
        float net = Fractal.Ramp(-0.2f, 0, Fractal.Crests((x - Middle) / (y - 600) * 8, depth, 2));
        // Fading in from 880, where the band begins, avoids a hard edge there.
        return Hue.White.Fade(net * 0.3f * Fractal.Ramp(880, 1080, y));
    });

    private void StiltHut(float x, float y)
    {
        using (Easel.At(x, y))
        {
            Easel.Glow(10, 12, 110, 20, Hue.Of(0x087088, 0.7f));
            // The deck line runs on to x = 150, well past the walls, and so forms a jetty on its
            // own stilts.
            Easel.Paint(Shape.Drawn("M-44-14V8M-16-14V11M16-14V11M44-14V8M76-14V6M108-14V6M-54-15H150"), Ink.Of(0x7c5434).Line(4));
            Easel.Paint(Shape.Box(0, -35, 72, 38), Ink.Across(0xa8703c, 0xe0ac64));
            Easel.Paint(Shape.Drawn("M-22-17V-42H-6V-17ZM8-28V-42H24V-28Z"), 0x54341c);
            Easel.Paint(Shape.Drawn("M-56-44Q-20-66 0-94Q20-66 56-44Q0-38-56-44Z"), Ink.Across(0xb88840, 0xf8d884));
            Easel.Paint(Shape.Drawn("M-4-82L-32-44M0-80L-10-43M3-80L12-43M6-80L34-44"), Ink.Of(Hue.Of(0x8c6028, 0.4f)).Line(1.2f));
        }
    }

    private void Palm((float X, float Y) root, (float X, float Y) towards, (float X, float Y) crown, float reach)
    {
        const int Rings = 44;
        for (int ring = 0; ring < Rings; ring++)
        {
            // The float divisor makes this a fraction from 0 at the root to 1 at the crown; whole
            // numbers would give 0 until the last ring.
            var (x, y) = OnBow(root, towards, crown, ring / (Rings - 1f));
            // The trunk tapers: for a reach of 205 it is 41 wide at the root and about 20 at the
            // crown.
            float girth = reach * (0.2f - ring * 0.0024f);
            Easel.Paint(Shape.Box(x, y, girth, 25, 6), Ink.Across(0x5c402c, 0x8c6440, Hue.Along([0xc89c60, 0xb08450], ring % 2)));
        }

        // Hanging fronds come first and the nearly upright one last, so the upper leaves overlap
        // the lower.
        foreach (float degrees in (ReadOnlySpan<float>)[-140, 146, -104, 112, -66, 78, -30, 44, 8])
        {
            Frond(crown.X, crown.Y, degrees + Scatter.Around(6), reach * Scatter.Between(0.85f, 1.05f), DarkLeaf, LitLeaf);
        }

        // The nuts go on after the fronds and hide the point where they all meet.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-12, 12), (12, 13), (0, 24)])
        {
            Easel.Dot(crown.X + x, crown.Y + y, 11, Ink.Down(0x946034, 0x54341c));
        }
    }

    private void Undergrowth()
    {
        foreach (float degrees in (ReadOnlySpan<float>)[12, 40, 68])
        {
            // Fronds start 10 outside the corner, so their cut ends stay out of view; the right
            // corner mirrors the angles.
            Frond(-10, Height + 10, degrees, 220, DarkLeaf.Darker(0.2f), 0x34a054);
            Frond(Width + 10, Height + 10, -degrees, 200, DarkLeaf.Darker(0.2f), 0x34a054);
        }

        Flower(44, 1236, 32, 5, 0xf84c68, 0xffd848);
        Flower(104, 1292, 24, 5, 0xff8c48, 0xffe878);
        Flower(706, 1262, 29, 5, 0xf85c90, 0xffd848);
    }
}
