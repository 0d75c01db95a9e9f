/*
 * Paints a sunset from back to front: sky, stars, sun and cloud, then two mountain ranges, then
 * four calls to Ridge and a dark brow with firs. Depth comes from the arguments, as nearer ridges
 * have taller trees and darker hues.
 */
namespace Tikklo.Content;

/// <summary>The sun going down between high peaks, over ridge after ridge of misty forest.</summary>
internal sealed class DuskPeaks(Easel easel) : Landscape(easel, seed: 2)
{
    protected override float LightSide => 1;

    public override void Paint()
    {
        Sky(780, 0x2a2c80, 0x4c3ea0, 0x8c54b4, 0xdc74a4, 0xffa490, 0xffd8a0);
        Stars(130, 330);
        Sun(520, 668, 56, 0xffc890);
        Wisps(250, 680, 0.1f, Hue.Of(0xc078c8, 0.5f), Hue.Of(0xffa8b0, 0.9f), 0xffe4b8);
        Mountains(new(820, 0xf0a8ac, 0xc088b8, 0xf8b8a8, (420, 110), (600, 125), (760, 200)) { Spread = 1.4f, Ruggedness = 0.7f });
        Mountains(new(900, 0xd880a0, 0x6c54a4, 0xd894b4, (-20, 250), (170, 345), (340, 205), (720, 170))
        {
            SnowLine = 215,
            LitSnow = 0xffd4c0,
            ShadedSnow = 0xa088d0,
        });
        Birds(560, 560, 5, 0x7c4488);

        Ridge(Through(900, 880, 912, 900, 862, 846), 26, 0x9868b0, 0xcc8cb8);
        Ridge(Through(926, 958, 990, 984, 956, 964), 42, 0x6c50a0, 0xa874b4);
        Ridge(Through(1070, 1062, 1084, 1080, 1040, 1000), 68, 0x463c88, 0x7458a4);
        Ridge(Through(1140, 1168, 1204, 1210, 1190, 1170), 100, 0x2c2a6c, 0x3c3480);

        var brow = Through(1262, 1280, 1312, 1316, 1290, 1256);
        Land(brow, 90, 0x1c1c50, 0x161640);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(92, 250), (14, 400), (668, 230), (742, 360)])
        {
            // The foot is set 20 units below the brow's line so that no tree floats; the tufts
            // strewn afterwards grow over it.
            Fir(x, brow(x) + 20, height, 0x181848, 0x30286c);
        }

        Strew(60, brow, 30, (x, y, _) => Tuft(x, y + 6, 26, 0x1a1a4c));
    }

    /// <summary>
    /// Trees come first and land second, on the same roughened line, so the land buries their feet.
    /// The mist goes last, from 8 to 120 units below the smooth line at mid-picture, and pales the
    /// valley from which the next ridge rises.
    /// </summary>
    private void Ridge(Contour line, float treeHeight, Hue hue, Hue valley)
    {
        var ridge = Roughened(line, 9);
        FirLine(ridge, treeHeight, hue);
        Land(ridge, 170, hue, hue.Mix(valley, 0.3f), valley);
        Mist(line(Middle) + 64, 56, valley.Lighter(0.12f).Fade(0.7f));
    }
}
