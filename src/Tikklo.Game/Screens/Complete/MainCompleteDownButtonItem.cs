/*
 * Brings in up to four buttons one after another on the level-complete window. Init stores the
 * data, hides the buttons, labels the next button with the level just played and binds the taps.
 * PlayAnimation, run as a routine afterwards, reveals those that the data asks for and finally
 * changes the label to the next level. Pauses go through the window's WaitWhileOnTop. Each button
 * sits in a holder, and showing, hiding and entrances act on the holder.
 */
namespace Tikklo.Game;

/// <summary>The buttons that come in after the rewards. After the very last level, the congratulations come instead.</summary>
public sealed class MainCompleteDownButtonItem : Component
{
    private const float LeadSeconds = 0.4f;
    private const float Beat = 0.2f;
    private const float EntranceSeconds = 0.3f;
    private const float LabelDelay = 0.8f;
    private const float NextGuardSeconds = 1;
    private const float CornerX = 298;

    private static readonly Curve Bump = new((0, 0), (0.35f, 1), (1, 0));

    private NormalButtonTextController nextBtn = null!;
    private NormalButtonTextController rvBtn = null!;
    private EventButtonController noAdsBtn = null!;
    private HomeUIThemeBtn homeUIThemeBtn = null!;
    private Node normalBtnPoint = null!;
    private Node rvBtnPoint = null!;
    private Node noAdsBtnPoint = null!;
    private Node themeBtnPoint = null!;
    private BtnLightEffect btnLightEffect = null!;
    private MainCompleteUI mainCompleteUI = null!;
    private MainCompleteUIData completeUIData = null!;
    private bool nextLock;
    private int ClickNextNumber;

    /// <summary>
    /// A missing callback counts as not owning it.
    /// </summary>
    private bool OwnsNoAds => completeUIData.HasRealNoAdsItem?.Invoke() == true;

    public static MainCompleteDownButtonItem Build()
    {
        var root = new Node("Buttons");
        var buttons = root.Attach(new MainCompleteDownButtonItem
        {
            nextBtn = Kit.MainButton(null, 440, 120).Named("NextButton"),
            rvBtn = Kit.OtherButton("LevelC_video_btn", 320, Kit.SmallestTarget).Named("VideoButton"),
            noAdsBtn = Kit.Button<EventButtonController>(Kit.Picture("item_noads_big", 96)).Named("NoAdsButton"),
            homeUIThemeBtn = HomeUIThemeBtn.Build(96),
        });
        buttons.btnLightEffect = buttons.nextBtn.animTarget.Add(BtnLightEffect.Build());
        buttons.normalBtnPoint = Holder(buttons.nextBtn, 0, 0);
        buttons.rvBtnPoint = Holder(buttons.rvBtn, 0, -116);
        buttons.noAdsBtnPoint = Holder(buttons.noAdsBtn, CornerX, 0);
        buttons.themeBtnPoint = Holder(buttons.homeUIThemeBtn, -CornerX, 0);
        return buttons;

        // Gives a button a parent of its own at a fixed place, so the entrance can animate the
        // holder apart from the button.
        Node Holder(IOnNode button, float x, float y) => root.Add(new Node("Holder").At(x, y).Holding(button));
    }

    public void Init(MainCompleteUI window, MainCompleteUIData data)
    {
        (mainCompleteUI, completeUIData) = (window, data);
        InitContent();
        // For a NextLevelId of 21 the label starts at 20. When all levels are passed and this is
        // the last, nothing is taken off.
        RefreshInitInfo();
        BindEvent();
    }

