namespace Tikklo.Game;

public sealed partial class AppUIMgr
{
    public void Close(GameViewConfigEnum viewID, Action? finishClose = null) => Close(GetViewActiveByID(viewID), finishClose);

    /// <summary>Closes that very window. The one below becomes the top one as soon as the closing begins.</summary>
    public void Close(UIWindowBase? window, Action? finishClose = null)
    {
        CloseView(window, () =>
        {
            finishClose?.Invoke();
            RefreshActive();
            if (window?.AppUiMgrData?.ViewType == ViewType.Confirm)
            {
                RefreshUIData(GetTopShowView()?.AppUiMgrData);
            }
        });
        RefreshActive();
    }

    public void CloseView(GameViewConfigEnum viewID, Action? finishClose) => CloseView(GetViewActiveByID(viewID), finishClose);

    /// <summary>Plays a window out, and then lets a waiting one in.</summary>
    public void CloseView(UIWindowBase? window, Action? finishClose) => PlayOut(window, () =>
    {
        finishClose?.Invoke();
        RefreshTryShow();
    });

    public void CloseImmediately(GameViewConfigEnum viewID)
    {
        if (GetViewActiveByID(viewID) is not { } window)
        {
            return;
        }

        CloseActiveViewNoPlayAnimation(window);
        window.SetViewLifeState(ViewLifeState.Die);
        CloseViewEvent(window);
        Bury(window);

        // Or the dim mask and the lock of the window below would outlive the window that they were there for.
        RefreshActive();
        RefreshTryShow();
    }

    /// <summary>Whether the top window must close before a new one of this record can show.</summary>
    private static bool HasNeedClose(AppUIBaseData coming, UIWindowBase top) => (coming.ViewType, top.AppUiMgrData?.ViewType) switch
    {
        (ViewType.Window, _) or (_, ViewType.Confirm) => true,
        (ViewType.FirstPopupView or ViewType.SecondPopupView, ViewType.SecondPopupView) => true,
        _ => false,
    };

    private static UIWindowBase? GetTopView(IEnumerable<UIWindowBase> oldestFirst, UIWindowBase except) =>
        oldestFirst.LastOrDefault(window => window != except);

    private static void CloseActiveViewNoPlayAnimation(UIWindowBase window)
    {
        window.SetViewLifeState(ViewLifeState.ReadyOut);
        window.Close();
    }

    /// <summary>Closes what stands in the way of a new window, which shows when the last of it has gone.</summary>
    private void CloseAllViewByShow(UIWindowBase coming, ViewType layer)
    {
        var awaited = layer == ViewType.Window ? lastWindowView : GetNeedCloseTopView(coming, layer);
        if (layer == ViewType.Window)
        {
            CloseAllViewByAnimationByList(firstPopupViewViews, coming);
        }

        if (layer is ViewType.Window or ViewType.FirstPopupView)
        {
            CloseAllViewByAnimationByList(secondPopupViews, coming, awaited);
        }

        if (layer != ViewType.Confirm)
        {
            CloseAllViewByAnimationByList(confirmTipViews, coming, awaited);
        }

        if (ViewIsActive(awaited))
        {
            CloseView(awaited, TryCleanClosedView);
        }
        else
        {
            PlayUIShowAnimation(coming);
        }
    }

    private UIWindowBase? GetNeedCloseTopView(UIWindowBase coming, ViewType layer) =>
        layer == ViewType.Confirm
            ? null
            : GetTopView(secondPopupViews.Concat(confirmTipViews).Where(ViewIsActive), coming);

    /// <summary>Closes a layer's windows but for those to keep. They leave the list at once, and play out on their own.</summary>
    private void CloseAllViewByAnimationByList(List<UIWindowBase> layer, params UIWindowBase?[] keep)
    {
        foreach (var window in Enumerable.Reverse(layer).Except(keep).ToList())
        {
            layer.Remove(window!);
            PlayOut(window, null);
        }
    }

    private void PlayOut(UIWindowBase? window, Action? finishAction)
    {
        if (!ViewIsActive(window))
        {
            finishAction?.Invoke();
            return;
        }

        CloseActiveViewNoPlayAnimation(window!);
        CloseViewPlayAnimation(window!, finishAction);
    }

    private void CloseViewPlayAnimation(UIWindowBase window, Action? finishAction)
    {
        CloseViewEvent(window);
        window.StartCloseAnimation(() =>
        {
            Bury(window);
            finishAction?.Invoke();
        });
        RefreshAllCanvas();
    }

    private void CloseViewEvent(UIWindowBase window)
    {
        if (window.AppUiMgrData?.TopBar1 == TopButtonState.Back)
        {
            topBar?.CloseBackView();
        }
    }

    private void Bury(UIWindowBase window)
    {
        window.SetViewLifeState(ViewLifeState.Die);
        window.EndCloseAnimation();
        TryCleanClosedView();
    }

    private void TryCleanClosedView()
    {
        foreach (var layer in new[] { firstPopupViewViews, secondPopupViews, confirmTipViews })
        {
            layer.RemoveAll(window => window.ViewLifeState == ViewLifeState.Die);
        }

        if (windowView is { IsActive: false })
        {
            windowView = null;
        }
    }
}
