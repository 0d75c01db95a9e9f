/*
 * Paints plants from a few fixed outlines and many small randomised strokes. Depth comes from
 * paint order alone: what is painted later covers what came before, so loops run from back to
 * front. Tree builds its crown with Foliage, Fir and Frond get their stems from Limb, and OnBow
 * supplies the curve for both Limb and Frond. Chance is drawn from the shared Scatter in sequence,
 * so adding, removing or reordering a draw changes everything painted after it.
 */
using SkiaSharp;

namespace Tikklo.Content;

internal abstract partial class Landscape
{
    /// <summary>
    /// Hangs about 10 units down from the origin, hence the division by 10 where Fir scales a
    /// bough.
    /// </summary>
    private SKPath Needles { get; } = Shape.Drawn(
        "M0 0Q-1.6 4-2.8 7.6L-1.6 7.2L-1.9 9.6L-.8 8.7L-.3 11L.7 8.9L1.7 9.7L1.8 7.4L3 7.8Q2.4 3 0 0Z");

    private SKPath BoughTop { get; } = Shape.Drawn(
        "M0 0Q-1.4 3-2.5 6.4Q-2.6 7.4-1.6 7Q-1.8 9-.8 8.4Q0 9.6 .4 7.6Q1.6 8 1.3 6Q2.4 6 1.6 3.6Z");

    /// <summary>
    /// Stands on the origin with its tip at -100, so a scale of height / 100 gives the wanted
    /// height.
    /// </summary>
    private SKPath FarFir { get; } = Shape.Drawn(
        "M0-100L5-84L3-85L9-70L5-71L14-55L8-57L19-39L11-41L23-23L14-25L27-6L0 0"
        + "L-26-9L-13-27L-22-26L-10-44L-18-42L-7-59L-13-58L-4-73L-8-73Z");

    /// <summary>A fir of drooping boughs, laid from the ground up; the lit colour may be sunlight or snow.</summary>
    protected void Fir(float x, float y, float height, Hue dark, Hue lit)
    {
        // A height of 120 gives 8 tiers. The lower limit also keeps the division by tiers - 1
        // below from meeting zero.
        int tiers = Math.Clamp((int)(height / 15), 6, 15);
        Limb((x, y), (x, y - height / 2), (x, y - height), height * 0.035f, dark);
        Easel.Paint(Shape.Polygon((x, y - height), (x + height * 0.15f, y - height * 0.1f), (x - height * 0.15f, y - height * 0.1f)), dark);
        for (int tier = tiers - 1; tier >= 0; tier--)
        {
            // 1 at the lowest tier and 0 at the tip: the lowest boughs start at 0.24 of the height
            // and measure up to 0.285 of it.
            float down = tier / (tiers - 1f);
            float length = height * (0.06f + 0.225f * down);
            // Outer boughs come first and the middle one last, so that it lies in front.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1, -0.55f, 0.55f, 0])
            {
                float front = 1 - MathF.Abs(side);
                // The outline points down, so a clockwise turn swings it left; the minus sends
                // side -1 to the left.
                float degrees = -side * (22 + MathF.Sqrt(down) * 38) + Scatter.Around(7);
                using (Easel.At(x, y - height * (1 - MathF.Pow(down, 1.15f) * 0.76f), length * (1 - front * 0.3f) / 10, degrees))
                using (Easel.Stretched(side > 0 ? -1 : 1, Scatter.Between(0.85f, 1.15f)))
                {
                    Easel.Paint(Needles, dark);
                    Easel.Paint(BoughTop, dark.Mix(lit, 0.66f + side * LightSide * 0.3f + Scatter.Around(0.05f)));
                }
            }
        }
    }

