/*
 * Paints one landscape strictly from back to front: sky, mountains, distant firs, clearing with
 * cabin, drift with snowman, and at last the near firs and falling snow. Whatever is painted later
 * covers what came before, so the order of the calls in Paint is the depth of the scene. Contours
 * made by Through give the ground height at any x, and one contour is shared by a hill and the
 * trees on it, so both move together.
 */
namespace Tikklo.Content;

/// <summary>A lit cabin among snowy firs on a clear, cold evening.</summary>
internal sealed class WinterCabin(Easel easel) : Landscape(easel, seed: 8)
{
    private static readonly Hue Lamplight = 0xffc860;

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(800, 0x1c347c, 0x2c52a4, 0x5480c8, 0x9cacdc, 0xf8d4d4);
        Stars(150, 420);
        Sun(104, 560, 30, 0xdce0ff);
        Wisps(330, 700, 0.08f, Hue.Of(0xb8c8f4, 0.4f), Hue.Of(0xffe0e4, 0.8f));
        Mountains(new(880, 0x98a4d4, 0x5c70b4, 0xbcc8ec, (40, 170), (260, 215), (500, 330), (730, 245))
        {
            SnowLine = 120,
            LitSnow = 0xfff0f0,
            ShadedSnow = 0x8ca4dc,
        });

        // The back row of firs stands 14 above the contour, the front row on it, and the hill
        // comes last to cover their feet.
        var far = Through(880, 892, 904, 896, 880, 868);
        FirLine(x => far(x) - 14, 34, 0x94a8d8);
        FirLine(far, 46, 0x7890c8);
        Hill(far, 130, 0xf4f0fc, 0xd0dcf8, 0xa8bce8);
        var clearing = Through(950, 972, 1000, 990, 966, 958);
        Hill(clearing, 200, 0xfff8fc, 0xd8e4fc, 0x94b0e4);
        SnowyFirs(clearing, (130, 90), (76, 140), (18, 180), (540, 96), (676, 170), (734, 210));
        Cabin(610, 1030);

        var drift = Through(1096, 1100, 1134, 1156, 1150, 1124);
        Hill(drift, 220, 0xf0f4ff, 0xbcd0f4, 0x7494d4);
        Snowman(168, 1150);
        Hill(Through(1260, 1240, 1252, 1272, 1250, 1222), 130, 0xd4e0fc, 0x98b4e8, 0x6884c8);
        ShadeFoot(Hue.Of(0x30489c, 0.5f));
        SnowyFirs(_ => 1300, (20, 380), (740, 260));
        Strew(220, _ => 200, 1130, (x, y, _) => Easel.Dot(x, y, Scatter.Between(0.7f, 2), Hue.White.Fade(Scatter.Between(0.2f, 0.7f))));
    }

    private void SnowyFirs(Contour ground, params (float X, float Height)[] firs)
    {
        foreach (var (x, height) in firs)
        {
            // The foot sits 22 below the contour, sunk in the snow. The shadow leans right, away
            // from the light, and grows with the tree: a height of 180 shifts it 36 and makes it
            // 99 by 14.4.
            Easel.Glow(x + height * 0.2f, ground(x) + 24, height * 0.55f, height * 0.08f, Hue.Of(0x5874c0, 0.7f));
            Fir(x, ground(x) + 22, height, 0x24507c, 0xf0f6ff);
        }
    }

    private void Cabin(float x, float y)
    {
        for (int puff = 0; puff < 16; puff++)
        {
            // Smoke drifts right, widens and thins as it climbs. Puff 0 has size 12 and opacity
            // 0.55, puff 15 has size 42 and 0.10. From puff 19 on the opacity would be negative.
            float drift = puff * 2.5f + MathF.Sin(puff * 0.6f) * 8;
            Easel.Glow(x + 32 + drift, y - 110 - puff * 9, 12 + puff * 2, Hue.White.Fade(0.55f - puff * 0.03f));
        }

        Easel.Glow(x + 20, y + 14, 150, 40, Lamplight.Fade(0.8f));
        House(x, y, 135, 0xa85c3c, 0xf4f6ff, Lamplight.Lighter(0.3f));
        Easel.Glow(x + 38, y - 24, 62, 44, Lamplight.Fade(0.5f));
        Easel.Glow(x - 35, y - 57, 30, Lamplight.Fade(0.5f));
        Easel.Paint(Shape.Drawn("M-84 6Q-60-8-30 1Q10-4 40-2Q70-12 92 4Q0 14-84 6Z").Moved(x, y), Ink.Down(0xf8f4f8, 0xe0d8dc).Soft(1));
    }

    private void Snowman(float x, float y)
    {
        using (Easel.At(x, y))
        {
            Easel.Glow(18, 0, 56, 10, Hue.Of(0x4c68b8, 0.8f));
            // The arms come before the body, whose disc hides their inner ends.
            Easel.Paint(Shape.Drawn("M-14-36L-38-52M-30-47L-32-57M14-36L38-48"), Ink.Of(0x54404c).Line(2));
            Easel.Dot(0, -20, 24, Ink.Slant(0xffffff, 0xe4ecfc, 0x88a4dc));
            Easel.Dot(0, -55, 16, Ink.Slant(0xffffff, 0xf0f4ff, 0x98b0e4));
            Easel.Paint(Shape.Drawn("M-13-43Q0-37 13-43M7-40L11-26"), Ink.Of(0xe0504c).Line(6));
            Easel.Paint(Shape.Box(0, -68, 32, 4, 2).Plus(Shape.Box(0, -76, 19, 16, 2)), 0x2c3460);
            Easel.Paint(Shape.Circle(-4, -58, 1.7f).Plus(Shape.Circle(6, -58, 1.7f)), 0x2c3460);
            Easel.Paint(Shape.Polygon((1, -55), (14, -52), (1, -50)), 0xf88c34);
        }
    }
}
