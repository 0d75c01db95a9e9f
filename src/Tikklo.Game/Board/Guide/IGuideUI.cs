namespace Tikklo.Game;

/// <summary>The tutorial overlay, as the window manager sees it.</summary>
public interface IGuideUI
{
    void InitGuideData(object? data);

    void ShowGuide();

    /// <summary>Shows nothing, but swallows every tap.</summary>
    void ShowGuideOnlyBlockLayer();

    void CloseGuide(bool keepBlockLayer);

    void SetCanvasLayer(int sortingOrder);

    int GetCanvasLayer();
}
