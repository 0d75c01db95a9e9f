/*
 * Shows dictionary sheets, one per word, in the pager that PagerWindow supplies. InitExternalData
 * starts afresh each time: it drops the old sheets, sizes the window, sets up the page buttons and
 * then adds a sheet for each word. Sheets are kept in word order, so lastShowIndex picks out both
 * the page in view and the sheet that scrolls. Everything that depends on turning pages hangs on
 * there being more than one word.
 */
namespace Tikklo.Game;

/// <summary>The dictionary: a sheet of definitions for each word. A sideways drag turns the sheets, an upright one scrolls.</summary>
public sealed class DictionaryUIController : PagerWindow
{
    private const float pageBtnsAreaHeight = 104;
    private const float dragBaseOffset = 550;
    private const float secondBgBaseHeight = 744;

    /// <summary>How far a drag goes before its direction is judged.</summary>
    private const float MIN_VALID_DELTA = 30;

    private readonly List<DictionaryItemController> allItem = [];
    private DictionaryUIData uiData = new();

    protected override int PageCount => allItem.Count;

    protected override int FirstPage => uiData.CurShowIndex;

    private bool HasPages => uiData.AllWords.Count > 1;

    /// <summary>The room of the arrows, which a single word has to itself.</summary>
    private float SpareHeight => HasPages ? 0 : pageBtnsAreaHeight;

    /// <summary>
    /// An index with no sheet, as when the word list is empty, gives null, and the wheel and grab
    /// handlers then do nothing.
    /// </summary>
    private ScrollArea? CurrentSheet => allItem.ElementAtOrDefault(lastShowIndex)?.GetScrollRect();

    [Template("UIPrefabs/DictionaryUI")]
    public static DictionaryUIController Build() => Kit.Dialog<DictionaryUIController>(
        "Dictionary_title", height: 0, (ui, body) => ui.BuildPager(body, secondBgBaseHeight + pageBtnsAreaHeight), PanelWidth);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null data stands for an empty word list, while an object of another type throws here.
        uiData = (DictionaryUIData?)data ?? new DictionaryUIData();
        Clean();
        RefreshSize();
        RefreshBottomController();
        RefreshCenter();
    }

    public override void OnWheel(Vector2 notches) => CurrentSheet?.OnWheel(notches);

    protected override void Clean()
    {
        base.Clean();
        allItem.Clear();
    }

    protected override void OnPageShown(bool isNew, bool quick)
    {
        if (isNew)
        {
            // A sheet newly come into view starts from its reset position; one that was dragged
            // and let go without turning keeps its place.
            allItem[lastShowIndex].ResetPos();
        }
    }

    protected override void OnGrabbed() => CurrentSheet?.StopMovement();

    /// <summary>
    /// The upright test comes first, so a slanted drag of (50, 35) scrolls the sheet instead of
    /// turning it. Neither area is chosen until one axis passes 30.
    /// </summary>
    protected override ScrollArea? ScrollFor(Vector2 travel) =>
        Math.Abs(travel.Y) > MIN_VALID_DELTA ? CurrentSheet : Math.Abs(travel.X) > MIN_VALID_DELTA && HasPages ? scrollRect : null;

    /// <summary>The nearest sheet; half-way between two, the earlier.</summary>
    protected override int PageAt(float position) => (int)MathF.Ceiling(position - 0.5f);

    private void RefreshSize() => topCtrl.SetTipParentLayout(new PopLayerInfo
    {
        OwnContentArea = true,
        ContentAreaHeight = secondBgBaseHeight + SpareHeight,
        OwnBottomArea = HasPages,
        BottomAreaIsNormal = false,
    });

    private void RefreshBottomController()
    {
        buttonCtrl.Node.SetActive(HasPages);
        buttonCtrl.InitUseText(uiData.AllWords.Count, uiData.CurShowIndex, ShowItem);
    }

    private void RefreshCenter() => uiData.AllWords.ForEach(CreateDictItem);

    private void CreateDictItem(string word)
    {
        var sheet = AddPage(DictionaryItemController.TemplatePath)!.Get<DictionaryItemController>()!;
        allItem.Add(sheet);
        // With several words the sheet gets 550; a single word adds the 104 of the missing arrows,
        // making 654, just as the content area grows from 744 to 848.
        sheet.Init(word, dragBaseOffset + SpareHeight, uiData.Theme);
    }
}
