/*
 * Makes a list of level-locked themes from its fields and hands it to the window, with a callback
 * that logs the chosen id and returns true.
 */
namespace Tikklo.Game;

/// <summary>Previews the choice of themes, with made-up ones that unlock a random number of levels apart.</summary>
public sealed class SelectThemeUIUnitTest : WindowPreview<ThemeUI>
{
    private const string SamplePicture = "theme_mini_01";

    public int count;

    /// <summary>The chosen theme, counted from 1.</summary>
    public int chooseIndex;
    public int curLevel;
    public int randomMin;
    public int randomMax;

    protected override bool InitsFirst => true;

    public List<ThemeData> SampleThemes()
    {
        var themes = new List<ThemeData>();
        // The first theme unlocks at level 1 and each later one a random step further: steps of 3
        // and 5 give levels 1, 4 and 9.
        for (int i = 0, level = 1; i < count; i++, level += Dice.Range(randomMin, randomMax))
        {
            var theme = new ThemeItemData { ThemeName = $"Id {i + 1}", UnlockType = ThemeUnlockType.Level, Param = level, ShowIndex = i };
            theme.PictureMiniName = SamplePicture;
            // With levels 1, 4 and 9, a curLevel of 4 owns the first two. A chooseIndex of 0
            // chooses none.
            themes.Add(new ThemeData(theme) { IsOwn = curLevel >= level, isChoose = chooseIndex == i + 1 });
        }

        return themes;
    }

    protected override object SampleRecord() => new ThemeUIData
    {
        ThemeItemDatas = SampleThemes(),
        ChooseThemeIdActionWithParamCall = id =>
        {
            StageLog.Info($"主题id:{id}");
            return true;
        },
    };
}
