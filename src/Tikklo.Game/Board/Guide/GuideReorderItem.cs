namespace Tikklo.Game;

/// <summary>Marks its node as something that a tutorial step may lift above its mask.</summary>
public sealed class GuideReorderItem : Component, IGuideReOrder
{
    private const string CardNodeName = "gamecarditem";

    public int itemID;

    /// <summary>The item's own canvas. With one it is lifted by sort order, without one by moving into the overlay.</summary>
    public SortingCanvas? showCanvas;

    /// <summary>What the arrow and the hand aim at, when that isn't the item's own node.</summary>
    public Node? targetPos;

    private GuideItemMgr? registry;
    private bool isLifted;
    private Node? originalParent;
    private int originalSiblingIndex;
    private Vector2 originaScale;
    private int originalCanvasSortOrder;
    private bool originalOverridesOrder;
    private bool originalRaycasterEnable;

    public int GetItemID() => itemID;

    public Node GetItemTransform() => targetPos ?? Node;

    public void PutSelfInNewParent(Node newParent, bool clickEnabled, int sortingOrder, int offsetOrder)
    {
        if (!isLifted)
        {
            RememberPlace();
        }

        isLifted = true;
        if (showCanvas is null)
        {
            Node.SetParent(newParent, keepWorldPlacement: true);
            return;
        }

        showCanvas.Order = sortingOrder + offsetOrder + 1 + originalCanvasSortOrder;
        showCanvas.OverridesOrder = true;
        showCanvas.CatchesPointer = clickEnabled;
    }

    public void PutSelfBackToOriginal()
    {
        if (isLifted)
        {
            ReturnToPlace();
        }

        // A card is marked for one step only, and goes back to the pool afterwards.
        if (Node.Name.Contains(CardNodeName, StringComparison.OrdinalIgnoreCase))
        {
            RemoveNow();
        }
    }

    protected override void OnStart()
    {
        registry = GuideItemMgr.Instance;
        registry.RegisterReOrderItem(this);
    }

    protected override void OnDestroy() => registry?.UnregisterReOrderItem(this);

    private void RememberPlace()
    {
        (originalParent, originalSiblingIndex, originaScale) = (Node.Parent, Node.SiblingIndex, Node.Scale);
        if (showCanvas is not null)
        {
            originalCanvasSortOrder = showCanvas.Order;
            originalOverridesOrder = showCanvas.OverridesOrder;
            originalRaycasterEnable = showCanvas.CatchesPointer;
        }
    }

    private void ReturnToPlace()
    {
        isLifted = false;
        if (showCanvas is not null)
        {
            showCanvas.Order = originalCanvasSortOrder;
            showCanvas.OverridesOrder = originalOverridesOrder;
            showCanvas.CatchesPointer = originalRaycasterEnable;
        }
        else if (originalParent is { IsAlive: true })
        {
            Node.SetParent(originalParent, keepWorldPlacement: true);
            (Node.SiblingIndex, Node.Scale) = (originalSiblingIndex, originaScale);
        }
        else
        {
            // Its window closed while it was lifted.
            Node.Destroy();
        }
    }
}
