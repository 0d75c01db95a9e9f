/*
 * Keeps one background alive across the game and passes theme calls on to its CommonBgItem, while
 * the fading of the logo is handled here. The first use of Instance builds it; Init then has to
 * run to order the layers and show the chosen theme.
 */
namespace Tikklo.Game;

/// <summary>The landscape of the chosen theme, which lies behind every window for as long as the game runs.</summary>
public sealed class CommonBg : Component
{
    private static CommonBg? instance;

    private CommonBgItem commonBgItem = null!;
    private Image logo = null!;
    private Tween? tweener;

    static CommonBg() => StaticState.OnReset(() => instance = null);

    public static CommonBg Instance
    {
        get
        {
            // A destroyed instance is replaced as well, so callers should go through this property
            // and not keep the reference.
            if (instance is not { IsAlive: true })
            {
                instance = Build().Named("_CommonBg");
                instance.Node.Persist();
            }

            return instance;
        }
    }

    public void Init() => commonBgItem.Init();

    public void RefreshTheme(float changeTime = CommonBgItem.CHANGE_BG_TIME) => commonBgItem.RefreshTheme(changeTime);

    public void PreLoadBgImage(ThemeData? theme) => commonBgItem.PreLoadBgImage(theme);

    public bool IsChangeTheme() => commonBgItem.IsChangeTheme();

    /// <summary>Names what runs when the theme change that is under way has ended.</summary>
    public void FinishChange(Action? callback) => commonBgItem.FinishChange(callback);

    public Sprite? GetCurrentBg() => commonBgItem.GetCurrentBg();

    public Image GetLastBgImage() => commonBgItem.GetLastBgImage();

    public void SetLogoAlpha(float a, float time)
    {
        // A fade still under way would go on writing the alpha and undo the value set below.
        tweener?.Kill();
        if (time > 0)
        {
            tweener = logo.FadeTo(a, time);
        }
        else
        {
            logo.Alpha = a;
        }
    }

    [Template(AppUIMgrConfig.COMMON_BG_PATH)]
    private static CommonBg Build()
    {
        var root = new Node(nameof(CommonBg)).Stretched();
        // The logo's order of -1 puts it above the background's topmost order, the grey cover's
        // -400 + 300 + 1 = -99, and still below the windows.
        return root.Attach(new CommonBg
        {
            commonBgItem = root.Add(CommonBgItem.Build()),
            logo = root.Add(Kit.Logo().With(logo => logo.SortOrder = -1)),
        });
    }
}
