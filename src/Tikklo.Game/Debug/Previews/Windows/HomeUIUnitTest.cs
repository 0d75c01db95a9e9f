/*
 * Turns its fields into a home record, with the button captions looked up by key and an all-zero
 * day for the daily puzzle.
 */
namespace Tikklo.Game;

/// <summary>Previews the home window, and leaves its main buttons writing to the log instead of acting.</summary>
public sealed class HomeUIUnitTest : WindowPreview<HomeUI>
{
    public bool isShowDailyPuzzleBtn;
    public bool isShowThemeBtn;
    public bool isNewDailyPuzzle;
    public int score;
    public int levelBtnTxt;

    protected override bool InitsFirst => true;

    public void SetContent() => SetTestData();

    protected override object SampleRecord()
    {
        // The base class asks for the record before it calls UIInit, so this static flag is
        // already set when the window initialises.
        HomeUI.Test = true;
        return new HomeUIData
        {
            Score = score,
            IsShowDailyPuzzleBtn = isShowDailyPuzzleBtn,
            IsShowThemeBtn = isShowThemeBtn,
            IsNewDailyPuzzle = isNewDailyPuzzle,
            LevelBtnTxt = Kit.TextOf("Home_Level_Button", levelBtnTxt),
            DailyPuzzleBtnTxt = Kit.TextOf("Home_DailyPuzzle_Button"),
            DailyPuzzleItemData = new() { DailyPuzzleDayData = new(0, 0, 0) },
        };
    }
}
