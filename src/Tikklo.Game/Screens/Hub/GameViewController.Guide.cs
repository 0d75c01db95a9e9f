/*
 * Shows and hides the tutorial overlay and keeps it in step with the tutorial that GuideCtrl is
 * running. ShowGuide opens the window for one step and logs the step if analytics has a name for
 * it. A tutorial ends here in two ways: finished, when the player enters the screen it points to,
 * or cancelled through AbandonGuide. Both ways go through CloseGuide, so the window and the state
 * held by AppUIMgr are dropped together.
 */
namespace Tikklo.Game;

// The tutorial overlay.
public sealed partial class GameViewController
{
    private static GuideCtrl Guide => GuideCtrl.Instance;

    public void ShowGuide(GuideStepData stepData)
    {
        Show(GameViewConfigEnum.GuideUI, stepData);
        if (NewbieStepOf(stepData.configData) is { } step)
        {
            GameLogController.LogNewbieStep(step);
        }
    }

    public void ShowGuideBlockLayer() => AppUIMgr.Instance.ShowGuideOnlyBlockLayer();

    public void CloseGuide(bool keepBlockLayer)
    {
        Close(GameViewConfigEnum.GuideUI);
        AppUIMgr.Instance.CloseGuide(keepBlockLayer);
    }

    /// <summary>
    /// At home a running tutorial is either shown or cancelled. The theme tutorial is shown only
    /// while the one-off EnterThemeUI event is untriggered and its first step has data. If that
    /// event is already triggered, the tutorial is abandoned and the answer is false. With None
    /// running, nothing is touched.
    /// </summary>
    public bool TryShowGuideUIInHome()
    {
        var running = Guide.CurrentEventType;
        if (running == GuideEventType.HomeAfterUnlockNewTheme
            && !gameCtrl.OneOffCheckTriggered(OneOffEventType.EnterThemeUI)
            && Guide.GetGuideStepData(Guide.GetFirstStepIDOfEventType(running)) is { } step)
        {
            ShowGuide(step);
            return true;
        }

        if (running != GuideEventType.None)
        {
            AbandonGuide();
        }

        return false;
    }

    public void FinishGuideByEnterTheme() => FinishGuideByEntering(GuideEventType.HomeAfterUnlockNewTheme);

    public void FinishGuideByEnterShop() => FinishGuideByEntering(GuideEventType.RemoveAds);

    /// <summary>
    /// The ID matters for RemoveTwoCards alone: step 2 gives GuideStep_RemoveCard_2, while step 4
    /// falls through to null and is not logged.
    /// </summary>
    private static NewbieStep? NewbieStepOf(GuideConfig step) => ((GuideEventType)step.EventType, step.ID) switch
    {
        (GuideEventType.RemoveTwoCards, 1) => NewbieStep.GuideStep_RemoveCard_1,
        (GuideEventType.RemoveTwoCards, 2) => NewbieStep.GuideStep_RemoveCard_2,
        (GuideEventType.RemoveTwoCards, 3) => NewbieStep.GuideStep_RemoveCard_3,
        (GuideEventType.FreezedCard, _) => NewbieStep.GuideStep_FreezeCard,
        (GuideEventType.UseItemShuffle, _) => NewbieStep.GuideStep_UseShuffle,
        (GuideEventType.UseItemLetterHint, _) => NewbieStep.GuideStep_UseLetterHint,
        (GuideEventType.UseItemCardHint, _) => NewbieStep.GuideStep_UseCardHint,
        (GuideEventType.RemoveAds, _) => NewbieStep.GuideStep_RemoveAds,
        _ => null,
    };

    /// <summary>
    /// The step is finished only if the named tutorial is running, but the overlay and its block
    /// layer are closed in either case.
    /// </summary>
    private void FinishGuideByEntering(GuideEventType tutorial)
    {
        if (Guide.CurrentEventType == tutorial)
        {
            Guide.FinishGuideStep();
        }

        CloseGuide(keepBlockLayer: false);
    }

    /// <summary>Ends the step too: one that was only hidden would hold the back key and turn up on the next board.</summary>
    private void AbandonGuide()
    {
        Guide.CancelGuide();
        CloseGuide(keepBlockLayer: false);
    }
}
