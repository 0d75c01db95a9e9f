/*
 * Shows one level as a pooled row that carries both a reached and a locked face. Build makes the
 * nodes, and Init fills them for a level, shows one of the two faces and binds the tap. RefreshPos
 * hangs the row under the open chapter. The chapter writes index and isLast into the level before
 * Init, because the stripe depends on them.
 */
namespace Tikklo.Game;

/// <summary>One level in an open chapter: ticked when finished, green when it is the player's, and locked until it is reached.</summary>
public sealed class ChapterLevelItemUI : Component
{
    private const string levelItemTemplate = "UIPrefabs/ChapterUI/ChapterLevelItem";
    private const string LEVEL_SHOW_TEXT = "{0}:";
    private const float Width = 646;
    private const float Height = ChapterUI.LEVEL_SIZE_SPACE;

    private LevelItemBgController tempLevelItemBgController = null!;
    private EventButtonController clickBtn = null!;
    private Label levelId = null!;
    private Label levelName = null!;
    private Label levelNameForLock = null!;
    private Image mark = null!;
    private Node openPoint = null!;
    private Node lockPoint = null!;
    private Node outLineObj = null!;

    public static ChapterLevelItemUI FromPool() => SceneObjectPool.GetObj(levelItemTemplate)!.Get<ChapterLevelItemUI>()!;

    public void Init(MainLevelDataForUI level, Action<MainLevelDataForUI>? callback)
    {
        Node.Name = $"Level{level.LevelId}";
        // Level 12 reads "12:".
        levelId.Text = Utility.Text.Format(LEVEL_SHOW_TEXT, level.LevelId);
        levelName.Text = levelNameForLock.Text = level.LevelName;
        levelId.Color = levelName.Color = level.CurChooseLevel ? Palette.White : Palette.Slate;
        // The player's current level keeps the play icon even when it is finished, so the tick is
        // left to the other finished levels.
        mark.Sprite = Kit.Sprite(level.IsFinishLevel && !level.CurChooseLevel ? "icon_check" : "icon_play");
        mark.Color = level.CurChooseLevel ? Palette.White : Palette.Green;
        // Rows 0, 2 and 4 are plain and 1, 3 and 5 striped; if row 5 is the last, its stripe is
        // rounded.
        tempLevelItemBgController.SetImage(level.index, level.isLast);
        openPoint.SetActive(level.CanPlayLevel);
        lockPoint.SetActive(!level.CanPlayLevel);
        outLineObj.SetActive(level.CurChooseLevel);

        // The handler holds on to this level, so a row taken from the pool needs a new Init before
        // a tap on it can report the right one.
        clickBtn.Init(() => callback?.Invoke(level));
        clickBtn.SetButtonState(level.CanPlayLevel);
    }

    /// <summary>
    /// The y is relative to the parent and grows upwards, so rows further down have lower values.
    /// </summary>
    public void RefreshPos(Node parent, float y) => parent.Add(this).At(0, y);

    [Template(levelItemTemplate)]
    private static ChapterLevelItemUI Build()
    {
        var root = new Node("Level").Sized(Width, Height).Pivoted(Anchor.Top);
        var row = root.Attach(new ChapterLevelItemUI { tempLevelItemBgController = root.Add(LevelItemBgController.Build().Stretched()) });
        var face = new Node("Face").Sized(Width, Height);

        // The rows touch, so a button of the usual least height would steal taps from the row above.
        row.clickBtn = root.Add(Kit.Button<EventButtonController>(face, UIAnimConfigEnum.Panel_Down).Sized(Width, Height));
        row.outLineObj = face.Add(Kit.Block(Slab.Main, Width - 12, Height - 2, 18)).Node;
        // The reached and locked parts lie over each other on the face; Init turns on exactly one
        // of them by CanPlayLevel.
        row.openPoint = face.Add(new Node("Reached"));
        row.levelId = row.openPoint.Add(Kit.Label(TextStyles.Row.OfSize(30).Aligned(Anchor.Right)).Sized(80, Height).At(-266, 2));
        row.levelName = row.openPoint.Add(NameLabel());
        row.mark = row.openPoint.Add(Kit.Icon("check", 32).At(283, 2));
        row.lockPoint = face.Add(new Node("Locked").Holding(Kit.Icon("lock", 32, Palette.DarkSand).At(-248, 0)));
        // The locked part has its own copy of the name in the same place, so the name stays put
        // while the number and the mark disappear with the reached part.
        row.levelNameForLock = row.lockPoint.Add(NameLabel().Tinted(Palette.SoftInk.WithAlpha(0.7f)));
        return row;
    }

    private static Label NameLabel() => Kit.Label(TextStyles.Row.OfSize(30).Aligned(Anchor.Left)).Sized(460, Height).At(19, 2);
}