    /// <summary>Firs in silhouette along a line, in groves with clearings between them.</summary>
    protected void FirLine(Contour line, float height, Hue hue, float from = 0, float to = Width)
    {
        // The height must be above zero, or x would never advance.
        for (float x = from; x < to; x += height * Scatter.Between(0.12f, 0.34f))
        {
            // A swell below about -0.45 brings this under 0.55 and leaves a clearing. The line's
            // own height picks the row of noise, so lines at different heights get different
            // groves.
            float grove = 0.8f + Fractal.Swell(x / 130, line(0) + 0.5f) * 0.55f;
            if (grove > 0.55f)
            {
                float tall = height * grove * Scatter.Between(0.75f, 1.2f);
                float breadth = Scatter.Pick([-1.1f, -0.9f, 0.9f, 1.1f]);
                // A negative breadth mirrors the fir for variety, and the foot is sunk by a fifth
                // of its height below the line.
                Easel.Paint(FarFir.Scaled(tall / 100 * breadth, tall / 100).Moved(x, line(x) + tall * 0.2f), hue);
            }
        }
    }

    /// <summary>A mass of leaves in clumps, in tones from the darkest to the lightest.</summary>
    protected void Foliage(float x, float y, float radiusX, float radiusY, float leaf, Hue[] tones)
    {
        const int Clumps = 16;
        float size = Math.Min(radiusX, radiusY) * 0.46f;
        // Clump area over leaf area sets the count: a Tree of height 100 has size 16.56 and leaf
        // 2.7, giving 127 leaves a clump.
        int leaves = Math.Clamp((int)(size * size / (leaf * leaf) * 3.4f), 8, 170);
        Easel.Dab(x, y, radiusX * 0.7f, radiusY * 0.66f, tones[0]);
        for (int clump = 0; clump < Clumps; clump++)
        {
            // Turns of 137.5 degrees keep clumps from lining up. The distance shrinks from 0.76 to
            // 0.19, so inner clumps are painted over outer ones.
            var (u, v) = Shape.Polar(clump * 137.5f + Scatter.Around(20), MathF.Sqrt(1 - clump / (float)Clumps) * 0.76f);
            for (int i = 0; i < leaves; i++)
            {
                // The square root spreads leaves evenly over the disc; a plain random distance
                // would crowd the middle.
                var (du, dv) = Shape.Polar(Scatter.Around(180), MathF.Sqrt(Scatter.Next()));
                // Height counts as minus v because y points down. Values outside 0 to 1 are
                // harmless, since Hue.Along clamps them.
                float light = 0.48f + (u * LightSide * 0.6f - v) * 0.32f + (du * LightSide * 0.5f - dv) * 0.3f + Scatter.Around(0.08f);
                var (leafX, leafY) = (x + u * radiusX + du * size * 1.1f, y + v * radiusY + dv * size * 0.8f);
                Easel.Dab(leafX, leafY, leaf * Scatter.Between(0.8f, 1.3f), leaf * 0.66f, Hue.Along(tones, light), Scatter.Around(60));
            }
        }
    }

    protected void Tree(float x, float y, float height, Hue bark, Hue[] tones)
    {
        Easel.Glow(x - LightSide * height * 0.2f, y, height * 0.7f, height * 0.1f, tones[0].Fade(0.7f));
        using (Easel.At(x, y, height / 100))
        {
            Easel.Paint(Shape.Drawn("M-8 1Q-2-8-4-30L-20-52L-17-54L-1-38L2-62H5L4-36L20-50L22-47L5-27Q3-8 9 1Z"), bark);
        }

        Foliage(x, y - height * 0.66f, height * 0.48f, height * 0.36f, 1.6f + height * 0.011f, tones);
    }

    /// <summary>A limb or stem that bends and tapers.</summary>
    protected void Limb((float X, float Y) from, (float X, float Y) towards, (float X, float Y) to, float width, Ink ink)
    {
        const int Joints = 12;
        float length = float.Hypot(to.X - from.X, to.Y - from.Y);
        // Half the width, at right angles to the straight line between the ends, which must
        // therefore differ. From (0, 0) to (0, -10) at width 4 this is (2, 0).
        var (sideX, sideY) = ((from.Y - to.Y) / length * width / 2, (to.X - from.X) / length * width / 2);
        (float, float) Edge(int joint, int side)
        {
            float share = joint / (float)Joints;
            var (x, y) = OnBow(from, towards, to, share);
            // The taper leaves a fifth of the width at the far end.
            return (x + sideX * side * (1 - share * 0.8f), y + sideY * side * (1 - share * 0.8f));
        }

        var joints = Enumerable.Range(0, Joints + 1);
        // Up one side and back down the other, so the points form a single closed outline.
        Easel.Paint(Shape.Polygon([.. joints.Select(i => Edge(i, 1)), .. joints.Reverse().Select(i => Edge(i, -1))]), ink);
    }

