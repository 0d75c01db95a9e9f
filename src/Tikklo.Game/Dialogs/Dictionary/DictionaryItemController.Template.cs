/*
 * Lays out a sheet: a heading with the word, and below it a page with the scrolling definitions
 * and a credit line. The spinner and the error message share that page, and the sheet's other half
 * switches them on and off. Heights and texts that depend on the word are filled in by Init and
 * ShowWordInfo.
 */
namespace Tikklo.Game;

public sealed partial class DictionaryItemController
{
    private static readonly TextStyle Headword = TextStyles.Heading.OfSize(60).In(Palette.Indigo).Aligned(Anchor.Left);
    /// <summary>
    /// HeightOnSheet measures with this style and LinePitch derives from its size and line height,
    /// so a change here also moves where the view ends.
    /// </summary>
    private static readonly TextStyle Definition = TextStyles.Body with { Align = Anchor.TopLeft, MinSize = 0, LineHeight = 1.25f };

    /// <summary>
    /// Shared by the label and HeightOnSheet, so that a measured text wraps as it does on the
    /// sheet.
    /// </summary>
    private const float TextWidth = 556;

    [Template(TemplatePath)]
    public static DictionaryItemController Build() => new Node().Attach<DictionaryItemController>().With(sheet =>
    {
        sheet.Node.Width = PagerWindow.itemSize;
        var heading = sheet.Add(new Node("Heading").Docked(Anchor.Top).Sized(PagerWindow.itemSize, HeadingHeight - 12));
        heading.Add(Kit.Picture("object_book", 72).Docked(Anchor.Left).At(16, 0));
        sheet.wordLabel = heading.Add(Kit.Label(Headword).Stretched(new Insets(108, 0, 16, 0)));

        var page = sheet.Add(Kit.Well(0, 0).Stretched(new Insets(4, HeadingHeight, 4, 0)));
        // Only a starting position for the foot: Init raises it so that the view ends on a whole
        // line.
        sheet.scrollRect = page.Add(ScrollArea.Create().Stretched(new Insets(0, ScrollTop, 0, ScrollFoot)));
        // Has no height until ShowWordInfo sets it from the text.
        sheet.infoLabel = sheet.scrollRect.Content.Add(Kit.Label(Definition).Docked(Anchor.Top).Sized(TextWidth, 0).At(0, -TextTop));
        sheet.thumb = ScrollThumb.Along(sheet.scrollRect);

        // Definitions come from outside, so nothing in them is read as markup.
        sheet.infoLabel.RichText = sheet.wordLabel.RichText = false;
        // At 78 tall, the credit stays below the scrolling view, which ends 82 above the page's
        // foot.
        sheet.logoButton = page.Add(Kit.Label(TextStyles.Note.OfSize(24)).Docked(Anchor.Bottom).Sized(572, CreditHeight - 12));
        sheet.logoButton.Add(Image.Of(Palette.DarkSand).Anchored(Anchor.Top).Sized(556, 2));

        sheet.loadingObj = page.Add(Kit.Spinner(96, Palette.SoftInk)).Node;
        sheet.errorPoint = page.Add(new Node("Error").Holding(Kit.Picture("dictionary_unknown", 200).At(0, 90)));
        sheet.errotInfoText = sheet.errorPoint.Add(Kit.Label(TextStyles.Body).Sized(480, 130).At(0, -70));
    });
}
