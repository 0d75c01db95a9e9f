/*
 * Builds one round top-bar button and controls its icon, red dot, slot and drawing order. Build
 * makes the nodes, then Init must supply the action and the icon before the button is of use.
 * After that TopBar drives it: it picks the slot, sets the shown state, and last passes the mask
 * layer, which is worked out from that state.
 */
namespace Tikklo.Game;

/// <summary>The icon of a top-bar button.</summary>
public enum TopButtonType
{
    None = 0,
    Menu = 1,
    Calendar = 2,
    Back = 3,
    Dictionary = 4,
    Chapter = 5,
    CoinAndShop = 6,
    NolyCoin = 7,
    NotDeal = 8,
}

/// <summary>A round button of the top bar, which waits off screen until a window asks for it.</summary>
public sealed class TopButton : MoveBaseController
{
    private const float Side = 80;
    /// <summary>
    /// One button plus a gap of 12, so slot 1 starts 92 to the right of slot 0.
    /// </summary>
    private const float SlotPitch = Side + 12;

    private EventButtonController clickBtn = null!;
    private Image icon = null!;
    private Node redImagePoint = null!;
    private SortingCanvas mostCanvas = null!;

    public static TopButton Build()
    {
        var root = new Node().Sized(Side).Docked(Anchor.Left);
        var button = root.Add(Kit.GlassButton<EventButtonController>("menu", Side).Named("Button"));
        return root.Attach(new TopButton
        {
            clickBtn = button,
            showPoint = button.Node,
            icon = button.animTarget.Children[0].Get<Image>()!,
            redImagePoint = button.animTarget.Add(Kit.Badge(side: 24).Named("RedPoint").At(28, 28).Inactive()).Node,
            mostCanvas = root.Attach(new SortingCanvas { OverridesOrder = false }),
        });
    }

    public void Init(Action callBack, TopButtonType topButtonType)
    {
        Node.Name = $"Top{topButtonType}Button";
        // Sprite names follow the enum name in lower case, so Menu loads icon_menu; Chapter is the
        // exception and loads icon_list.
        icon.Sprite = Kit.Sprite(topButtonType == TopButtonType.Chapter ? "icon_list" : $"icon_{topButtonType}".ToLowerInvariant());
        // IsShow is read at the moment of the click, so a press on a hidden button does nothing.
        clickBtn.Init(() => (IsShow ? callBack : null)?.Invoke(), clickAudioState: false);
        SetShowState(false, true);
    }

    /// <summary>Gives the button the place of the first or the second slot, counted from 0.</summary>
    public void PlaceInSlot(int slot) => Node.AnchoredPosition = new Vector2(Kit.Margin + (slot * SlotPitch), 0);

    public void SetRedPointState(bool show) => redImagePoint.SetActive(show);

    public void SetMaskLayer(int layer)
    {
        mostCanvas.OverridesOrder = true;
        // A hidden button sits one below the given layer: for layer 10 it gets 9. IsShow is read
        // only here, so call this again after the shown state changes.
        mostCanvas.Order = IsShow ? layer : layer - 1;
    }
}
