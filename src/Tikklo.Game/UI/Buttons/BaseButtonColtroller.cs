namespace Tikklo.Game;

/// <summary>Binds one callback to a button, plays the click sound, and locks and unlocks it. <see cref="Kit.Button"/> builds one.</summary>
public class BaseButtonColtroller : Component
{
    /// <summary>What is seen of the button, and shrinks when it is pressed.</summary>
    public Node animTarget = null!;
    public Button? clickButton;
    public TransparentButton clickArea = null!;

    private Action? clickButtonCallback;
    private bool clickAudio;

    /// <summary>Replaces the callback, and leaves the button clickable.</summary>
    public virtual void Init(Action? targetClickButtonCallback) => SetInitInfo(targetClickButtonCallback, true);

    public virtual void Init(Action? targetClickButtonCallback, bool clickAudioState) =>
        SetInitInfo(targetClickButtonCallback, clickAudioState);

    /// <summary>For a button that has a flourish of its own to play.</summary>
    public virtual void PlayAnim() { }

    /// <summary>True makes the button clickable; false lets taps pass through it. Its look doesn't change.</summary>
    public virtual void SetButtonState(bool targetLockState) => clickArea.CatchesPointer = targetLockState;

    public virtual void ResetToBaseState()
    {
        SetButtonState(true);
        animTarget.SetScale(1);
    }

    public void SetInitInfo(Action? targetClickButtonCallback, bool clickAudioState)
    {
        clickAudio = clickAudioState;
        clickButtonCallback = targetClickButtonCallback;
        clickButton?.RemoveClickListeners();
        clickButton?.Clicked += OnClickButton;
        ResetToBaseState();
    }

    public void IsMuteButton(bool muteState) => clickAudio = !muteState;

    public void OnClickButton()
    {
        if (clickButtonCallback is not null && clickAudio)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
        }

        clickButtonCallback?.Invoke();
    }

    public static void SetTargetObjState(IOnNode? obj, bool state) => obj?.Node.SetActive(state);
}
