/*
 * Paints a mountain lake from back to front: sky, peaks and wooded shores, then the water, and on
 * it the canoe, lilies and reeds. Shores runs before the water is laid from the shore line down.
 * Canoe runs after it and so paints a reflection of its own. Lilies and Reeds vary each plant with
 * Scatter.
 */
namespace Tikklo.Content;

/// <summary>A still mountain lake at dawn, with a red canoe, reeds and water lilies.</summary>
internal sealed class MirrorLake(Easel easel) : Landscape(easel, seed: 14)
{
    private const float Shore = 830;

    protected override float LightSide => 1;

    public override void Paint()
    {
        Sky(Shore, 0x14587c, 0x1f7c98, 0x4ca8b0, 0xa4d4c4, 0xfcecc0, 0xffe0b0);
        Sun(625, 590, 34, 0xfff0b8);
        Wisps(180, 600, -0.12f, Hue.Of(0xc8f0e8, 0.2f), Hue.Of(0xfff4d8, 0.8f));
        Cloud(30, 650, 220, 90, 0xfff8e4, 0x9cc8c8);
        Mountains(new(Shore, 0xd8c4a4, 0x4c7c98, 0xa8d0c8, (90, 205), (268, 310), (480, 200), (740, 170))
        {
            SnowLine = 185,
            LitSnow = 0xfff8e8,
            ShadedSnow = 0x98bcd4,
        });
        Shores();
        Mirror(Shore, 5, Hue.Of(0x38a0b0, 0.3f), Hue.Of(0x10809c, 0.58f), Hue.Of(0x084c6c, 0.8f));
        Mist(Shore, 26, Hue.Of(0xf0f8e8, 0.55f));
        Ripples(Shore + 2, 1300, 150, Hue.Of(0xe8fcf0, 0.3f));
        Birds(440, 500, 4, 0x28607c);
        Canoe(590, 1090);
        Lilies();
        foreach (float x in (ReadOnlySpan<float>)[-4, 22, 50, 84, 700, 728, 752])
        {
            // Reeds grow taller away from a point 40 right of the middle: 100 away adds between 10
            // and 36 to the base of 150.
            Reeds(x, 150 + MathF.Abs(x - Middle - 40) * Scatter.Between(0.1f, 0.36f));
        }
    }

    private void Shores()
    {
        var far = Through(800, 812, 822, 822, 812, 802);
        FirLine(far, 26, 0x5c9c98);
        Land(far, 40, 0x5c9c98, 0x78b0a0);
        var near = Through(770, 806, 840, 842, 812, 776);
        Land(near, 60, 0x3c8064, 0x286058);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Starting 150 from the middle keeps the view of the lake open. Height grows with the
            // distance, from 21-35 at the inner end to about 90-150 near 380.
            for (float aside = 150; aside < 390; aside += Scatter.Between(9, 20))
            {
                float x = Middle + side * aside;
                // The foot is set 4 to 24 below the shore's contour, so no tree floats above the
                // bank.
                Fir(x, near(x) + Scatter.Between(4, 24), (aside - 80) * Scatter.Between(0.3f, 0.5f), 0x1c5054, 0x54986c);
            }
        }
    }

    private void Canoe(float x, float y)
    {
        var hull = Shape.Drawn("M-92-26Q-60-8 0-8Q60-8 92-26Q92 8 56 10H-56Q-92 8-92-26Z");
        using (Easel.At(x, y))
        {
            // Flipping the hull sends its bottom from 10 to -8, and the move by 18 returns it to
            // 10, so the reflection starts just where the hull ends.
            Easel.Paint(hull.Scaled(1, -0.8f).Moved(0, 18), Ink.Of(Hue.Of(0x6c2c34, 0.5f)).Soft(3));
            Easel.Paint(Shape.Oval(0, 11, 116, 12), Ink.Of(Hue.White.Fade(0.25f)).Line(1.4f));
            Easel.Paint(Shape.Drawn("M-92-26Q0-18 92-26Q60 0 0 0Q-60 0-92-26Z"), 0x8c5834);
            Easel.Paint(Shape.Drawn("M-34-21L-30-8M34-21L30-8M-6-10L48-44"), Ink.Of(0xe4b474).Line(4));
            // The hull goes over the thwarts and paddle, hiding their lower ends so that they seem
            // to lie inside.
            Easel.Paint(hull, Ink.Down(0xf06448, 0xb83834));
            Easel.Paint(Shape.Drawn("M-92-26Q-60-8 0-8Q60-8 92-26"), Ink.Of(0xfcdca8).Line(2.5f));
        }
    }

    private void Lilies() => Strew(22, _ => 1170, 160, (x, y, near) =>
    {
        using (Easel.At(x, y, 0.6f + near * 0.7f))
        {
            // The wedge reaches x = 40, past the radius of 30, so the notch cuts right through the
            // rim. Squashing comes after turning, which keeps each pad level on the water.
            var pad = Shape.Circle(0, 0, 30).Minus(Shape.Polygon((0, 0), (40, -8), (40, 10))).Turned(Scatter.Around(180)).Scaled(1, 0.36f);
            Easel.Paint(pad.Moved(0, 2), 0x0c444c);
            Easel.Paint(pad, Ink.Down(0x5cac6c, 0x2c8060));
            if (Scatter.Next() < 0.3f)
            {
                // Outer petals come first and the upright one last, so the flower closes towards
                // its middle.
                foreach (float degrees in (ReadOnlySpan<float>)[-72, 72, -46, 46, -22, 22, 0])
                {
                    Easel.Paint(Shape.Leaf(21, 10).Turned(degrees), Ink.Down(0xfff4f4, 0xf490b0));
                }
            }
        }
    });

    private void Reeds(float x, float height)
    {
        float lean = Scatter.Around(22);
        Tuft(x, Height + 10, height * 0.85f, Hue.Along([0x0c3c3c, 0x286850], Scatter.Next()));
        // The stalk ends 34 above the centre of the seed head, so its tip sticks out at the top.
        Limb((x, Height), (x, Height - height * 0.6f), (x + lean, Height - height - 34), 5, 0x1c5444);
        Easel.Dab(x + lean * 0.85f, Height - height, 5.5f, 21, 0x70442c, lean * 0.35f);
    }
}
