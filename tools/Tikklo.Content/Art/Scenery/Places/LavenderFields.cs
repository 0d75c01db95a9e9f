/*
 * Paints a sunrise over lavender from back to front: sky, hazy hills, the farm, then the field
 * over the foot of the farm's hill. Field projects evenly spaced rows towards one vanishing point,
 * directly below the sun, and calls Bush for each plant that can be seen. It works from far to
 * near, so nearer bushes overlap those behind.
 */
namespace Tikklo.Content;

/// <summary>Rows of lavender running towards the sunrise, past a farmhouse and its cypresses.</summary>
internal sealed class LavenderFields(Easel easel) : Landscape(easel, seed: 12)
{
    private const float FieldEdge = 850;
    private const float VanishingX = 300;
    private const float VanishingY = 812;

    private static readonly Hue Dawn = 0xffd8a8;
    private static readonly Hue[] Lavender = [0x342468, 0x5838a4, 0x8858d0, 0xbc88ec, 0xf0c0f0];

    protected override float LightSide => -1;

    public override void Paint()
    {
        Sky(800, 0x3844a0, 0x5860bc, 0x8c80cc, 0xd4a4cc, 0xffccac, 0xffe8a8);
        Sun(VanishingX, 735, 44, 0xffdc98);
        Sunbeams(VanishingX, 735, 600, Hue.Of(0xfff0d0, 0.17f));
        Wisps(220, 640, -0.1f, Hue.Of(0xe0b8e8, 0.3f), Hue.Of(0xffdcc8, 0.8f));
        Cloud(680, 660, 340, 130, 0xffe4c8, 0xb498cc);
        Cloud(30, 610, 180, 70, 0xffe4cc, 0xc09ccc);
        Land(Roughened(Through(748, 764, 784, 770, 738, 750), 12), 80, 0xc8a0c8, 0xf4c8b8);
        Land(Roughened(Through(800, 792, 812, 806, 790, 776), 6), 70, 0xa890b8, 0xe0b8b0);
        var farm = Through(830, 834, 838, 832, 820, 816);
        Hill(farm, 50, 0xffe498, 0xe0c478, 0xb8a868);
        Tree(80, 846, 104, 0x54444c, [0x44584c, 0x6c804c, 0xb4b060, 0xf0d888]);
        House(600, 842, 84, 0xffe4b8, 0xd06c4c, 0x6878b8);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(500, 66), (526, 92), (676, 128), (708, 104), (734, 80)])
        {
            // The outline is 100 tall, so height / 100 scales it to size. The span's float type
            // matters, as whole-number division would give 0 or 1.
            var cypress = Shape.Drawn("M-1 0C-16-14-10-66 0-100C10-66 16-14 1 0Z").Scaled(height / 100).Moved(x, 846);
            Easel.Paint(cypress, Ink.Across(0x94a05c, 0x486050, 0x344850));
        }

        Birds(390, 600, 4, 0x80609c);
        Field();
        Easel.Glow(VanishingX, FieldEdge, 420, 130, Dawn.Fade(0.55f));
        ShadeFoot(Hue.Of(0x241850, 0.55f));
    }

    /// <summary>Bushes are planted evenly on the ground, so in the picture they crowd towards the horizon.</summary>
    private void Field()
    {
        const float RowSpacing = 0.62f;
        Easel.Paint(Strip(FieldEdge - 4, Height), Ink.Down(0xb890b8, 0x6c609c, 0x4c4c7c, 0x38406c));
        // The drop below the vanishing point grows by 7.5% a step, from 38 to about 638 in 40
        // steps. It has to start positive, or the loop would never end.
        for (float drop = FieldEdge - VanishingY; drop < 640; drop *= 1.075f)
        {
            int rows = (int)(Width / (drop * RowSpacing)) + 1;
            for (int row = -rows; row <= rows; row++)
            {
                // Since x moves in proportion to drop, each row number follows a straight line to
                // the vanishing point. The half step puts a furrow, not a row, directly below the
                // sun.
                float x = VanishingX + (row + 0.5f) * drop * RowSpacing;
                float radius = drop * 0.225f;
                // The margin keeps bushes whose centre is outside the picture but whose side still
                // shows.
                if (x > -radius * 1.4f && x < Width + radius * 1.4f)
                {
                    Bush(x + Scatter.Around(radius * 0.06f), VanishingY + drop, radius, Fractal.Ramp(240, 0, drop) * 0.45f);
                }
            }
        }
    }

    private void Bush(float x, float y, float radius, float haze)
    {
        // A dark body goes first, so gaps between the spikes look like shade.
        Easel.Dab(x, y - radius * 0.1f, radius * 0.95f, radius * 0.55f, Lavender[1].Mix(Lavender[0], 0.5f).Mix(Dawn, haze));
        for (int spike = 0; spike < radius * 3.2f; spike++)
        {
            float degrees = Scatter.Around(95);
            // The square root keeps spikes from bunching at the centre, as a ring's area grows
            // with its radius.
            float reach = MathF.Sqrt(Scatter.Between(0.1f, 1));
            var (u, v) = Shape.Polar(degrees, reach);
            // Upwards v is negative, so high spikes take paler hues: v = -1 with reach 1 gives
            // 0.82 before scatter.
            Hue hue = Hue.Along(Lavender, 0.2f - v * 0.54f + Scatter.Around(0.04f + radius * 0.001f) + reach * 0.08f).Mix(Dawn, haze);
            Easel.Dab(x + u * radius, y + v * radius * 0.72f, 0.8f + radius * 0.02f, 1.4f + radius * 0.1f, hue, degrees * 0.5f);
        }
    }
}
