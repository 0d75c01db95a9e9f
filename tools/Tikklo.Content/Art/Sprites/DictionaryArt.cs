/*
 * Draws an open book under a magnifier with a question mark in its lens, painted in that order so
 * that each lies on the last.
 */
namespace Tikklo.Content;

/// <summary>The dictionary's picture for a word that it has nothing on: an open book, searched and found blank.</summary>
internal static class DictionaryArt
{
    public static IEnumerable<SpriteDesign> Designs => [ItemArt.Item("dictionary_unknown", 200, BlankBook)];

    private static void BlankBook(Easel easel)
    {
        easel.Solid(Shape.Drawn("M0-20Q-24-32-46-26V34Q-24 28 0 38Q24 28 46 34V-26Q24-32 0-20Z"), Ink.Down(0x6c7bf0, 0x4a54c8), 2.4f, 0x323a96);
        foreach (int side in (int[])[-1, 1])
        {
            var page = Shape.Drawn("M0-22Q-20-33-41-28V27Q-20 23 0 32Z").Scaled(side, 1);
            // Mirroring turns the page's shape but not its colours, so the right page needs them
            // reversed to keep the darkest tone outside.
            Hue[] paper = side < 0 ? [0xf4dfb4, 0xfffdf6, 0xfffdf6, 0xfbeccd] : [0xfbeccd, 0xfffdf6, 0xfffdf6, 0xf4dfb4];
            easel.Paint(page, Ink.Across(paper));
            easel.Paint(page, Ink.Of(0xd2ae78).Line(1.4f));
        }

        easel.Paint(Shape.Line((0, -22), (0, 32)), Ink.Of(0xd2ae78).Line(1.6f));
        using (easel.At(18, -2, 0.62f))
        {
            ItemArt.Magnifier(easel);
        }

        // The lens centre, (-11, -12) scaled by 0.62 from (18, -2), lands near (11, -9).
        easel.Paint(easel.Supplies.Lettering("?", 17).Moved(11, -10), 0xfffdf6);
    }
}
