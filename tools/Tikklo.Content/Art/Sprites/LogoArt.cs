/*
 * Draws the game's name from three parts, the word and the cards TIK and KLO, and reuses them for
 * the full logo and the icon. Each part is painted around its own origin, so Logo and AppIcon only
 * place, turn and scale them. A change to a part thus shows in all of these sprites.
 */
namespace Tikklo.Content;

/// <summary>The game's name, whole and in parts, and its icon.</summary>
internal static class LogoArt
{
    private static readonly Hue LetterInk = 0x46321e;

    /// <summary>
    /// It shares its painter with app_icon but is not among Designs, so it has to be written
    /// separately.
    /// </summary>
    public static SpriteDesign WindowIcon => SpriteDesign.Square("Icon", 128, AppIcon);

    public static IEnumerable<SpriteDesign> Designs =>
    [
        new("logo", 520, 290, Logo),
        new("logo_word", 340, 120, Word),
        new("logo_tik", 280, 160, Tik),
        new("logo_klo", 280, 160, Klo),
        SpriteDesign.Square("app_icon", 192, AppIcon),
    ];

    private static void Logo(Easel easel)
    {
        using (easel.At(0, -80))
        {
            Word(easel);
        }

        // KLO comes first, so that TIK covers the glow that spreads across the narrow gap between
        // the cards.
        using (easel.At(120, 52, degrees: 3))
        {
            Klo(easel);
        }

        using (easel.At(-120, 52, degrees: -4))
        {
            Tik(easel);
        }
    }

    private static void Word(Easel easel)
    {
        const int Depth = 6;
        var letters = easel.Supplies.Lettering("WORD", 106).Moved(0, -6);
        using (easel.Lifted(5, 0.45f))
        {
            // Copies at each step from 6 down to 1 fill the side of the letters without gaps, and
            // the face covers them last.
            for (int step = Depth; step > 0; step--)
            {
                easel.Paint(letters.Moved(0, step), 0xb9b4e6);
            }

            easel.Paint(letters, Ink.Down(0xffffff, 0xffffff, 0xfff1da));
        }
    }

    private static void Tik(Easel easel) => NameCard(easel, SlabPaint.Cream, "TIK");

    private static void Klo(Easel easel)
    {
        easel.Paint(Shape.Box(0, 0, 236, 120, 26), Ink.Of(0xffdf70).Soft(7));
        NameCard(easel, SlabPaint.Amber, "KLO");
        easel.Glint(104, -52, 17);
    }

    private static void NameCard(Easel easel, SlabPaint slab, string text)
    {
        slab.Paint(easel, 232, 122, 26, thickness: 10);
        var letters = easel.Supplies.Lettering(text, 88).Moved(0, -5);
        // A pale copy 2 lower shows as a lit edge beneath the letters, as if pressed into the
        // card.
        easel.Paint(letters.Moved(0, 2), Hue.White.Fade(0.6f));
        easel.Paint(letters, Ink.Down(LetterInk, LetterInk.Mix(slab.Edge, 0.2f)));
    }

    private static void AppIcon(Easel easel)
    {
        // The clip rounds the corners of the sky and hills, which are painted past or up to the
        // edge.
        using (easel.Inside(Shape.Box(0, 0, 96, 96, 22)))
        {
            easel.Paint(Shape.Box(0, 0, 96, 96), Ink.Down(0x4a54c8, 0x9a66c4, 0xf79a9c));
            easel.Paint(Shape.Drawn("M-50 22L-26 8L0 26L28 4L50 20V50H-50Z"), Ink.Down(0x7d58ad, 0x43357f));
            using (easel.At(-4, -20, 0.32f, -6))
            {
                Tik(easel);
            }

            using (easel.At(4, 19, 0.32f, 4))
            {
                Klo(easel);
            }
        }
    }
}
