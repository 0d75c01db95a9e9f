namespace Tikklo.Game;

/// <summary>A place on a screen where the tutorial's text panel may stand.</summary>
public interface IGuidePanelPosition
{
    int GetItemID();

    GuidePanelAnchorPos GetAnchorPosType();

    /// <summary>The place in world coordinates.</summary>
    Vector2 GetPanelPostion();
}
