/*
 * Turns a theme's few colours and its emblem into the full set of card and button sprites. All
 * holds the themes, and SpriteStep flattens their Designs into its own list; each design pairs a
 * name ending in the theme's Suffix with a method that draws when the design is written. Back
 * colours the covered card and the bonus meter, Face the light card and round buttons, and Glass
 * the small icon buttons. The selected card, the big button and the plus button take fixed paints,
 * so they look alike in each theme.
 */
namespace Tikklo.Content;

/// <summary>The cards and buttons of one theme.</summary>
internal sealed record ThemeSkin(string Suffix, string Emblem, SlabPaint Back, SlabPaint Face, Hue Glass)
{
    private const float RoundButtonSize = 104;
    private const float MeterRadius = 41;

    /// <summary>
    /// The suffix becomes part of each sprite's name, so it must stay unique and keep its two
    /// digits.
    /// </summary>
    public static readonly IReadOnlyList<ThemeSkin> All =
    [
        new("01", "flower-fill", new(0x5f86b8, 0x4a6ea3, 0x324f7e), SlabPaint.Cream, 0x14204a),
        new("02", "mountains-fill", new(0x5480cc, 0x4064b0, 0x2a4484), new(0xfffcf8, 0xfbe8da, 0xd3a596), 0x231a52),
        new("03", "anchor-bold", new(0x4a5ca4, 0x384688, 0x242e60), new(0xffffff, 0xf7efdc, 0xc6b48c), 0x0f2850),
        new("04", "cactus-fill", new(0x3f9a98, 0x2d7d80, 0x1c585e), new(0xfffcf2, 0xfde9c8, 0xd6a56a), 0x3a1c40),
        new("05", "tree-evergreen-fill", new(0x5570b4, 0x41579a, 0x2b3a70), new(0xfffefa, 0xf9eedb, 0xc4ad8c), 0x16224e),
        new("06", "acorn-fill", new(0x5e8a62, 0x476f50, 0x2e4c38), new(0xfffcf2, 0xfbe9c6, 0xcfa468), 0x3a1a14),
        new("07", "flower-lotus-fill", new(0xb8649a, 0x9c4c84, 0x70315f), new(0xfffdfc, 0xfde9e4, 0xd9a5a8), 0x34205a),
        new("08", "moon-stars-fill", new(0x6468c8, 0x4c4fab, 0x32337c), new(0xfffef9, 0xf5edda, 0xb8a88e), 0x0a0e30),
        new("09", "fish-simple-fill", new(0xb07a50, 0x94603c, 0x684028), new(0xfffef7, 0xf5efd3, 0xbfb282), 0x0e2c40),
        new("10", "star-four-fill", new(0x8068c8, 0x6650ac, 0x453480), new(0xfffffb, 0xf1f1dd, 0xaab39a), 0x06142c),
        new("11", "tree-palm-fill", new(0xe0736a, 0xc85658, 0x933840), new(0xfffef6, 0xfcefcc, 0xd4b272), 0x0a3050),
        new("12", "butterfly-fill", new(0x5e9484, 0x477a6e, 0x2e554e), new(0xfffdfa, 0xf8ebdf, 0xc4a7a8), 0x2a1a54),
    ];

    public IEnumerable<SpriteDesign> Designs =>
    [
        CardFormat.Design($"gameplay_cell_bg_light_{Suffix}", easel => Face.PaintCard(easel)),
        CardFormat.Design($"gameplay_cell_bg_select_{Suffix}", SelectedCard),
        CardFormat.Design($"gameplay_cell_bg_dark_{Suffix}", CoveredCard),
        new($"gameplay_btn_circle_{Suffix}", 128, 128, RoundButton),
        new($"gameplay_btn_bonus_bg_{Suffix}", 128, 128, BonusButton),
        new($"gameplay_btn_bonus_bg1_{Suffix}", 128, 128, easel => Meter(easel, Ink.Down(Back.Top.Lighter(0.15f), Back.Bottom))),
        new($"common_btn_bg_big_{Suffix}", 444, 140, easel => SlabPaint.Green.Paint(easel, 420, 116, 58)) { Slices = "70 69 70 69" },
        new($"common_btn_back_{Suffix}", 80, 80, easel => GlassButton(easel, "caret-left-bold")),
        new($"common_btn_setting_{Suffix}", 80, 80, easel => GlassButton(easel, "list-bold")),
        new($"common_btn_chapter_{Suffix}", 80, 80, easel => GlassButton(easel, "list-bullets-bold")),
        new($"common_btn_plus_{Suffix}", 48, 48, PlusButton),
    ];

    private static void SelectedCard(Easel easel)
    {
        // The soft outline goes down first, so that the card covers its inner part and only a halo
        // is left round the edge.
        easel.Paint(CardFormat.Outline, Ink.Of(0xffe27a).Line(6).Soft(3.5f));
        SlabPaint.Amber.PaintCard(easel);
    }

    private static void Meter(Easel easel, Ink ink) => easel.Dot(0, CardFormat.FaceY, MeterRadius, ink.Line(8));

    private static void PlusButton(Easel easel)
    {
        // A thickness of 3 lifts the face by 1.5, which is why the two bars of the plus are
        // centred at y -1.5.
        SlabPaint.Green.Paint(easel, 41, 42, 21, thickness: 3);
        easel.Paint(Shape.Box(0, -1.5f, 22, 5.5f, 2.75f).Plus(Shape.Box(0, -1.5f, 5.5f, 22, 2.75f)), Hue.White);
    }

    private void CoveredCard(Easel easel)
    {
        // The argument is evaluated first: it paints the card and hands back the path whose rim is
        // then drawn on top.
        easel.Paint(Back.PaintCard(easel), Ink.Down(Back.Top.Lighter(0.55f), Back.Top.Lighter(0.25f)).Line(2.5f));
        using (easel.At(0, CardFormat.FaceY))
        {
            Hue thread = Back.Top.Lighter(0.45f);
            easel.Paint(Shape.Box(0, 0, CardFormat.Width - 20, CardFormat.Height - 27, 10), Ink.Of(thread.Fade(0.26f)).Line(1.5f));
            var emblem = easel.Supplies.Emblem(Emblem, 40).Plus(Shape.Glint(6).Moved(-42, 0), Shape.Glint(6).Moved(42, 0));
            // The dark copy, 1.5 lower, must come before the emblem to show only as its shadow.
            easel.Paint(emblem.Moved(0, 1.5f), Back.Edge.Fade(0.5f));
            easel.Paint(emblem, Back.Top.Mix(thread, 0.6f));
        }
    }

    /// <summary>
    /// Paint takes the thickness off the height, so adding it here leaves a face of 104 by 104,
    /// which a corner of 52 makes a circle.
    /// </summary>
    private void RoundButton(Easel easel) => Face.Paint(easel, RoundButtonSize, RoundButtonSize + SlabPaint.Thickness, RoundButtonSize / 2);

    private void BonusButton(Easel easel)
    {
        RoundButton(easel);
        Meter(easel, Face.Edge.Fade(0.4f));
    }

    private void GlassButton(Easel easel, string icon)
    {
        easel.Dot(0, 0, 38, Glass.Fade(0.5f));
        // The rim spans radii 36.45 to 37.95, just inside the disc's 38.
        easel.Dot(0, 0, 37.2f, Ink.Down(Hue.White.Fade(0.3f), Hue.White.Fade(0.05f)).Line(1.5f));
        easel.Paint(easel.Supplies.Emblem(icon, 44), Hue.White);
    }
}
