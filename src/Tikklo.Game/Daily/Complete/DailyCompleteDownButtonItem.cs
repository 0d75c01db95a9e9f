/*
 * Shows the offers and the Continue button of a finished puzzle and passes their presses to
 * callbacks in the completion data. Init must run first: it stores the window and the data,
 * shrinks the buttons to nothing and hides the offers that do not apply. PlayAnimation then runs
 * BringIn, which grows the active ones in turn through the window's button animation. Continue
 * leads to the next puzzle or to the calendar, and closes the window itself only on the way to the
 * calendar.
 */
namespace Tikklo.Game;

/// <summary>The buttons of the daily completion, which come in one after another: the offers, and then Continue.</summary>
public sealed class DailyCompleteDownButtonItem : Component
{
    private const int BeatFrames = 12;

    private NormalButtonTextController continueBtn = null!;
    private NormalButtonTextController noAdsBtn = null!;
    private NormalButtonAdIconController rvBtn = null!;
    private BtnLightEffect light = null!;
    private DailyPuzzleCompleteUI dailyPuzzleCompleteUI = null!;
    private DailyCompleteUIData DailyCompleteUiData = null!;
    private Routine? sequence;
    /// <summary>
    /// Set by the first press of Continue and released by nothing but Init.
    /// </summary>
    private bool lockNext;

    private Node continueBtnPoint => continueBtn.Node;

    private Node noAdsBtnPoint => noAdsBtn.Node;

    private Node rvBtnPoint => rvBtn.Node;

    public static DailyCompleteDownButtonItem Build() => new Node("Buttons").Attach<DailyCompleteDownButtonItem>().With(buttons =>
    {
        buttons.continueBtn = buttons.Add(Kit.MainButton("DailyComplete_Continue_Button", 440, 120).Named("ContinueButton"));
        buttons.light = buttons.continueBtn.animTarget.Add(BtnLightEffect.Build());
        var offers = buttons.Add(LineLayout.Row(spacing: Kit.Margin).Named("Offers").At(0, -140));
        buttons.rvBtn = offers.Add(Kit.VideoButton(null, 300, Slab.Other).Named("VideoButton"));
        buttons.noAdsBtn = offers.Add(Kit.OtherButton("Shop_Product_NoAds", 320, Kit.ButtonHeight).Named("NoAdsButton"));
    });

    public void Init(DailyPuzzleCompleteUI window, DailyCompleteUIData data)
    {
        (dailyPuzzleCompleteUI, DailyCompleteUiData, lockNext) = (window, data, false);
        // Scale 0 keeps a button unseen until BringIn reaches it, though its node may be active.
        continueBtn.Scaled(0).Init(ContinueLevel);
        noAdsBtn.Scaled(0).Init(ShowRemoveAds);
        noAdsBtnPoint.SetActive(data.NeedShowNoAdsBtn);
        rvBtn.Scaled(0).Init(PlayRV);
        rvBtnPoint.SetActive(data.NeedShowRvBtn);
        rvBtn.SetTextIsCoinsNumber(true);
        rvBtn.RefreshText(Kit.TextOf("LevelComplete_RV_Button_Coins", data.FreeCoinCount));
    }

    public void PlayAnimation(Action? finish)
    {
        // Stops an unfinished run, so that two sequences do not move the same buttons.
        sequence?.Stop();
        sequence = StartRoutine(BringIn(finish));
    }

    public void UIReactive()
    {
        // A missing callback yields null, which is not true, so the button then stays as Init left
        // it.
        if (DailyCompleteUiData.HasRealNoAdsItem?.Invoke() == true)
        {
            noAdsBtnPoint.SetActive(false);
        }
    }

    public void PlayRV() => DailyCompleteUiData.OnClickRewardVideo?.Invoke(DailyCompleteUiData);

    public void ShowRemoveAds() => DailyCompleteUiData.OnClickRemoveAds?.Invoke();

    /// <summary>Goes on to the day's next puzzle, or to the calendar when there is none. Only the first press counts.</summary>
    public void ContinueLevel()
    {
        if (lockNext)
        {
            return;
        }

        lockNext = true;
        // Missing puzzle data fails this pattern just as a fully finished day does, and both lead
        // to the calendar.
        if (DailyCompleteUiData.PlayedDailyPuzzleData is { IsFinishAll: false })
        {
            DailyCompleteUiData.OnClickNextLevelInDaily?.Invoke(DailyCompleteUiData, true);
        }
        else
        {
            BackToCalendar();
        }
    }

    /// <summary>Opens the calendar to celebrate the played day or, when no day was counted, simply on today.</summary>
    public void BackToCalendar()
    {
        // Passing the completion data along is what makes the calendar celebrate; the empty record
        // carries none.
        DailyCompleteUiData.BackToCalendarInDaily?.Invoke(DailyCompleteUiData.PlayedDailyPuzzleData is { } day
            ? new CalendarUIData { Year = day.Year, Month = day.Month, Day = day.Day, DailyCompleteUiData = DailyCompleteUiData }
            : new CalendarUIData());
        dailyPuzzleCompleteUI.CloseView();
    }

    private IEnumerator BringIn(Action? finish)
    {
        // Where is evaluated lazily, so the no-ads button is tested after the video button's beat.
        // If UIReactive hides it in the meantime, it is skipped.
        foreach (var offer in new[] { rvBtnPoint, noAdsBtnPoint }.Where(offer => offer.Active))
        {
            yield return Enter(offer);
        }

        // Sped up, Continue skips its own beat and is brought in by the call below alone.
        if (!AnimationSpeedCtrl.IsSpeedUp())
        {
            yield return Enter(continueBtnPoint);
        }

        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_level_pass_btn);
        // Not waited for, so finish is called while this may still be playing. The light's
        // animation is handed over as the follow-up.
        StartRoutine(dailyPuzzleCompleteUI.PlayAnimationForBottomButton(continueBtnPoint, light.PlayAnimation, forceAni: false));
        finish?.Invoke();
    }

    private IEnumerator Enter(Node button)
    {
        // This is no iterator: the animation starts as soon as Enter is called, and the caller
        // waits just the 12 frames of the beat, not for the animation's end.
        StartRoutine(dailyPuzzleCompleteUI.PlayAnimationForBottomButton(button, null, forceAni: true));
        return dailyPuzzleCompleteUI.WaitFramesOnTop(BeatFrames);
    }
}
