/*
 * Registers its node with GuideItemMgr once it starts and withdraws it when destroyed, so that
 * GuideUI.LayOut can look the place up by its ID and stand the text panel there.
 */
namespace Tikklo.Game;

/// <summary>Marks its node as a place where the tutorial's text panel may stand.</summary>
public sealed class GuidePanelPositionItem : Component, IGuidePanelPosition
{
    public int itemID;
    public GuidePanelAnchorPos anchorPos;

    private GuideItemMgr? registry;

    public static GuidePanelPositionItem Build(int itemID, GuidePanelAnchorPos anchorPos = GuidePanelAnchorPos.Top) =>
        new Node($"GuidePanel{itemID}").Attach(new GuidePanelPositionItem { itemID = itemID, anchorPos = anchorPos });

    public int GetItemID() => itemID;

    public GuidePanelAnchorPos GetAnchorPosType() => anchorPos;

    public Vector2 GetPanelPostion() => Node.WorldPosition;

    protected override void OnStart()
    {
        registry = GuideItemMgr.Instance;
        registry.RegisterPanelPositionItem(this);
    }

    /// <summary>
    /// The registry is still null if the node dies before OnStart has run, and then there is
    /// nothing to withdraw.
    /// </summary>
    protected override void OnDestroy() => registry?.UnregisterPanelPositionItem(this);
}
