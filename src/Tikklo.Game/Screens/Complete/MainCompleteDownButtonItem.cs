namespace Tikklo.Game;

/// <summary>The buttons that come in after the rewards. After the very last level, the congratulations come instead.</summary>
public sealed class MainCompleteDownButtonItem : Component
{
    private const float LeadSeconds = 0.4f;
    private const float Beat = 0.2f;
    private const float LabelDelay = 0.8f;
    private const float NextGuardSeconds = 1;
    private const float CornerX = 298;

    private static readonly Curve Bump = new((0, 0), (0.35f, 1), (1, 0));

    private NormalButtonTextController nextBtn = null!;
    private EventButtonController noAdsBtn = null!;
    private EventButtonController homeUIThemeBtn = null!;
    private BtnLightEffect btnLightEffect = null!;
    private MainCompleteUI mainCompleteUI = null!;
    private bool nextLock;
    private int ClickNextNumber;

    private MainCompleteUIData Data => mainCompleteUI.Data;

    private bool OwnsNoAds => Data.HasRealNoAdsItem?.Invoke() == true;

    public static MainCompleteDownButtonItem Build()
    {
        var root = new Node("Buttons");
        var buttons = root.Attach<MainCompleteDownButtonItem>();
        buttons.nextBtn = root.Add(Kit.MainButton(null, 440, 120).Named("NextButton").Inactive());
        buttons.btnLightEffect = buttons.nextBtn.animTarget.Add(BtnLightEffect.Build());
        buttons.noAdsBtn = Beside(Kit.Button<EventButtonController>(Kit.Picture("item_noads_big", 96)).Named("NoAdsButton"), CornerX);
        buttons.homeUIThemeBtn = Beside(Kit.RoundButton(Slab.Other, "brush", 96).Named("ThemeButton"), -CornerX);
        return buttons;

        EventButtonController Beside(EventButtonController button, float x) => root.Add(button.At(x, 0).Inactive());
    }

    public void Init(MainCompleteUI window)
    {
        mainCompleteUI = window;
        RefreshInitInfo();
        nextBtn.Init(PlayNextLevel);
        noAdsBtn.Init(() => Data.OnClickRemoveAds?.Invoke());
        homeUIThemeBtn.Init(() => Data.ShowTheme?.Invoke());
    }

    public IEnumerator PlayAnimation()
    {
        if (Data.IsMaxLevel && (Data.PassAllLevelJustNow || Data.PassAllLevels))
        {
            Data.ShowWellDoneAction?.Invoke();
            yield break;
        }

        yield return mainCompleteUI.WaitWhileOnTop(LeadSeconds + (Data.NeedShowRvBtn ? Beat : 0));
        if (Data.NeedShowNoAdsBtn && !OwnsNoAds)
        {
            yield return PlayAnimationForBottomButton(noAdsBtn);
        }

        if (Data.ThemeItemData is not null)
        {
            yield return PlayAnimationForBottomButton(homeUIThemeBtn);
        }

        yield return PlayAnimationForBottomButton(nextBtn);
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_level_pass_btn);
        btnLightEffect.PlayAnimation();
        yield return mainCompleteUI.WaitWhileOnTop(LabelDelay);
        RefreshTxt();
    }

    public void UIReActive()
    {
        if (OwnsNoAds)
        {
            noAdsBtn.Node.SetActive(false);
        }
    }

    private IEnumerator PlayAnimationForBottomButton(BaseButtonColtroller button)
    {
        MainCompleteUI.PlayEntrance(button.Node);
        return mainCompleteUI.WaitWhileOnTop(Beat);
    }

    /// <summary>The button first names the level that has just been played.</summary>
    private void RefreshInitInfo() => ShowLevel(Data.NextLevelId - (Data is { PassAllLevels: true, IsMaxLevel: true } ? 0 : 1));

    private void RefreshTxt()
    {
        ShowLevel(Data.NextLevelId);
        nextBtn.ScaleTo(1.1f, 2 * Beat).Ease(Bump);
    }

    private void ShowLevel(int level) => nextBtn.RefreshText(Kit.TextOf("LevelC_level_btn", level));

    private void PlayNextLevel()
    {
        if (!nextLock)
        {
            nextLock = true;
            Tween.After(this, NextGuardSeconds, () => nextLock = false);
            Data.OnClickNextLevelInMain?.Invoke(Data, ClickNextNumber++ == 0);
        }
    }
}