    public IEnumerator PlayAnimation()
    {
        // At the last level, with all levels passed just now or earlier, the congratulations are
        // called and the buttons stay hidden.
        if (completeUIData is { IsMaxLevel: true } and ({ PassAllLevelJustNow: true } or { PassAllLevels: true }))
        {
            completeUIData.ShowWellDoneAction?.Invoke();
            yield break;
        }

        // With all four buttons the pauses add up to 0.4 + 4 × 0.2 = 1.2 seconds before the sound,
        // and 0.8 more before the label changes.
        yield return mainCompleteUI.WaitWhileOnTop(LeadSeconds);
        if (completeUIData.NeedShowRvBtn)
        {
            yield return PlayAnimationForBottomButton(rvBtnPoint);
        }

        // Ownership is asked for at this moment, so a purchase made since Init keeps the button
        // away.
        if (completeUIData.NeedShowNoAdsBtn && !OwnsNoAds)
        {
            yield return PlayAnimationForBottomButton(noAdsBtnPoint);
        }

        if (completeUIData.ThemeItemData is not null)
        {
            yield return PlayAnimationForBottomButton(themeBtnPoint);
        }

        // The next button comes last, after any optional ones, and is the only one shown without a
        // condition.
        yield return PlayAnimationForBottomButton(normalBtnPoint);
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_level_pass_btn);
        btnLightEffect.PlayAnimation();
        yield return mainCompleteUI.WaitWhileOnTop(LabelDelay);
        RefreshTxt();
    }

    public void UIReActive()
    {
        // The purchase may have been made while another window was on top. This only hides the
        // button and never brings it in.
        if (OwnsNoAds)
        {
            noAdsBtnPoint.SetActive(false);
        }
    }

    /// <summary>Tells analytics that the player went on with no advert due or shown.</summary>
    public void SendLevelNext() => GameLogController.LevelNextAd(false, false, false, false, false);

    /// <summary>
    /// The holders must be hidden before PlayAnimation, which turns on only those it needs; the
    /// others stay as they are left here.
    /// </summary>
    private void InitContent() =>
        Array.ForEach([normalBtnPoint, rvBtnPoint, noAdsBtnPoint, themeBtnPoint], point => point.SetActive(false));

    private void BindEvent()
    {
        nextBtn.Init(PlayNextLevel);
        rvBtn.Init(PlayRV);
        // The callbacks are looked up at the tap, not when the button is bound, so one that is set
        // later still works.
        noAdsBtn.Init(() => completeUIData.OnClickRemoveAds?.Invoke());
        homeUIThemeBtn.Init(() => completeUIData.ShowTheme?.Invoke());
    }

    private IEnumerator PlayAnimationForBottomButton(Node point)
    {
        // The entrance starts as soon as this is called, and only the pause is returned. The pause
        // of 0.2 seconds is shorter than the entrance of 0.3, so neighbouring entrances overlap.
        Kit.PlayEntrance(point, EntranceSeconds);
        return mainCompleteUI.WaitWhileOnTop(Beat);
    }

    /// <summary>The button first names the level that has just been played.</summary>
    private void RefreshInitInfo() =>
        ShowLevel(completeUIData.NextLevelId - (completeUIData is { PassAllLevels: true, IsMaxLevel: true } ? 0 : 1));

    private void RefreshTxt()
    {
        ShowLevel(completeUIData.NextLevelId);
        // The curve rises to 1 and falls back to 0, so the holder swells to 1.1 and returns to its
        // size within 0.4 seconds.
        normalBtnPoint.ScaleTo(1.1f, 2 * Beat).Ease(Bump);
    }

    private void ShowLevel(int level) => nextBtn.RefreshText(Kit.TextOf("LevelC_level_btn", level));

    private void PlayRV() => completeUIData.OnClickRewardVideo?.Invoke(completeUIData);

    private void PlayNextLevel()
    {
        // Further taps are dropped for one second, after which the lock opens by itself, so the
        // player can try again if the window is still there.
        if (!nextLock)
        {
            nextLock = true;
            Tween.After(this, NextGuardSeconds, () => nextLock = false);
            // The second argument is true for the first accepted tap and false for later ones;
            // dropped taps are not counted.
            completeUIData.OnClickNextLevelInMain?.Invoke(completeUIData, ClickNextNumber++ == 0);
        }
    }
}
