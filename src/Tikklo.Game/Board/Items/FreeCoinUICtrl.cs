/*
 * Polls for a ready video and shows the coin button when there is one. Init must come first, since
 * it supplies the game UI that is asked and reads whether the level allows the offer. StartCheck
 * then runs Poll, which looks after two seconds and every five from then on, until a check finds a
 * video, shows the button and stops the polling. ShowWatRVForBtn switches the button from outside
 * and keeps the polling in step with it.
 */
namespace Tikklo.Game;

/// <summary>The button that offers coins for a video; it shows only once a video is ready.</summary>
public sealed class FreeCoinUICtrl : Component
{
    private static readonly Wait FirstCheck = Wait.Seconds(2);
    private static readonly Wait NextCheck = Wait.Seconds(5);

    /// <summary>
    /// The icon rocks for the first 0.6 seconds and rests for the remainder of the 4 before the
    /// clip repeats.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 4)
        .Rotation("Face/Icon", (0, 0), (0.12f, 9), (0.28f, -8), (0.44f, 5), (0.6f, 0))
        .Looping();

    private static readonly Clip Appear = new Clip("Appear", 0.4f).Scale("", (0, 0), (0.4f, 1, Ease.OutBack)).Then(Beckon.Name);

    private EventButtonController btnWatchRVForCoin = null!;
    private ParticleLayerSet particleLayerSet = null!;
    private BasePlayCtrl? playCtrl;
    private BaseGameUI? baseGameUI;
    private bool enableRVInThisLevel;
    private Routine? polling;

    public bool isChecking => polling is { IsDone: false };

    /// <summary>The glow and the tip are parts of the button, and so come and go with it.</summary>
    public static FreeCoinUICtrl Build()
    {
        var face = Kit.BoardButtonFace();
        face.Add(Kit.Halo(220).Named("Glow")).Node.MoveToBack();
        face.Holding(
            Kit.Picture("item_coins_small", 70).Named("Icon").At(0, 8),
            Kit.Patch(Palette.Indigo, 42, 42).At(Kit.BoardBadgePlace).Holding(Kit.Icon("video", 26)),
            Kit.Patch(Palette.Green, 100, 38).Named("Tip").At(0, -56).Holding(Kit.Text("FreeCoinButton_Tip", TextStyles.Tag)),
            ParticleEmitter.Of(Particles.Sparkle with { Rate = 1.5f }).Sized(96));

        var root = new Node("FreeCoins").Sized(Kit.BoardButtonSide);
        // Only the button is hidden, not the root: the polling routine belongs to the root, and
        // StartCheck does nothing while the root is inactive.
        var button = root.Add(Kit.Button<EventButtonController>(face, UIAnimConfigEnum.RoundButton_Down).Inactive());
        button.Named("FreeCoinButton").Carrying(new ClipPlayer(Appear, Beckon) { AutoPlay = Appear.Name });
        var layers = root.Attach(new ParticleLayerSet { TargetLayer = AppUIMgrConfig.UI_START_CANVAS });
        return root.Attach(new FreeCoinUICtrl { btnWatchRVForCoin = button, particleLayerSet = layers });
    }

    public void Init(PlayMode playMode, BasePlayCtrl playCtrl, BaseGameUI gameUI)
    {
        (this.playCtrl, baseGameUI) = (playCtrl, gameUI);
        // Read once per Init. When it is false the polling still runs, but each check keeps the
        // button hidden.
        enableRVInThisLevel = playCtrl.gameCtrl.EnableModule(ModuleName.PlayRVReward);
        particleLayerSet.SetTargetLowLayer();
        btnWatchRVForCoin.Init(OnClickRvAds);
    }

    public void StartCheck()
    {
        // Without the first test a second call would start another loop beside the running one,
        // and StopCheck could reach only the later of them.
        if (!isChecking && Node.IsActiveInScene)
        {
            polling = StartRoutine(Poll());
        }
    }

    public void StopCheck()
    {
        Debugger.LogD("StopCHeck");
        StopRoutine(polling);
    }

    public void ShowRvButton(bool isShow, bool withAni) => btnWatchRVForCoin.Node.SetActive(isShow);

    public bool IsRvButtonShow() => btnWatchRVForCoin.Node.Active;

    public void ShowWatRVForBtn(bool isShow)
    {
        // An unchanged state leaves the polling alone too, so hiding a button that is already
        // hidden doesn't start it.
        if (isShow == IsRvButtonShow())
        {
            return;
        }

        ShowRvButton(isShow, true);
        if (isShow)
        {
            StopCheck();
        }
        else
        {
            StartCheck();
        }
    }

    private IEnumerator Poll()
    {
        yield return FirstCheck;
        // Has no exit of its own; it ends when the check below calls StopCheck, or when a caller
        // does.
        while (true)
        {
            CheckAndShowVideoState();
            yield return NextCheck;
        }
    }

    private void CheckAndShowVideoState()
    {
        Debugger.LogD("CheckAndShowVideoState");
        // The flag is tested first. It stays false until Init, so the game UI isn't touched while
        // it is still null.
        bool isReady = enableRVInThisLevel && baseGameUI!.IsRvAdsReady();
        ShowRvButton(isReady, true);
        if (isReady)
        {
            StopCheck();
        }
    }

    private void OnClickRvAds()
    {
        // A tap is ignored once the level is passed or while a card is being dragged.
        if (playCtrl is not null && !playCtrl.CheckLevelPass() && !playCtrl.IsDragingCard())
        {
            baseGameUI?.TryShowRVForFreeCoin(CheckAndShowVideoState);
        }
    }
}
