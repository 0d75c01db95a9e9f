namespace Tikklo.Game;

/// <summary>The star button that counts the level's bonus words, in a ring that fills towards the next reward.</summary>
public sealed partial class BonusButtonUI : IntervalListener
{
    public const int SORTING_ORDER_INGAME = 180;
    public const float TIP_INTERVAL = 5;

    private const int ANI_INDEX_COLLECT = 1;
    private const int ANI_INDEX_REPEAT = 2;
    private const int ANI_INDEX_AUTO_REWARD = 3;

    public BonusLevelState currentBonusState;
    public Action<bool>? ClickAction;

    private bool _isShowDetail;
    private int tempExtraWordCount;
    private DateTime lastRepeatBonusTime = Clock.Now;

    /// <summary>Whether the bonus window is open.</summary>
    public bool IsShowDetails => _isShowDetail;

    public bool isLevelPass { get; private set; }

    public void Init(BaseGameUI? gameUI, Action clickAction) => bonusButton.Init(clickAction);

    /// <summary>Makes a tap ask <see cref="ClickAction"/> for the details, in place of the action given to <see cref="Init"/>.</summary>
    public void ButtonSet() => bonusButton.Init(OnClickBonusDetails);

    public void SetThemeConfig(ThemeUIConfig? theme) => StarIconShadowImage.Color = theme?.IconShadowColor ?? Palette.Shadow;

    /// <summary>With animation the count climbs by one at a time, in step with the words that arrive.</summary>
    public void Refresh(BonusButtonUIData data, bool withAni)
    {
        // Before bonus words count, as in a replay, the ring has nothing to fill; the lock says why.
        bool isWaiting = data.CountsFromLevel > 0;
        BgInReplayLevel.SetActive(data.IsInReplayLevel || isWaiting);
        lockBadge.SetActive(isWaiting);
        if (currentBonusState == BonusLevelState.MainPassLevel || isWaiting)
        {
            bonusButton.SetProgress(0, 1, false);
        }
        else
        {
            bonusButton.SetProgress(data.CollectedExtraWordNumber, data.StageNeedExtraWordNumber, withAni);
        }

        int found = data.IsInReplayLevel ? 0 : Math.Max(data.CurrentLevelCollectNumber, 0);
        tempExtraWordCount = withAni ? Math.Min(tempExtraWordCount + 1, found) : found;
        bonusButton.SetDisplayCount(tempExtraWordCount, false);
        badge.SetActive(tempExtraWordCount > 0 && !isWaiting);
    }

    public void PlayCollectBonusAnim(BonusButtonUIData? data) => PlayEffect(ANI_INDEX_COLLECT);

    /// <summary>True when a word was last found again less than five seconds ago.</summary>
    public bool PlayRepeatBonusAnim(BonusButtonUIData? data)
    {
        bool isRecent = (Clock.Now - lastRepeatBonusTime).TotalSeconds < TIP_INTERVAL;
        lastRepeatBonusTime = Clock.Now;
        PlayEffect(ANI_INDEX_REPEAT);
        return isRecent;
    }

    public void PlayAutoCollectAnim() => PlayEffect(ANI_INDEX_AUTO_REWARD);

    public void StopAutoCollectAnim() => PlayEffect(ANI_INDEX_REPEAT);

    public void OnLevelPass()
    {
        isLevelPass = true;
        SwitchTrigger(false);
    }

    public void SetCanvasLayer(int order)
    {
        canvasButton.Order = order;
        UpdateParticleOrder();
    }

    public void ResetCanvasLayer()
    {
        SetCanvasLayer(SORTING_ORDER_INGAME);
        _isShowDetail = false;
    }

    public void SetButtonEnable(bool enable) => bonusButton.SetButtonState(enable);

    public void SetShowDetail(bool isShow) => _isShowDetail = isShow;

    public void UpdateWaitCollectRewardState(bool isRewardFull)
    {
        if (!isRewardFull || _isShowDetail)
        {
            StopWaitCollectRewardAnim();
            SwitchTrigger(false);
        }
        else if (currentBonusState == BonusLevelState.MainPassLevel)
        {
            StopWaitCollectRewardAnim();
        }
        else
        {
            SwitchTrigger(true);
        }
    }

    public void StopWaitCollectRewardAnim()
    {
        this.KillTweens();
        Node.SetScale(1);
        effectAnimator.Play(Reset.Name);
    }

    /// <summary>A full stage pays itself out, so there is never a waiting reward to remind the player of.</summary>
    public override void TriggerByInterval(object go) { }

    protected override void OnStart() =>
        RegisterTrigger(new(IntervalTriggerType.SimpleRepeat_AAA, TIP_INTERVAL, TIP_INTERVAL, TIP_INTERVAL), isEnabled: false);

    private void OnClickBonusDetails() => ClickAction?.Invoke(true);

    private void PlayEffect(int index)
    {
        UpdateParticleOrder();

        // From rest, so that an effect that is cut short leaves nothing behind and its particles start afresh.
        effectAnimator.Play(Reset.Name);
        effectAnimator.Play(effectAnimationNames[index]);
    }

    private void UpdateParticleOrder() => particleLayerSet.SetLayer(canvasButton.Order + 1);
}
