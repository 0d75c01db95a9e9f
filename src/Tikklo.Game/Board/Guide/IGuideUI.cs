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

    /// <summary>Gets out of sight and out of the pointer's way, step and all, until it is next given a layer.</summary>
    void StandAside();

    int GetCanvasLayer();
}
