/*
 * Warms up the object and sprite pools while the game loads. PreloadChosenTheme takes the id of
 * the chosen theme and hands it to PreloadSomething. Scene objects are requested first and are the
 * same for each theme; sprites follow only if the theme has a row in the UI configuration.
 */
namespace Tikklo.Game;

// What is fetched during loading so that the first screens open without a hitch.
public sealed partial class GameCtrl
{
    private static readonly string[] PreloadedTemplates =
    [
        GamePlayConst.TEMPLATE_HOME_UI,
        GamePlayConst.TEMPLATE_MainGameUI,
        GamePlayConst.TEMPLATE_PLAY_GROUND,
        GamePlayConst.TEMPLATE_CARD,
        GamePlayConst.TEMPLATE_BONUS_WORD,
        GamePlayConst.TEMPLATE_ANSWER_WORD,
        GamePlayConst.TEMPLATE_ANSWER_LETTER,
        GamePlayConst.TEMPLATE_FLY_LETTER,
        GamePlayConst.TEMPLATE_TOP_BAR,
    ];

    /// <summary>
    /// Base names without the theme: PreloadSomething joins on an underscore and the theme's
    /// suffix, so with a suffix of "2" the entry "common_btn_back" is requested as
    /// "common_btn_back_2".
    /// </summary>
    private static readonly string[] PreloadedThemeSprites =
    [
        "common_btn_bg_big",
        "common_btn_back",
        "common_btn_chapter",
        "common_btn_plus",
        "common_btn_setting",
        "gameplay_btn_bonus_bg1",
        "gameplay_btn_bonus_bg",
        "gameplay_btn_circle",
        "gameplay_cell_bg_dark",
        "gameplay_cell_bg_light",
        "gameplay_cell_bg_select",
    ];

    private static readonly string[] PreloadedCommonSprites = ["item_coin_big", "item_coin_small", "item_coin_topbar"];

    private static void PreloadSomething(int curThemeId)
    {
        SceneObjectPool.PreloadSceneObjects([.. PreloadedTemplates, .. GamePlayConst.ComboResPathList]);
        // A theme without a configuration row has no suffix to build names from, and then the
        // common sprites are not preloaded either.
        if (ThemeUIConfigMgr.Instance.GetThemeUIConfig(curThemeId) is { } theme)
        {
            var themed = PreloadedThemeSprites.Select(name => $"{name}_{theme.ThemeSuffix}");
            AssetsPool.Instance.PreloadSprites([.. themed, .. PreloadedCommonSprites]);
        }
    }

    private void PreloadChosenTheme()
    {
        PreloadSomething(GetChooseThemeData().ThemeId);
        Debugger.LogDInfo("Preload Resouces ");
    }
}
