namespace Tikklo.Game;

/// <summary>Keeps the texture of a flash in the chosen theme, and starts the flash over when that changes.</summary>
public sealed class FlashEffectByTheme : Component, IEventObserver
{
    public Image? normalImage;

    /// <summary>The sprite's name without the theme's suffix.</summary>
    public string resName = "";

    private int curThemeID = -1;
    private EventComponent? events;

    public IList<string> ListEventInterests() => [MessageEventName.MessageName_Theme_Changed];

    public void HandleEvent(EventData e)
    {
        if (Refresh())
        {
            Node.SetActive(false);
            Node.SetActive(true);
        }
    }

    protected override void OnCreate() => (events = GameMain.Event).RegisterObserver(this);

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => events?.RemoveObserver(this);

    /// <summary>Answers whether the theme was another.</summary>
    private bool Refresh()
    {
        int themeId = GameViewController.Instance.GetChooseThemeID();
        if (themeId == curThemeID)
        {
            return false;
        }

        curThemeID = themeId;
        if (normalImage is not null
            && ThemeUIConfigMgr.Instance.GetThemeUIConfig(themeId) is { } theme
            && AssetsPool.Instance.GetSpriteFromImageTemplate($"{resName}_{theme.ThemeSuffix.Trim()}") is { } sprite)
        {
            (normalImage.Material ??= new Material()).SetSprite(Material.MainTex, sprite);
        }

        return true;
    }
}
