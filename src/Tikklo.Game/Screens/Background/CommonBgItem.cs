/*
 * A theme change runs through SetTheme, which swaps the picture at once and leaves the effect to a
 * routine. SetImage hands the old picture to the layer below and fades the new one in over it.
 * SetEffect does the same with the effect, but waits for its streamed pictures before it fades,
 * and calls finishChange at the end. Both read isFirst, so that the first theme appears without a
 * fade.
 */
namespace Tikklo.Game;

/// <summary>Draws a theme's picture and its effect, and cross-fades from one theme to the next.</summary>
public sealed partial class CommonBgItem : Component, IEventObserver
{
    public const float CHANGE_BG_TIME = 1.5f;

    /// <summary>The preference that tells the next splash screen which streamed pictures to fetch.</summary>
    public const string LastBgPathKey = "LastBgPath";
    public const char PathSeparator = '|';

    private const float PictureSettleSeconds = 0.015f;
    private const float ParticleFadeSeconds = 1;
    private const int PreloadLayer = -1000;

    private static readonly Curve bgBlendCurve = Curve.Of(Ease.InOutSine);

    private Node? bgEffect;
    private Node? lastBgEffect;
    private Tween? pictureFade;
    private Routine? effectChange;
    private Action? finishChange;
    private bool isFirst = true;

    public void Init()
    {
        // The layers need their orders first, since SetEffect gives the new effect the order of
        // curEffectCanvas.
        InitBaseCanvase();
        RefreshTheme(CHANGE_BG_TIME);
        // Init may run again without registering the observer twice.
        if (!GameMain.Event.Check(MessageEventName.MessageName_BD_BG_GRAY_FOR_VIDEO_RECORD, this))
        {
            GameMain.Event.RegisterObserver(this);
        }

        ShowGrayCoverBg(false);
    }

    public void InitBaseCanvase()
    {
        SetBaseCanvas(BASE_CANVAS);
        SetCurShowState(true);
    }

    public void SetBaseCanvas(int order)
    {
        (lastImgCanvas.Order, lastEffectCanvas.Order) = (order + LAST_IMAGE_CANVAS, order + LAST_EFFECT_CANVAS);
        (curImgCanvas.Order, curEffectCanvas.Order) = (order + CUR_IMAGE_CANVAS, order + CUR_EFFECT_CANVAS);
        // Effects were given their layer when they were added, so they have to be told when the
        // base moves.
        GameEffectMgr.Instance.SetLayer(lastBgEffect, lastEffectCanvas.Order);
        GameEffectMgr.Instance.SetLayer(bgEffect, curEffectCanvas.Order);
    }

    /// <summary>Shows or hides the picture and the effect of the theme before.</summary>
    public void SetCurShowState(bool show)
    {
        lastPoint.SetActive(show);
        lastEffectPoint.SetActive(show);
    }

    /// <summary>From now on themes fade in; the first is simply there.</summary>
    public void UnLockFirstLock() => isFirst = false;

    public void SetLastBg(Sprite? picture) => lastBgImg.Sprite = picture;

    public void RefreshTheme(float changeTime) => SetTheme(GameViewController.Instance.GetChooseThemeData(), changeTime, needSave: true);

    public void SetTheme(ThemeData? theme, float changeTime, bool needSave)
    {
        if (theme is not null)
        {
            SetImage(theme.PictureName, changeTime);
            // Stopping the routine also drops its ending, so a callback named for the interrupted
            // change is not called.
            StopRoutine(effectChange);
            effectChange = StartRoutine(SetEffect(theme.EffectName, changeTime, needSave));
            // This has to stay after the two calls above, which depend on isFirst; unlocked
            // earlier, the first picture would fade in.
            UnLockFirstLock();
        }
    }

    /// <summary>
    /// True until the routine has ended, which includes the wait for streamed pictures and the
    /// closing wait of changeTime.
    /// </summary>
    public bool IsChangeTheme() => effectChange is { IsDone: false };

    /// <summary>
    /// There is room for one callback, and a later one replaces it. SetEffect clears it when it
    /// begins, so name it after starting the change.
    /// </summary>
    public void FinishChange(Action? callback) => finishChange = callback;

    public Sprite? GetCurrentBg() => bgImg.Sprite;

    public Image GetLastBgImage() => lastBgImg;

    public void ShowGrayCoverBg(bool show) => grayImageForVideoRecord.Node.SetActive(show);

    /// <summary>Fetches a theme's streamed pictures without showing it.</summary>
    public void PreLoadBgImage(ThemeData? theme)
    {
        // The effect is built only to learn which pictures it streams; order -1000 keeps it under
        // all the background's layers for that moment.
        if (theme is not null
            && GameEffectMgr.Instance.AddBgParticleAndTargetLayer(effectPoint, theme.EffectName, PreloadLayer) is { } effect)
        {
            var paths = effect.FindAllInChildren<SpriteInStreamBind>().ConvertAll(bind => bind.filePath);
            effect.DestroyNow();
            if (paths.Count > 0)
            {
                StartRoutine(LoadImageData(paths));
            }
        }
    }

