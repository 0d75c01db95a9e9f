namespace Tikklo.Game;

/// <summary>The themes to choose from.</summary>
public sealed class ThemeUIData
{
    public List<ThemeData> ThemeItemDatas = [];
    public ThemeData? ChooseThemeData;

    /// <summary>Chooses a theme by its id, and answers whether the window may close.</summary>
    public Func<int, bool>? ChooseThemeIdActionWithParamCall;
}
