/*
 * Opens windows and brings covered ones back to the top. ShowView sends guides their own way,
 * reuses an open window through Reactive, or builds one, which waits hidden in the state ReadyIn.
 * It plays in at once if nothing stands in its way; otherwise RefreshTryShow lets it in when the
 * closing ones are gone. PlayUIShowAnimation and FinishShow carry it on through PlayInAnimation to
 * Normal, and sort orders and mask are derived again on the way, since they depend on these
 * states.
 */
namespace Tikklo.Game;

public sealed partial class AppUIMgr
{
    public void Show(GameViewConfigEnum viewID, object? data = null) => ShowView(viewID, null, data);

    public void Show(GameViewConfigEnum viewID, Action<string>? callback, object? data) => ShowView(viewID, callback, data);

    /// <summary>Opens a window, or brings the open one of that id back to the top.</summary>
    public void ShowView(GameViewConfigEnum viewID, Action<string>? callback, object? data)
    {
        // A completion window carries on at the speed that the player tapped the end of the level up to.
        if (viewID is not (GameViewConfigEnum.MainCompleteUI or GameViewConfigEnum.DailyComplete))
        {
            AnimationSpeedCtrl.ResetAnimationScale(false);
        }

        SetFocusType(FocusLoseType.None);
        if (AppUIMgrConfig.GetUIMgrData(viewID) is not { } record)
        {
            Debugger.LogDError("error in ShowView. The window table has no row for " + viewID);
        }
        else if (record.ViewType == ViewType.Guide)
        {
            ShowGuide(data);
        }
        else if (Reactive(record) is null && IsCanShowTip(viewID))
        {
            var window = InsertActiveViewNotPlayAnimation(record, callback, data);
            // Windows still sliding in are finished first, so the choice below meets settled ones.
            // The new window is ReadyIn and is left alone.
            StopAllShowAnimation();
            if (window is not null)
            {
                ShowWhenItsTurnComes(window, record);
            }
        }
    }

    public void ShowGuideOnlyBlockLayer()
    {
        Guide()?.ShowGuideOnlyBlockLayer();
        RefreshAllCanvas();
    }

    /// <summary>
    /// Uses the field and not Guide(), so that closing never builds a guide.
    /// </summary>
    public void CloseGuide(bool keepBlockLayer) => guideUI?.CloseGuide(keepBlockLayer);

    /// <summary>Makes the topmost window the top one again, after what covered it has gone.</summary>
    public void RefreshActive()
    {
        if ((GetTopShowView() ?? windowView) is { IsTop: false } window)
        {
            ReativeView(window);
            RefreshAllCanvas();
        }
    }

    private static UIWindowBase? GetReadyShowView(IEnumerable<UIWindowBase> fromTop) =>
        fromTop.FirstOrDefault(window => window.ViewLifeState == ViewLifeState.ReadyIn);

    private void ShowWhenItsTurnComes(UIWindowBase window, AppUIBaseData record)
    {
        // The new window is already in the stack, so it is left out of the search. When no branch
        // applies, it stays ReadyIn until RefreshTryShow finds it.
        var top = GetTopShowView(window);
        if (top is not null && HasNeedClose(record, top))
        {
            CloseAllViewByShow(window, record.ViewType);
        }
        else if (top is { IsTop: true } && record.NeedNotifationNotTop)
        {
            PlayViewNotTop(top, () => PlayUIShowAnimation(window));
        }
        else if (top is null || !ViewTryClosing())
        {
            PlayUIShowAnimation(window);
        }
    }

    /// <summary>Reuses the open window of an id, and closes what lies above it. The play screens are always made anew.</summary>
    private UIWindowBase? Reactive(AppUIBaseData record)
    {
        bool isReusable = record.ViewType != ViewType.Confirm
            && record.ViewID is not (GameViewConfigEnum.MainGameUI or GameViewConfigEnum.DailyGameUI);
        // Null lets ShowView build a new window. A window found here ends the call, and the call's
        // data and callback are not handed to it.
        if (!isReusable || GetViewActiveByID(record.ViewID) is not { } window)
        {
            return null;
        }

        ReativeView(window);
        RefreshUIData(record);
        CloseAllViewByAnimationByList(confirmTipViews, window);
        CloseAllViewByAnimationByList(secondPopupViews, window);
        if (record.ViewType == ViewType.Window)
        {
            CloseAllViewByAnimationByList(firstPopupViewViews, window);
        }

        RefreshAllCanvas();
        return window;
    }

    private UIWindowBase? InsertActiveViewNotPlayAnimation(AppUIBaseData record, Action<string>? callback, object? data)
    {
        var node = GetViewObject(record);
        if (node?.Get<UIWindowBase>() is not { } window)
        {
            node?.Destroy();
            return null;
        }

        // Must come before AddView, or the new window itself could be taken for the covered one.
        if (record.NeedNotifationNotTop)
        {
            RefreshNotTop();
        }

        SetViewParent(node, record);
        window.SetCallback(callback);
        window.SetViewId(record);
        window.SetCanvasOrder(GetCanvasOrder(record));
        AddView(window, record);
        RefreshAllCanvas();

        window.SetViewLifeState(ViewLifeState.Init);
        window.InitExternalData(data);
        window.HideMask();
        window.UIInit();
        window.RefreshCanvasOrder();
        window.RefreshBannerState();

        // A window may find, while it sets itself up, that it has nothing to show and close again.
        if (window.IsActive)
        {
            window.SetViewLifeState(ViewLifeState.ReadyIn);
            window.SetObjectActive(false);
            window.UnLockAllButton();
            SetObjectAboutHotArea(node, common: true);
        }

        // A window that closed itself is returned too; not being ReadyIn, it is passed over by
        // PlayUIShowAnimation.
        return window;
    }

