namespace Tikklo.Game;

/// <summary>Something on a screen that a tutorial step may lift above its mask.</summary>
public interface IGuideReOrder
{
    int GetItemID();

    /// <summary>The node that the arrow and the hand aim at.</summary>
    Node GetItemTransform();

    void PutSelfInNewParent(Node newParent, bool clickEnabled, int sortingOrder, int offsetOrder);

    void PutSelfBackToOriginal();
}
