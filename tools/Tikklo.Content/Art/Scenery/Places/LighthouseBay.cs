/*
 * Paints a bay from back to front: sky, water, boats, beach, then the headland with its
 * lighthouse, and rocks and grass at the foot of the picture. Headland shades its cliff point by
 * point from a noise relief, then lays turf, boulders and a house over it. Lighthouse comes
 * afterwards because it stands on that turf, and it draws in a frame whose origin is the tower's
 * foot.
 */
namespace Tikklo.Content;

/// <summary>A lighthouse on its headland in the late afternoon, above a blue bay with sails.</summary>
internal sealed class LighthouseBay(Easel easel) : Landscape(easel, seed: 5)
{
    private const float Horizon = 770;

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(Horizon, 0x17498f, 0x2468b0, 0x4c94cc, 0x9cc4dc, 0xffe4c0);
        Wisps(120, 600, -0.2f, Hue.White.Fade(0.15f), Hue.Of(0xfff0d8, 0.7f));
        Sun(170, 668, 38, 0xffe0a0);
        Cloud(560, 755, 420, 140, 0xfff0d8, 0xa8b4d8);
        Cloud(-10, 760, 240, 70, 0xfff4dc, 0xd4c4cc);
        Mirror(Horizon, 26, Hue.Of(0x3c88bc, 0.72f), Hue.Of(0x1874ac, 0.92f), 0x1490b0, 0x20a8b4);
        Ripples(Horizon + 3, 1130, 420, Hue.Of(0xc8ecf8, 0.4f));
        Ripples(Horizon + 30, 1130, 240, Hue.Of(0x0c5494, 0.4f));
        Glitter(170, Horizon + 2, 1060, 0xfff0c8);
        Sailboat(96, 880, 78, 0xc8443c);
        Sailboat(330, 796, 32, 0x244878);
        Beach(Through(1150, 1184, 1216, 1208, 1226, 1270), 0x58d4c8, 0xdcb880, 0xfce0a8);
        Headland();
        Lighthouse(640, 752);
        Birds(410, 560, 4, Hue.White);

        Rock(30, 1262, 150, 0xb8a498, 0x54546c);
        Rock(128, 1282, 70, 0xb8a498, 0x54546c);
        // The star is turned before it is squashed, so it looks flat on the sand whatever its
        // angle.
        Easel.Solid(Shape.Star(5, 20, 6).Grown(4).Turned(18).Scaled(1, 0.75f).Moved(560, 1286), 0xf07854, 2, 0xb84830);
        ShadeFoot(Hue.Of(0xa86444, 0.4f));
        foreach (float x in (ReadOnlySpan<float>)[10, 50, 670, 706, 740])
        {
            Tuft(x, Height + 6, Scatter.Between(90, 140), Hue.Along([0x3c6c54, 0x789858], Scatter.Next()));
        }
    }

    private void Headland()
    {
        var cliff = Shape.Drawn("M760 730L560 756L532 776L526 820L508 838L502 890L480 912L470 950Q560 984 640 990Q700 1010 760 1006Z");
        // Shadow and foam are painted before the cliff, which then hides their inner part and
        // leaves them showing along the waterline.
        Easel.Glow(640, 1010, 240, 70, Hue.Of(0x0c4478, 0.8f));
        Easel.Paint(Shape.Drawn("M452 950Q550 992 636 996Q700 1016 760 1012"), Ink.Of(Hue.White.Fade(0.75f)).Line(10).Soft(4));
        using (Easel.Inside(cliff))
        {
            Easel.Wash(cliff.Bounds, 1.5f, (x, y) =>
            {
                // Adding a fifth of y slants the ridges: going 5 down reads the same noise column
                // as going 1 right.
                float Relief(float at) => Fractal.Crests((at + y * 0.2f) / 62, y / 240, 3);
                // The difference between neighbouring points is the slope. Rock that rises to the
                // right faces the light on the left and is lit; the second ramp dims the cliff
                // towards the right.
                float lit = Fractal.Ramp(-0.006f, 0.006f, Relief(x + 1) - Relief(x)) * Fractal.Ramp(900, 480, x);
                float strata = Fractal.Rough(x / 200, y / 12, 2) * 0.12f;
                // Light moves the position along the three hues from 0.15 in shade to 0.95 when
                // fully lit, before the strata shift it.
                Hue stone = Hue.Along([0x5c5c80, 0xa48c88, 0xf4d4a8], 0.15f + lit * 0.8f + strata);
                return stone.Mix(0x34486c, Fractal.Ramp(860, 1030, y) * 0.7f);
            });
        }

        // Turf follows the cliff because its ragged lower edge has to hang over the rock.
        Easel.Paint(
            Shape.Drawn("M760 716Q660 730 570 746Q536 756 526 784Q548 774 566 786Q590 776 612 792Q650 782 680 800Q720 790 760 806Z"),
            Ink.Slant(0xb4d468, 0x5ca454, 0x387c54));
        (float, float, float)[] boulders = [(428, 950, 52), (492, 976, 66), (590, 1004, 60), (712, 1026, 84)];
        // Listed from the highest to the lowest on the picture, so nearer boulders overlap farther
        // ones, each over its own foam.
        foreach (var (x, y, size) in boulders)
        {
            Easel.Glow(x, y + 2, size, size * 0.22f, Hue.White);
            Rock(x, y, size, 0xd4b49c, 0x48506c);
        }

        House(706, 756, 62, 0xfff4e0, 0xc8503c, 0x486088);
        Foliage(590, 760, 26, 12, 2.4f, [0x2c6c4c, 0x58a050, 0xa8d064]);
    }

    private void Lighthouse(float x, float y)
    {
        var tower = Shape.Drawn("M-27 6L-17-150H17L27 6Q0 13-27 6Z");
        using (Easel.At(x, y))
        {
            // The stripes reach x = 30 on both sides, past the tower's walls, and this clip trims
            // them to its taper. The shading goes over them, so white and red darken alike.
            using (Easel.Inside(tower))
            {
                Easel.Paint(tower, 0xfffaf0);
                Easel.Paint(Shape.Drawn("M-30-26L30-36V-66L-30-56ZM-30-88L30-98V-128L-30-118Z"), 0xe8503c);
                Easel.Paint(tower, Ink.Across(Hue.White.Clear, Hue.Of(0x283878, 0.04f), Hue.Of(0x283878, 0.45f)));
            }

            Easel.Paint(Shape.Drawn("M-9 9V-8A6 6 0 0 1 3-8V10ZM-5-72V-82H1V-72ZM-5-132V-141H1V-132Z"), 0x34406c);
            // Glow, lamp, railings and roof go in this order: the bars stand dark against the
            // light, and the roof covers the lamp's top.
            Easel.Glow(0, -168, 70, 0xffeca0);
            Easel.Paint(Shape.Box(0, -167, 24, 28), 0xfff4b8);
            var railings = Shape.Drawn("M-23-150H23M-22-162H22M-22-162V-150M22-162V-150M-12-181V-150M12-181V-150M0-197V-205");
            Easel.Paint(railings, Ink.Of(0x34406c).Line(2.4f));
            Easel.Paint(Shape.Drawn("M-18-180Q-12-194 0-199Q12-194 18-180Z"), Ink.Across(0xf0604c, 0xa83438));
        }
    }
}
