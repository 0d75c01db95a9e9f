namespace Tikklo.Game;

/// <summary>What the home window shows, and what its buttons do.</summary>
public sealed class HomeUIData
{
    public bool IsShowDailyPuzzleBtn;
    public bool IsShowThemeBtn;

    /// <summary>Whether home follows the loading window, whose logo is on the screen already.</summary>
    public bool IsFromLaunch;
    public int PlayLevelId;
    public string LevelBtnTxt = "";
    public string DailyPuzzleBtnTxt = "";
    public int Score;

    /// <summary>Whether today's puzzle is still to be finished.</summary>
    public bool IsNewDailyPuzzle;
    public required DailyPuzzleItemData DailyPuzzleItemData;
    public BaseScoreData? BaseScoreData;
    public Action? ShowTheme;
    public Action? ShowChapters;
    public Action? StartGame;
    public Action? StartDailyPuzzle;

    /// <summary>Builds this record anew from the present state.</summary>
    public Func<HomeUIData>? GetHomeUIData;

    /// <summary>Shows the next pop-up that is due, and answers whether there was one.</summary>
    public Func<bool>? TryOneByOne;
    public Action? ShowGuideBlockLayer;
    public Action? AndroidBackAction;
    public Action? TestFuncAction;
    public Action? OnClickBackdoor;
    public Action<bool>? SetTopBarClickEnable;
}