    /// <summary>
    /// A quadratic Bézier curve by repeated interpolation: (0, 0), (10, 0), (10, 10) at 0.5 gives
    /// (7.5, 2.5). Shares slightly above 1 run on past the end, which Frond relies on.
    /// </summary>
    protected static (float X, float Y) OnBow((float X, float Y) from, (float X, float Y) towards, (float X, float Y) to, float share) => (
        float.Lerp(float.Lerp(from.X, towards.X, share), float.Lerp(towards.X, to.X, share), share),
        float.Lerp(float.Lerp(from.Y, towards.Y, share), float.Lerp(towards.Y, to.Y, share), share));

    protected void Tuft(float x, float y, float height, Hue hue)
    {
        for (int blade = -2; blade <= 2; blade++)
        {
            float tall = height * Scatter.Between(0.55f, 1);
            float degrees = blade * 10 + Scatter.Around(9);
            var shape = Shape.Leaf(tall, 1.5f + height * 0.05f).Turned(degrees);
            Easel.Paint(shape.Moved(x + blade * height * 0.05f, y + Scatter.Around(3)), hue);
        }
    }

    protected void Flower(float x, float y, float radius, int petals, Hue petal, Hue heart)
    {
        // With the radius as the unit, all measures below are fractions of the flower's size.
        using (Easel.At(x, y, radius, Scatter.Around(30)))
        using (Easel.Stretched(1, Scatter.Between(0.7f, 1)))
        {
            for (int i = 0; i < petals; i++)
            {
                float degrees = i * 360f / petals;
                var (petalX, petalY) = Shape.Polar(degrees, 0.56f);
                // Turning the oval by the petal's own angle points its long axis outwards; more
                // petals make each one narrower.
                Easel.Dab(petalX, petalY, 1.8f / petals, 0.46f, petal.Mix(heart, Scatter.Next() * 0.16f), degrees);
            }

            float core = 0.14f + petals * 0.018f;
            Easel.Dab(0, 0, core, core, heart);
            Easel.Dab(-core * 0.1f, -core * 0.12f, core * 0.62f, core * 0.62f, heart.Mix(petal, 0.2f));
        }
    }

    /// <summary>An arching leaf of many leaflets, as of a palm or a fern; the angle is clockwise from straight up.</summary>
    protected void Frond(float x, float y, float degrees, float length, Hue dark, Hue lit)
    {
        const int Leaflets = 26;
        var (reachX, reachY) = Shape.Polar(degrees, length);
        var towards = (x + reachX * 0.55f, y + reachY * 0.55f - length * 0.16f);
        var tip = (x + reachX, y + reachY + length * 0.28f);
        // Starting at 2 leaves a short bare stalk.
        for (int i = 2; i <= Leaflets; i++)
        {
            float share = i / (float)Leaflets;
            var at = OnBow((x, y), towards, tip, share);
            var next = OnBow((x, y), towards, tip, share + 0.01f);
            // The direction to a point just ahead, clockwise from straight up as Shape.Turned
            // expects.
            float heading = float.RadiansToDegrees(MathF.Atan2(next.X - at.X, at.Y - next.Y));
            // Leaflets are longest, at 0.24 of the length, about 37% of the way along.
            float size = length * (0.07f + 0.17f * MathF.Sin(MathF.Pow(share, 0.7f) * MathF.PI));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var leaflet = Shape.Leaf(size, length * 0.03f).Turned(heading + side * (62 - share * 34) + Scatter.Around(5));
                // For a frond reaching right, side -1 is the upper side and gets the lighter mix;
                // reaching left, it is side 1.
                Easel.Paint(leaflet.Moved(at.X, at.Y), dark.Mix(lit, (side * reachX < 0 ? 0.55f : 0.05f) + share * 0.4f));
            }
        }

        // Painted last to cover the leaflets' bases.
        Limb((x, y), towards, tip, length * 0.022f, dark.Mix(lit, 0.5f));
    }
}
