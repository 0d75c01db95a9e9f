/*
 * Keeps two separate lists, one of places for the text panel and one of items that can be lifted
 * above the mask. Screens add and remove their own anchors, and the lists hold on to an anchor
 * until it is unregistered, so a screen must do that before it goes away. Repeats are judged by
 * object and not by id: two anchors may share an id, and a look-up then returns the one registered
 * first.
 */
namespace Tikklo.Game;

/// <summary>The anchors now on screen, where the tutorial overlay looks them up by id.</summary>
public sealed class GuideItemMgr : Singleton<GuideItemMgr>
{
    private readonly List<IGuidePanelPosition> panelPositions = [];
    private readonly List<IGuideReOrder> reOrderItemList = [];

    public void RegisterPanelPositionItem(IGuidePanelPosition positionItem) =>
        Register(panelPositions, positionItem, "positionItem can be registered for only once");

    public void UnregisterPanelPositionItem(IGuidePanelPosition positionItem)
    {
        // Remove returns false when the anchor was never registered or has already been removed;
        // the list is then unchanged.
        if (!panelPositions.Remove(positionItem))
        {
            Debugger.LogDError("positionItem has not been reigstered before it be unregistered");
        }
    }

    public void RegisterReOrderItem(IGuideReOrder reOrderItem) =>
        Register(reOrderItemList, reOrderItem, "reOrderItem can be registered for only once");

    public void UnregisterReOrderItem(IGuideReOrder reOrderItem)
    {
        if (!reOrderItemList.Remove(reOrderItem))
        {
            Debugger.LogD("reOrderItem has not been reigstered before it be unregistered");
        }
    }

    /// <summary>
    /// The digit in the message tells the two panel look-ups apart: 1 for this method, 2 for
    /// GetPanelPosition.
    /// </summary>
    public IGuidePanelPosition? GetPanelPositionItem(int itemID) =>
        LogIfMissing(FindPanel(itemID), "error in GetPanelPositionItem. 1 itemID:", itemID);

    /// <summary>
    /// A miss gives Vector2.Zero, which could also be a real place; a caller that must tell them
    /// apart should use GetPanelPositionItem and test for null.
    /// </summary>
    public Vector2 GetPanelPosition(int itemID) =>
        LogIfMissing(FindPanel(itemID), "error in GetPanelPositionItem. 2 itemID:", itemID)?.GetPanelPostion() ?? Vector2.Zero;

    /// <summary>
    /// Meant for an item that ought to be present: the same search as FindReOrderItem, but a miss
    /// is logged as an error.
    /// </summary>
    public IGuideReOrder? GetReOrderItem(int itemID) => LogIfMissing(FindReOrderItem(itemID), "error in GetReOrderItem. itemID:", itemID);

    /// <summary>Looks for an item that may well be gone, such as a collected card, without logging a miss.</summary>
    public IGuideReOrder? FindReOrderItem(int itemID) => reOrderItemList.Find(item => item.GetItemID() == itemID);

    private static void Register<T>(List<T> items, T item, string repeatError)
    {
        // A repeat is logged and dropped, so one unregister call is enough to remove an anchor.
        if (items.Contains(item))
        {
            Debugger.LogDError(repeatError);
            return;
        }

        items.Add(item);
    }

    private static T? LogIfMissing<T>(T? item, string error, int itemID)
        where T : class
    {
        if (item is null)
        {
            Debugger.LogDError(error + itemID);
        }

        return item;
    }

    private IGuidePanelPosition? FindPanel(int itemID) => panelPositions.Find(item => item.GetItemID() == itemID);
}
