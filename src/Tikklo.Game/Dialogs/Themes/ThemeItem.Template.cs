/*
 * Builds the node tree of a theme card and keeps the parts that change with the theme in the
 * card's fields. The card is attached to the button's own node, so moving the card moves all that
 * was built on it. Init has to follow, because RefreshData decides which of the stacked groups are
 * active.
 */
namespace Tikklo.Game;

public sealed partial class ThemeItem
{
    private const float PictureY = 38;
    private const float CardRadius = 28;

    public static ThemeItem Build()
    {
        var face = Kit.Block(Slab.Slate, BG_WIDTH, BG_HEIGHT, CardRadius);
        var button = Kit.Button<EventButtonController>(face).Named("ThemeCard").Docked(Anchor.Top);
        var card = button.Node.Attach(new ThemeItem { chooseBtn = button });

        card.comingSoonPoint = face.Add(new Node("ComingSoon").Holding(
            Kit.Picture("theme_mini_soon").At(0, PictureY).Holding(Kit.Picture("object_sparkles", 72).At(52, 80)),
            Kit.Text("Themes_coming_soon", TextStyles.Caption.OfSize(28).In(Palette.Silver)).Sized(200, 72).At(0, -132)));
        card.ownPoint = face.Add(Kit.Block(Slab.Other, BG_WIDTH, BG_HEIGHT, CardRadius).Named("Owned")).Node;
        card.showPoint = face.Add(new Node("Theme"));
        card.bgImg = card.showPoint.Add(Kit.Picture("theme_mini_01").At(0, PictureY));
        var nameStyle = TextStyles.Caption with { Size = 28, Wrap = true, LineHeight = 1.05f };
        card.themeName = card.showPoint.Add(Kit.Label(nameStyle).Sized(200, 72).At(0, -132));

        // The panel is 260 high around y 38, so it ends at -92, while the name's box is 72 high
        // around -132 and starts at -96. A locked theme's picture is dimmed, but its name stays
        // uncovered.
        card.lockInfoPoint = face.Add(Kit.Patch(Palette.Night.WithAlpha(0.42f), 200, 260, 20).Named("Locked").At(0, PictureY)).Node;
        card.lockInfoPoint.Add(Kit.Glass(88, 88).At(0, 30).Holding(Kit.Icon("lock", 50)));
        card.unlockInfoTxt = card.lockInfoPoint.Add(Kit.Label(TextStyles.Caption).Sized(184, 44).At(0, -48));
        card.unlockProgressItem = card.lockInfoPoint.Add(Kit.ProgressBar(Slab.Gold, 168, 28).At(0, -96));

        var outline = Image.Of(Shapes.Outline(CardRadius + 2, 7)).Tinted(Palette.Gold);
        card.chooseOutLineObj = face.Add(outline.Named("Chosen").Stretched(-3)).Node;
        card.chooseOutLineObj.Add(Kit.Disc(Slab.Main, 60, Kit.Icon("check", 36)).At(66, 132));
        return card;
    }
}
