/*
 * Forwards requests to open, close, refresh or look up a window to AppUIMgr.Instance, which is
 * read anew at each call, so this class holds no state. Only CloseTopView decides anything itself.
 */
namespace Tikklo.Game;

/// <summary>The view hub's way to the window manager.</summary>
public sealed class ShowUIController
{
    private static AppUIMgr Windows => AppUIMgr.Instance;

    public void Show(GameViewConfigEnum viewID, object? data = null) => Windows.ShowView(viewID, null, data);

    public void Show(GameViewConfigEnum viewID, Action<string>? callback, object? data) => Windows.ShowView(viewID, callback, data);

    public void Close(GameViewConfigEnum viewID, Action? finishCallBack = null) => Windows.Close(viewID, finishCallBack);

    public void Close(UIWindowBase window, Action? finishCallBack = null) => Windows.Close(window, finishCallBack);

    public void CloseImmediately(GameViewConfigEnum viewID) => Windows.CloseImmediately(viewID);

    /// <summary>
    /// With no window showing, the callback runs at once, so a caller that chains its next step to
    /// the close still goes on.
    /// </summary>
    public void CloseTopView(Action? finishCallBack = null)
    {
        if (Windows.GetTopShowView() is { } top)
        {
            Close(top, finishCallBack);
        }
        else
        {
            finishCallBack?.Invoke();
        }
    }

    public void RefreshUIData(AppUIBaseData baseData) => Windows.RefreshUIData(baseData);

    public UIWindowBase? GetTargetRuntimeController(GameViewConfigEnum viewId) => Windows.GetTargetUICtrl(viewId);
}