    private Node? GetViewObject(AppUIBaseData record) =>
        Templates.Instantiate(AppUIMgrConfig.UI_TEMPLATE_PATH + record.ViewPath, RootOf(record.ViewType));

    private void AddView(UIWindowBase window, AppUIBaseData record)
    {
        (lastViewID, currentViewID) = (currentViewID, record.ViewID);
        if (ListOf(record.ViewType) is { } layer)
        {
            layer.Add(window);
            return;
        }

        // Only the current main window and the one before it are kept: with A and B held, adding C
        // destroys A, and B becomes the one that CloseAllViewByShow waits for.
        lastWindowView?.Node.DestroyNow();
        (lastWindowView, windowView) = (windowView, window);
    }

    private void RefreshNotTop()
    {
        bool onlyFirstPopups = confirmTipViews.Count == 0 && secondPopupViews.Count == 0;
        if ((onlyFirstPopups ? firstPopupViewViews.LastOrDefault() ?? windowView : windowView) is { } covered)
        {
            PlayViewNotTop(covered, null);
        }
    }

    private void PlayViewNotTop(UIWindowBase top, Action? finish)
    {
        // A window already covered still runs finish, or the window waiting on it would never
        // show.
        if (!top.IsTop)
        {
            finish?.Invoke();
            return;
        }

        // Ends a half-played entrance before covering the window; FinishShow would otherwise set
        // it to Normal later, while it is covered.
        CompleteShowAtOnce(top);
        top.NotTop();
        top.LockAllButton();
        top.PlayNotTopAnimation(finish);
    }

    private void StopAllShowAnimation()
    {
        foreach (var window in WindowsFromTop.Where(window => window.ViewLifeState == ViewLifeState.PlayInAnimation))
        {
            window.StopShowAnimation();
            CompleteShowAtOnce(window);
        }
    }

    private void CompleteShowAtOnce(UIWindowBase window)
    {
        if (window.HasFinishedShowing || window.ViewLifeState >= ViewLifeState.Normal)
        {
            return;
        }

        window.SetObjectActive(true);
        // Relies on the order of the life states. A window still ReadyIn has not had ReadyShow,
        // while one in PlayInAnimation got it in PlayUIShowAnimation.
        if (window.ViewLifeState < ViewLifeState.PlayInAnimation)
        {
            window.ReadyShow();
        }

        window.ResetPlayInAnimation();
        FinishShow(window);
    }

    private void PlayUIShowAnimation(UIWindowBase window)
    {
        // Makes a repeated call harmless, since the state leaves ReadyIn just below.
        if (window.ViewLifeState != ViewLifeState.ReadyIn)
        {
            return;
        }

        RefreshUIData(window.AppUiMgrData);
        window.SetViewLifeState(ViewLifeState.PlayInAnimation);
        RefreshCleanThemeState();
        window.SetObjectActive(true);
        RefreshAllCanvas();
        window.ReadyShow();
        // ReadyShow may have closed the window or moved it on, and then no entrance may start.
        if (window.ViewLifeState == ViewLifeState.PlayInAnimation)
        {
            window.StartShowAnimation(() => FinishShow(window));
        }
    }

    private void FinishShow(UIWindowBase window)
    {
        // Both the animation's end and CompleteShowAtOnce lead here. The flag is set before the
        // window's own hooks run, so only the first arrival counts.
        if (window.HasFinishedShowing || !ViewIsActive(window))
        {
            return;
        }

        window.HasFinishedShowing = true;
        window.EndShowAnimation();
        window.FinishShowAnimation();
        // The hooks above may close the window, and a closing one must not be set back to Normal.
        if (window.IsActive)
        {
            window.SetViewLifeState(ViewLifeState.Normal);
        }

        RefreshAllCanvas();
        RefreshCleanThemeState();
    }

    private void ReativeView(UIWindowBase window)
    {
        if (window.IsTop)
        {
            return;
        }

        window.UIReActive();
        window.PlayActiveAnimation(null);
        RefreshCleanThemeState();

        // Coming back may have opened the next window already, which has then covered this one again.
        if (window.IsTop)
        {
            RefreshUIData(window.AppUiMgrData);
            window.UnLockAllButton();
        }
    }

    /// <summary>Shows the window that has been waiting for others to close.</summary>
    private void RefreshTryShow()
    {
        // Each CloseView ends by calling this again, so a waiting window is tried anew after each
        // closing. Only the topmost waiting one is let in per call.
        if (ViewTryClosing())
        {
            return;
        }

        if (GetReadyShowView(WindowsFromTop) is { } waiting)
        {
            PlayUIShowAnimation(waiting);
        }

        RefreshAllCanvas();
    }

    private void ShowGuide(object? data)
    {
        Guide()?.InitGuideData(data);
        guideUI?.ShowGuide();
        RefreshAllCanvas();
    }

    /// <summary>
    /// The guide is built on first use and kept in its field, outside the window lists. If the row
    /// or template is missing the field stays null, and the next call tries again.
    /// </summary>
    private IGuideUI? Guide() =>
        guideUI ??= AppUIMgrConfig.GetUIMgrData(GameViewConfigEnum.GuideUI) is { } record ? GetViewObject(record)?.Get<IGuideUI>() : null;
}