    public IList<string> ListEventInterests() => [MessageEventName.MessageName_BD_BG_GRAY_FOR_VIDEO_RECORD];

    /// <summary>
    /// The name of the event needs no check, as it is the only one listed above. Init hides the
    /// cover again.
    /// </summary>
    public void HandleEvent(EventData e) => ShowGrayCoverBg(true);

    protected override void OnDestroy()
    {
        if (GameMain.Event.Exists())
        {
            GameMain.Event.RemoveObserver(this);
        }
    }

    private static IEnumerator LoadImageData(List<string> paths)
    {
        foreach (string path in paths)
        {
            yield return AssetsPool.Instance.LoadGameBgFromStreamingWebRequest(path);
            yield return Wait.EndOfFrame;
        }

        AssetsPool.Instance.CleanResources();
    }

    /// <summary>Keeps an effect's streamed pictures unseen until all of them are there.</summary>
    private static IEnumerator LoadAllImages(List<SpriteInStreamBind> binds, bool needSave)
    {
        // The count is complete before the first load starts, so a callback that comes at once is
        // counted correctly. Without binds it is 0 and the wait below ends directly.
        int loadingSpriteCount = binds.Count;
        foreach (var bind in binds)
        {
            bind.Get<Image>()?.Alpha = 0;
            bind.LoadSpriteFromSteamingAssets(_ => loadingSpriteCount--);
        }

        if (needSave)
        {
            // Paths "a" and "b" are stored as "a|b".
            Preferences.SetString(LastBgPathKey, string.Join(PathSeparator, binds.Select(bind => bind.filePath)));
        }

        yield return Wait.Until(() => loadingSpriteCount <= 0);
        yield return Wait.Seconds(PictureSettleSeconds);
        // Setting the whole colour also brings back the alpha that was put to 0 above.
        binds.ForEach(bind => bind.Get<Image>()?.Color = Palette.White);
    }

    private void SetImage(string name, float changeTime)
    {
        // An unknown name keeps the present picture, and the same picture again does not restart
        // the fade.
        if (AssetsPool.Instance.GetBgSprite(name) is not { } picture || picture == bgImg.Sprite)
        {
            return;
        }

        // Left running, the earlier fade would fight over the alpha of bgImg, and its end would
        // take away the old picture in the middle of the new fade.
        pictureFade?.Kill();
        SetLastBg(bgImg.Sprite);
        bgImg.Sprite = picture;
        if (!isFirst)
        {
            // Once it is covered, the old picture is let go of, or it would be drawn under every frame.
            pictureFade = bgImg.Faded(0).FadeTo(1, changeTime).Ease(bgBlendCurve).OnComplete(() => SetLastBg(null));
        }
    }

    private IEnumerator SetEffect(string effectName, float changeTime, bool needSave)
    {
        // Read once at the start, because SetTheme clears isFirst while this routine is still
        // waiting.
        bool fadesIn = !isFirst;
        finishChange = null;
        // The old effect must be moved before bgEffect is overwritten, or nothing would be left to
        // remove it by.
        MoveCurrentToLast(changeTime);
        bgEffect = GameEffectMgr.Instance.AddBgParticleAndTargetLayer(effectPoint, effectName, curEffectCanvas.Order);
        if (bgEffect is { } effect)
        {
            var nowCanvasGroup = effect.GetOrAttach<Group>();
            nowCanvasGroup.Alpha = fadesIn ? 0 : 1;
            yield return LoadAllImages(effect.FindAllInChildren<SpriteInStreamBind>(), needSave);
            if (fadesIn)
            {
                nowCanvasGroup.FadeTo(1, changeTime).Ease(bgBlendCurve);
                // With a changeTime of 1.5 the particles start at 0.75 and are full at 1.75
                // seconds, a little after the effect's own fade.
                PlayMaterialAnimation(effect, delay: changeTime / 2);
            }
        }

        // This wait holds for a theme without an effect too, so the callback does not come before
        // the picture has had its time to fade.
        yield return Wait.Seconds(changeTime);
        finishChange?.Invoke();
        finishChange = null;
    }

    /// <summary>The particles come later than the picture that they belong to.</summary>
    private static void PlayMaterialAnimation(Node effect, float delay) => effect.FindAllInChildren<ParticleEmitter>()
        .ForEach(emitter => emitter.Faded(0).FadeTo(1, ParticleFadeSeconds).Ease(Ease.Linear).Delay(delay));

    /// <summary>The old effect lives on under the new picture until that has covered it.</summary>
    private void MoveCurrentToLast(float changeTime)
    {
        if (bgEffect is { } old)
        {
            lastBgEffect = old;
            old.SetParent(lastEffectPoint);
            GameEffectMgr.Instance.SetLayer(old, lastEffectCanvas.Order);
            // The removal runs apart from the routine, so the old effect goes even if another
            // change stops that routine first.
            Tween.After(old, changeTime, old.Destroy);
        }
    }
}
