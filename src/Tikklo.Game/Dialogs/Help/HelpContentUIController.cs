/*
 * Fills a pager with the pages of one help topic and sees to it which of them is animated.
 * InitExternalData clears the old pages and loads templates named after the topic and a running
 * index. Turning or grabbing freezes all the pages; OnPageShown then either resumes the page that
 * stayed or restarts the newly shown one and rests the others.
 */
namespace Tikklo.Game;

/// <summary>The illustrated pages of one help topic, of which only the one in view moves.</summary>
public sealed class HelpContentUIController : PagerWindow
{
    public const string PagePath = "UIPrefabs/HelpContent/";
    public const float contentAreaSizeH = 660;

    /// <summary>The share of a page that a swipe must cover to turn it.</summary>
    private const float CurrentCellJumpValue = 0.2f;
    private const float QuickStartDelay = 0.02f;

    private readonly List<HelpContentItemController> allItem = [];
    private HelpContentUIData uiData = new();

    protected override int PageCount => allItem.Count;

    protected override int FirstPage => uiData.ShowIndex;

    [Template("UIPrefabs/HelpContentUI")]
    public static HelpContentUIController Build() => Kit.Dialog<HelpContentUIController>(
        null, height: 0, (ui, body) => ui.BuildPager(body, contentAreaSizeH), PanelWidth);

    /// <summary>
    /// The enum name is part of the template path, so renaming a topic breaks its pages: BonusWord
    /// with index 1 loads UIPrefabs/HelpContent/BonusWord1. None and undefined values give an empty
    /// name.
    /// </summary>
    public static string GetContentCellName(HelpContentType topic) =>
        topic != HelpContentType.None && Enum.IsDefined(topic) ? $"{topic}" : "";

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as HelpContentUIData ?? new HelpContentUIData();
        Clean();
        RefreshTopController();
        RefreshBottomController();
        RefreshCenter();
        RefreshSize();
    }

    public override bool ShowItem(int index)
    {
        PauseAnim();
        return base.ShowItem(index);
    }

    public override void OnWheel(Vector2 notches)
    {
        // Wheel steps that arrive during a turn are dropped, so one flick cannot skip through
        // several pages. Notches of (0, -1) give +1, the next page.
        if (!IsTurning)
        {
            ShowItem(lastShowIndex + Math.Sign(notches.X - notches.Y));
        }
    }

    protected override void Clean()
    {
        base.Clean();
        allItem.Clear();
    }

    protected override void OnPageShown(bool isNew, bool quick)
    {
        if (!isNew)
        {
            // The page was grabbed but not turned, so its clip goes on from where it froze.
            allItem[lastShowIndex].PauseAnim(false);
            return;
        }

        foreach (var (index, page) in allItem.Index())
        {
            // After an animated turn the clip waits TurnSeconds, so that its opening is not missed
            // while the page still slides.
            page.PlayAnim(index == lastShowIndex, quick ? QuickStartDelay : TurnSeconds);
        }
    }

    protected override void OnGrabbed() => PauseAnim();

    protected override ScrollArea ScrollFor(Vector2 travel) => scrollRect;

    protected override int PageAt(float position)
    {
        // Travel is counted from the page last shown. From page 2, position 2.25 turns to 3 and
        // 1.75 to 1, while 2.15 rounds back to 2. Exactly half belongs to the first case because
        // MathF.Round would take 2.5 to the even 2.
        float travel = position - lastShowIndex;
        return Math.Abs(travel) is >= CurrentCellJumpValue and <= 0.5f ? lastShowIndex + Math.Sign(travel) : (int)MathF.Round(position);
    }

    private void PauseAnim() => allItem.ForEach(page => page.PauseAnim(true));

    private void RefreshTopController() => topCtrl.InitInfo(uiData.Title);

    private void RefreshBottomController() => buttonCtrl.InitUseText(uiData.ContentCount, 0, ShowItem);

    private void RefreshSize() =>
        topCtrl.SetTipParentLayout(new() { OwnContentArea = true, ContentAreaHeight = contentAreaSizeH, BottomAreaIsNormal = false });

    private void RefreshCenter()
    {
        for (int index = 0; index < uiData.ContentCount; index++)
        {
            CreateDictItem(index);
        }
    }

    private void CreateDictItem(int index)
    {
        // A page whose template yields nothing is left out, so PageCount follows the pages really
        // added.
        if (AddPage($"{PagePath}{GetContentCellName(uiData.infoType)}{index}")?.Get<HelpContentItemController>() is { } page)
        {
            page.Init();
            allItem.Add(page);
        }
    }
}
