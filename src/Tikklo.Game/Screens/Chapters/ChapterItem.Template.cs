/*
 * Builds the nodes of one chapter entry: a head that serves as the button and carries the texts,
 * emblems and caret, and under it a panel and a group for the levels. Build only lays things out;
 * nothing is hidden and no chapter's name or number is filled in.
 */
namespace Tikklo.Game;

public sealed partial class ChapterItem
{
    private const string chapterItemTemplate = "UIPrefabs/ChapterUI/ChapterItem";
    private const float Width = 670;
    private const float CornerRadius = 28;

    private EventButtonController clickBtn = null!;
    private Image bgImage = null!;
    private Image levelsBgImage = null!;
    private Image caret = null!;
    private Label chpaterNameTxt = null!;
    private Label chapterLevelTxt = null!;
    private Node lockObj = null!;
    private Node medalObj = null!;
    private Node flower = null!;
    private Node comeSoonText = null!;
    private Group itemPointCanvasGroup = null!;

    [Template(chapterItemTemplate)]
    private static ChapterItem Build()
    {
        var root = new Node("Chapter");
        var item = root.Attach<ChapterItem>();
        // The panel starts with no height and hangs from its top edge, so a height given later
        // extends it downwards. At 670 - 24 = 646 it is narrower than the head.
        item.levelsBgImage = root.Add(Kit.Block(Slab.Cream, Width - 24, 0, 24).Pivoted(Anchor.Top).At(0, -levelsBgOffset));
        item.itemPointCanvasGroup = root.Add(new Node("Levels")).Attach<Group>();

        var face = item.bgImage = Kit.Block(Slab.Cream, Width, ChapterUI.CHAPTER_SIZE, CornerRadius);
        // Moving the head down by half its height puts its top edge at the entry's origin, from
        // which the levels panel is also measured.
        item.clickBtn = root.Add(Kit.Button<EventButtonController>(face, UIAnimConfigEnum.PanelHead_Down)).At(0, -face.Node.Height / 2);
        item.chpaterNameTxt = Line(TextStyles.Heading, y: 22);
        item.chapterLevelTxt = Line(TextStyles.Row.OfSize(26), y: -20);
        // Medal, flower and lock share one place on the left, so they would overlap if more than
        // one were shown.
        item.medalObj = Emblem(Kit.Picture("Sprite_Medal_Gold", 84).Named("Medal"));
        item.flower = Emblem(Kit.Picture("sunflower_head", 80));
        item.lockObj = Emblem(Kit.Icon("lock", 52).Named("Lock"));
        item.caret = face.Add(Kit.Icon("caret_down", 40).Anchored(Anchor.Right).At(-52, Kit.FaceLift));
        item.comeSoonText = face.Add(Kit.Text("Levels_coming_soon", TextStyles.Caption.OfSize(36)).At(0, Kit.FaceLift)).Node;
        return item;

        // A line starts at 124, clear of the emblem, and its 420 units end at 544 of 670, which
        // leaves the right end to the caret.
        Label Line(TextStyle style, float y) =>
            face.Add(Kit.Label(style.Aligned(Anchor.Left)).Docked(Anchor.Left).Sized(420, 52).At(124, y));

        Node Emblem(Image picture) => face.Add(picture.Anchored(Anchor.Left).At(64, Kit.FaceLift)).Node;
    }
}
