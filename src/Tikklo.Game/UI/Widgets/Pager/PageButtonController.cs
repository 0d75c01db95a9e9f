/*
 * Lets the player leaf through pages with two arrows, and shows the current page as a lit point in
 * a row or as a number. Init picks the form by the page count. Both forms go through Begin, which
 * clears the last use, keeps the count, page and callback, and ties the arrows to SetIndex.
 * SetIndex then moves the page and asks the callback, whose answer decides whether points and
 * number are redrawn. The arrows' faces are chosen in SetIndex alone, not during Init.
 */
namespace Tikklo.Game;

/// <summary>Two arrows with a point for each page between them or, for many pages, "3 / 10". <see cref="Kit.Pager"/> builds one.</summary>
public sealed class PageButtonController : Component
{
    public const float pointSize = 40;
    public const float buttonSize = 62;
    public const float TextWidth = 148;

    private const int MostPoints = 6;

    public EventButtonController lButton = null!;
    public EventButtonController rButton = null!;
    public Label numberLabel = null!;
    public Sprite? NormalSprite;

    /// <summary>The face of an arrow that leads nowhere.</summary>
    public Sprite? LineSprite;

    private readonly List<PagePointController> allPoint = [];
    private ClickCallback? clickCallback;
    private int allPointNumber;
    private bool showLabel;

    /// <summary>Asked to show a page, counted from 0; answers whether it does.</summary>
    public delegate bool ClickCallback(int index);

    public int CurrentIndex { get; private set; }

    public void Init(int pointNumber, int beginIndex, ClickCallback? callback)
    {
        if (pointNumber > MostPoints)
        {
            InitUseText(pointNumber, beginIndex, callback);
        }
        else
        {
            InitUsePoint(pointNumber, beginIndex, callback);
        }
    }

    public void InitUsePoint(int pointNumber, int beginIndex, ClickCallback? callback)
    {
        Begin(pointNumber, beginIndex, callback, middleWidth: pointNumber * pointSize);
        for (int i = 0; i < pointNumber; i++)
        {
            var point = this.Add(SceneObjectPool.GetObj(PagePointController.TemplatePath)!);
            // Centres the row on the node: 3 points lie at -40, 0 and 40, and 4 at -60, -20, 20
            // and 60. The float divisor keeps the half steps of an even count.
            allPoint.Add(point.Named($"{i}").Scaled(1).At((i - ((pointNumber - 1) / 2f)) * pointSize, 0).Get<PagePointController>()!);
        }

        showLabel = false;
        RefreshDisplay();
    }

    public void InitUseText(int pointNumber, int beginIndex, ClickCallback? callback)
    {
        Begin(pointNumber, beginIndex, callback, TextWidth);
        showLabel = true;
        RefreshDisplay();
    }

    public void SetIndex(int index, bool needCallback)
    {
        // With 10 pages, 10 becomes 9 and -1 becomes 0. Max is applied last, so that a count of
        // zero gives 0 and not -1.
        CurrentIndex = Math.Max(0, Math.Min(index, allPointNumber - 1));
        SetArrow(lButton, CurrentIndex > 0);
        SetArrow(rButton, CurrentIndex == 0 || CurrentIndex < allPointNumber - 1);
        // Without a callback the comparison is null != false, which is true, so the display is
        // still redrawn.
        if (!needCallback || clickCallback?.Invoke(CurrentIndex) != false)
        {
            RefreshDisplay();
        }
    }

    /// <summary>Locks or unlocks both arrows, whatever the page.</summary>
    public void SetButtonState(bool buttonState) => lButton.clickButton!.Interactable = rButton.clickButton!.Interactable = buttonState;

    public void Clean()
    {
        numberLabel.Text = "";
        // Points go back to the pool before the list forgets them; one left in the list would
        // still be recoloured here after the pool had lent it elsewhere.
        allPoint.ForEach(point => SceneObjectPool.Recycle(point));
        allPoint.Clear();
    }

    private void Begin(int pointNumber, int beginIndex, ClickCallback? callback, float middleWidth)
    {
        Clean();
        (allPointNumber, CurrentIndex, clickCallback) = (pointNumber, beginIndex, callback);
        lButton.Init(() => SetIndex(CurrentIndex - 1, true));
        rButton.Init(() => SetIndex(CurrentIndex + 1, true));
        Node.Width = (2 * buttonSize) + middleWidth;
        // Puts each arrow's centre half a button inside the node's edge: 3 points make a middle of
        // 120, a width of 244 and arrows at 91 and -91.
        rButton.Node.X = (middleWidth + buttonSize) / 2;
        lButton.Node.X = -rButton.Node.X;
    }

    private void SetArrow(EventButtonController arrow, bool isUsable)
    {
        arrow.SetButtonState(isUsable);
        arrow.animTarget.Get<Image>()?.Sprite = isUsable ? NormalSprite : LineSprite;
    }

    private void RefreshDisplay()
    {
        foreach (var (i, point) in allPoint.Index())
        {
            point.SetChooseState(i == CurrentIndex);
        }

        numberLabel.Text = showLabel
            ? Kit.TextOf("Pages_Numbers", CurrentIndex + 1, allPointNumber)
            : "";
    }
}
