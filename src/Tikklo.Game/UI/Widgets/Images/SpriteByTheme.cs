/*
 * Picks the sprite named resName, an underscore and the theme's suffix, and shows it on
 * normalImage. OnStart sets it directly, while a theme event fades it in on tempFadeImage above,
 * then hands it to normalImage. Observing begins in OnCreate and ends in OnDestroy.
 */
namespace Tikklo.Game;

/// <summary>Keeps a picture in the chosen theme, cross-fading when that changes. <see cref="Kit.Themed"/> builds one.</summary>
public sealed class SpriteByTheme : Component, IEventObserver
{
    private const float FadeSeconds = 0.2f;
    private const int FirstTheme = 1;

    public Image normalImage = null!;
    public Image? tempFadeImage;

    /// <summary>The sprite's name without the theme's suffix.</summary>
    public string resName = "";

    private int curThemeID = -1;
    private Tween? fade;
    private EventComponent? events;

    public IList<string> ListEventInterests() => [MessageEventName.MessageName_Theme_Changed];

    public void HandleEvent(EventData e) => UpdateSprite(false);

    public Image GetNormalImage() => normalImage;

    public void UpdateSprite(bool isOnInit)
    {
        var hub = GameViewController.Instance;
        int themeId = hub.IsControllerNull() ? FirstTheme : hub.GetChooseThemeID();
        // A theme without a config returns before curThemeID is set, so a later call for it tries
        // again.
        if (themeId == curThemeID || ThemeUIConfigMgr.Instance.GetThemeUIConfig(themeId) is not { } theme)
        {
            return;
        }

        curThemeID = themeId;
        var sprite = AssetsPool.Instance.GetSpriteFromImageTemplate($"{resName}_{theme.ThemeSuffix.Trim()}");
        // Finishing the old fade first settles its sprite on normalImage and clears the overlay,
        // which is about to be reused.
        fade?.Kill(complete: true);
        if (isOnInit || tempFadeImage is not { } over)
        {
            normalImage.Sprite = sprite;
            return;
        }

        (over.Sprite, over.Color) = (sprite, Palette.White.WithAlpha(0));
        // The overlay turns transparent only once normalImage holds the same sprite, so the swap
        // doesn't show.
        fade = over.FadeTo(1, FadeSeconds).OnComplete(() => (normalImage.Sprite, over.Alpha) = (sprite, 0));
    }

    protected override void OnCreate() => (events = GameMain.Event).RegisterObserver(this);

    protected override void OnStart() => UpdateSprite(true);

    protected override void OnDestroy() => events?.RemoveObserver(this);
}
