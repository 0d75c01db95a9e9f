/*
 * Paints a pond scene whose order hangs on the reflection. Sky, sun, mountain and FarBank come
 * first, because Mirror copies what stands above Shore. The ripples, NearBank and the three boughs
 * follow, and so are not reflected. Trees, petals and flowers share the Blossom hues.
 */
namespace Tikklo.Content;

/// <summary>Cherry trees in flower round a pond, with a pagoda and a lone snowy mountain.</summary>
internal sealed class BlossomHill(Easel easel) : Landscape(easel, seed: 7)
{
    /// <summary>
    /// Mirror covers everything from here down, including the part of the far bank that was painted
    /// past the waterline.
    /// </summary>
    private const float Shore = 960;

    private static readonly Hue Bark = 0x54304c;
    /// <summary>
    /// Runs from dark to light; Bough depends on this order to build its flowers up from shade to
    /// light.
    /// </summary>
    private static readonly Hue[] Blossom = [0xc8588c, 0xec84ac, 0xffb8d0, 0xffe8f0];

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(860, 0x4058b8, 0x5c78d0, 0x94a0e4, 0xdcbce8, 0xffd8dc, 0xffecd8);
        Sun(150, 690, 42, 0xffe4d4);
        Wisps(300, 720, 0.05f, Hue.Of(0xffe0f0, 0.3f), Hue.White.Fade(0.8f));
        // Two peaks 32 units apart and almost equal in height merge into a single blunt summit.
        Mountains(new(900, 0xa8a4dc, 0x7c80c8, 0xecd0e8, (380, 305), (412, 303))
        {
            SnowLine = 205,
            LitSnow = 0xfff6f6,
            ShadedSnow = 0xc0bcec,
            Spread = 1.5f,
            Ruggedness = 0.38f,
        });
        Wisps(740, 890, 0, Hue.White.Fade(0.8f), 0xffecf0);
        FarBank();
        Mirror(Shore, 7, Hue.Of(0x98b0e8, 0.35f), Hue.Of(0x6488d0, 0.62f), Hue.Of(0x4468b8, 0.75f));
        Ripples(Shore + 2, 1250, 130, Hue.White.Fade(0.35f));
        NearBank();
        Bough((770, 300), (660, 330), (540, 430), 16);
        Bough((770, 470), (710, 470), (640, 540), 10);
        Bough((-20, 410), (60, 420), (160, 505), 14);
    }

    private void FarBank()
    {
        var far = Through(884, 896, 914, 910, 888, 870);
        Land(far, 80, 0xb8b0dc, 0xe4cce4);
        Strew(40, far, 24, (x, y, _) => Foliage(x, y, 24, 13, 3, [0xd4a4d0, 0xecbcd8, 0xffdce8]));
        var bank = Through(922, 936, 950, 944, 908, 896);
        Hill(bank, 70, 0xd4eca8, 0x94c890, 0x64a484);
        Pagoda(632, 916);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(200, 56), (120, 84), (36, 110), (530, 66), (724, 104)])
        {
            Tree(x, bank(x) + 16, height, Bark.Lighter(0.2f), Blossom);
        }
    }

    private void NearBank()
    {
        var bank = Through(1150, 1196, 1250, 1262, 1232, 1180);
        Hill(bank, 180, 0xa8d884, 0x5ca470, 0x2c6860);
        Strew(130, bank, 150, (x, y, near) => Tuft(x, y + 6, 18 + near * 22, Hue.Along([0x74b874, 0x2c6860], near + Scatter.Around(0.2f))));
        // Petals start from a level line at 1060, not from the bank, so they lie on the water as
        // well as on the grass.
        Strew(170, _ => 1060, 270, (x, y, near) => Easel.Dab(x, y, 2.5f + near * 3, 1.2f + near * 1.6f, Blossom[2], Scatter.Around(30)));
        ShadeFoot(Hue.Of(0x2c3868, 0.5f));
        // Painted after the shade so that the flowers stay bright at the foot of the picture.
        Strew(46, bank, 130, (x, y, near) => Flower(x, y + 14, 5 + near * 5, 5, Scatter.Pick(Blossom[1..]), 0xd84880));
    }

    private void Pagoda(float x, float y)
    {
        for (int storey = 0; storey < 4; storey++)
        {
            // Storeys shrink by 0.12 each and the steps between them shorten to match: they stand
            // 0, 39.6, 76.4 and 110.4 units up. Building upwards lets each one overlap the ridge
            // of the roof below.
            using (Easel.At(x, y - storey * 41 + storey * storey * 1.4f, 1 - storey * 0.12f))
            {
                Easel.Paint(Shape.Box(0, -14, 56, 34), Ink.Across(0xf0685c, 0xd84c50, 0x9c3850));
                Easel.Paint(Shape.Drawn("M-21-4V-18H-11V-4ZM-5-2V-18H5V-2ZM11-4V-18H21V-4Z"), 0xffe4c4);
                var roof = Shape.Drawn("M-56-34Q-30-30-18-46H18Q30-30 56-34Q50-23 36-23H-36Q-50-23-56-34Z");
                Easel.Paint(roof, Ink.Across(0x6c6ca4, 0x403c74));
            }
        }

        // The top roof's ridge lies about 139.8 units up (110.4 + 46 * 0.64), so the spire rises
        // from it.
        Easel.Paint(Shape.Drawn("M0 0V-34M-5-10H5M-4-16H4M-3-22H3").Moved(x, y - 139), Ink.Of(0xe8b04c).Line(2.4f));
    }

    private void Bough((float X, float Y) from, (float X, float Y) towards, (float X, float Y) to, float girth)
    {
        const int Twigs = 9;
        Limb(from, towards, to, girth, Bark);
        var sprays = new List<(float X, float Y)> { to };
        for (int twig = 1; twig <= Twigs; twig++)
        {
            var root = OnBow(from, towards, to, twig / (float)Twigs);
            float onward = Math.Sign(to.X - from.X) * Scatter.Between(10, 40);
            // Odd twigs hang down and even ones reach up, while onward keeps them pointing the way
            // the bough grows.
            var tip = (X: root.X + onward, Y: root.Y + (twig % 2 * 2 - 1) * Scatter.Between(24, 54));
            Limb(root, (root.X, (root.Y + tip.Y) / 2), tip, girth * 0.32f, Bark);
            sprays.AddRange(tip, ((root.X + tip.X) / 2, (root.Y + tip.Y) / 2));
        }

        // The shade is the outer loop, so all 19 sprays get their darker flowers before any
        // lighter ones cover them.
        foreach (float light in (ReadOnlySpan<float>)[0.3f, 0.45f, 0.65f, 0.9f])
        {
            foreach (var (x, y) in sprays)
            {
                Flower(x + Scatter.Around(15), y + Scatter.Around(14), Scatter.Between(7, 12), 5, Hue.Along(Blossom, light), 0xd84880);
            }
        }
    }
}
