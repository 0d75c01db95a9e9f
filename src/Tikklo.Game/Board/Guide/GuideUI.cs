namespace Tikklo.Game;

/// <summary>The tutorial overlay: it dims the screen, lifts what a step is about above the mask, and explains it on a panel.</summary>
public sealed partial class GuideUI : Component, IGuideUI
{
    private const float FadeInSeconds = 0.36f;
    private const float FadeOutSeconds = 0.2f;
    private const int HandOrderOffset = 24;

    private GuideStepData? stepData;

    /// <summary>The show or the close that is under way; each cancels the other.</summary>
    private Routine? transition;

    /// <summary>Whether a step is held, rather than the overlay being hidden or only swallowing taps.</summary>
    public bool HasStep => stepData is not null;

    public void InitGuideData(object? data) => stepData = data as GuideStepData;

    public void ShowGuide()
    {
        Block();
        if (stepData is { } step)
        {
            transition = StartRoutine(Show(step));
        }
    }

    public void ShowGuideOnlyBlockLayer()
    {
        CleanStepData();
        Block();
    }

    public void CloseGuide(bool keepBlockLayer)
    {
        if (!Node.IsActiveInScene)
        {
            return;
        }

        var step = stepData;
        CleanStepData();
        StopRoutine(transition);
        transition = StartRoutine(FadeOut(keepBlockLayer));
        if (step is not null)
        {
            RestoreItemToOriginalLayer(step.configData);
            step.stepFinishAction?.Invoke((GuideEventType)step.configData.EventType);
        }
    }

    public void SetCanvasLayer(int sortingOrder) => Place(sortingOrder, isPresent: true);

    public void StandAside() => Place(sortingOrder: 0, isPresent: false);

    public int GetCanvasLayer() => canvas.Order;

    public void CleanStepData() => stepData = null;

    private static IEnumerable<int> IdsOf(string cells) => cells.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);

    private static void RestoreItemToOriginalLayer(GuideConfig row)
    {
        foreach (int id in IdsOf(row.MoveLayerCellId).Concat(IdsOf(row.MoveLayerShowCellId)))
        {
            GuideItemMgr.Instance.FindReOrderItem(id)?.PutSelfBackToOriginal();
        }
    }

    private void Place(int sortingOrder, bool isPresent)
    {
        (presence.Alpha, presence.CatchesPointer) = (isPresent ? 1 : 0, isPresent);
        canvas.Order = sortingOrder;
        handLayerCanvas.Order = sortingOrder + HandOrderOffset;

        // What the step has lifted must rise and sink with the mask.
        if (stepData is not null && canvasGroup.Alpha > 0)
        {
            ReOrderItems(stepData.configData);
        }
    }

    private void Block()
    {
        StopRoutine(transition);
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.Node.SetActive(true);

        // The last step's button would still answer, unseen.
        okBtn.Node.SetActive(false);
    }

    private IEnumerator Show(GuideStepData step)
    {
        blackMaskBg.Alpha = step.configData.MaskTransparency / 255f;

        // Anchors that were attached for this step register at their first frame.
        yield return null;
        while (!presence.CatchesPointer)
        {
            yield return null;
        }

        yield return Wait.EndOfFrame;
        if (!LayOut(step) || !ReOrderItems(step.configData))
        {
            // Nothing could end a step that isn't shown, and it would hold the back key for good.
            GuideCtrl.Instance.CancelGuide();
            CloseGuide(keepBlockLayer: false);
            yield break;
        }

        PopIn();
        yield return canvasGroup.FadeTo(1, FadeInSeconds);
        BindControls();
    }

    private IEnumerator FadeOut(bool keepBlockLayer)
    {
        canvasGroup.KillTweens();
        yield return canvasGroup.FadeTo(0, FadeOutSeconds);
        canvasGroup.Node.SetActive(keepBlockLayer);
    }

    private bool ReOrderItems(GuideConfig row)
    {
        var clickable = IdsOf(row.MoveLayerCellId).Select(GuideItemMgr.Instance.GetReOrderItem).OfType<IGuideReOrder>();
        foreach (var (offset, item) in clickable.Index())
        {
            item.PutSelfInNewParent(layerForClickItem, clickEnabled: true, canvas.Order, offset);
        }

        foreach (int id in IdsOf(row.MoveLayerShowCellId))
        {
            if (GuideItemMgr.Instance.GetReOrderItem(id) is not { } item)
            {
                return false;
            }

            item.PutSelfInNewParent(layerForUnclickItem, clickEnabled: false, canvas.Order, offsetOrder: 0);
        }

        return true;
    }

    private void BindControls()
    {
        okBtn.Init(OnClickOk);
        fullscreenAreaTriggerImage.RemoveClickListeners();
        fullscreenAreaTriggerImage.Clicked += OnClickFullScreen;
    }

    private void OnClickOk()
    {
        if (HasStep)
        {
            GuideCtrl.Instance.FinishGuideStep();
            CloseGuide(keepBlockLayer: false);
        }
    }

    private void OnClickFullScreen()
    {
        if ((GuideCloseType?)stepData?.configData.CloseType is GuideCloseType.PlayAndOtherClose or GuideCloseType.CloseButtonAndOtherClose)
        {
            OnClickOk();
        }
    }
}
