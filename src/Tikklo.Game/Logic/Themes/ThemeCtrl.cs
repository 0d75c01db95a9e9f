namespace Tikklo.Game;

/// <summary>Keeps the theme catalogue, grants themes as their levels are finished, and remembers the player's choice.</summary>
public sealed class ThemeCtrl() : SaveRecordOwner<ThemeSaveData>(SaveModleName.THEME)
{
    private const int NoneChosen = -1;

    // The level themes come first, ascending by unlock level.
    private readonly List<ThemeItemData> themeItemDatas = [];
    private List<int> ownThemeIDs = [];
    private int curChooseId = NoneChosen;
    private GameCtrl gameController = null!;

    /// <summary>Fresh views of all themes, in the order in which they are earned.</summary>
    public List<ThemeData> AllThemeItemDatas
    {
        get
        {
            // Themes are asked for while loading, before the main progression exists.
            int level = gameController.CheckMainProgressCtrlLoad() ? gameController.MaxFinishLevelId : 1;
            return OrderThemeDataNew(themeItemDatas.ConvertAll(theme => new ThemeData(theme)
            {
                unLockProgressValue = UnlockProgress(theme, level),
                IsOwn = IsOwned(theme),
                isChoose = theme.ThemeId == curChooseId,
            }));
        }
    }

    private IEnumerable<ThemeItemData> LevelThemes => themeItemDatas.Where(IsLevelTheme);

    public void Init(GameCtrl gameController)
    {
        this.gameController = gameController;
        InitSaveInterface();
        LoadConfig();
        OrderTheme();
        CheckDefaultTheme();
    }

    public ThemeData? GetThemeData(int themeId) => AllThemeItemDatas.Find(theme => theme.ThemeId == themeId);

    public ThemeData? GetChooseThemeData() => GetThemeData(curChooseId);

    /// <summary>Chooses an owned theme; false when the choice did not change.</summary>
    public bool SetChooseId(int themeId)
    {
        if (themeId == curChooseId || !ownThemeIDs.Contains(themeId) || !IsInCatalogue(themeId))
        {
            return false;
        }

        curChooseId = themeId;
        IsNeedSave = true;
        GameLogController.ThemeSelect(themeId);
        return true;
    }

    public void AddTheme(int themeId)
    {
        if (ownThemeIDs.Contains(themeId) || !IsInCatalogue(themeId))
        {
            return;
        }

        ownThemeIDs.Add(themeId);
        IsNeedSave = true;
        GameLogController.ThemeUnlock(themeId);
    }

    public void AddAllTheme() => themeItemDatas.ForEach(theme => AddTheme(theme.ThemeId));

    /// <summary>The highest unlock level at or below <paramref name="level"/>, or 0.</summary>
    public int GetPreLevel(int level) => LevelThemes.LastOrDefault(theme => theme.Param <= level)?.Param ?? 0;

    /// <summary>The lowest unlock level above <paramref name="level"/>, or 0.</summary>
    public int GetNextLevel(int level) => NextTheme(level)?.Param ?? 0;

    public int GetNextThemeId(int level) => NextTheme(level)?.ThemeId ?? 0;

    public bool IsHasNotGetTheme(int level) => LevelThemes.Any(theme => theme.Param > level && !IsOwned(theme));

    /// <summary>Grants every level theme that is due, and returns the one with the highest unlock level.</summary>
    public ThemeItemData? CheckNeedSendThemeData(int maxFinishLevel)
    {
        var due = LevelThemes.Reverse().Where(theme => theme.Param <= maxFinishLevel && !IsOwned(theme)).ToList();
        ownThemeIDs.AddRange(due.Select(theme => theme.ThemeId));
        IsNeedSave |= due.Count > 0;
        return due.FirstOrDefault();
    }

    protected override ThemeSaveData CreateRecord() =>
        new() { Version = CURRENT_VERSION, OwnThemeIDs = ownThemeIDs, CurChooseId = curChooseId };

    protected override void Restore(ThemeSaveData record)
    {
        ownThemeIDs = record.OwnThemeIDs ?? [];
        curChooseId = record.CurChooseId;
    }

    protected override void InitRecord() => Restore(new ThemeSaveData { CurChooseId = NoneChosen });

    private static bool IsLevelTheme(ThemeItemData theme) => theme.UnlockType == ThemeUnlockType.Level;

    private static bool IsInitialTheme(ThemeItemData theme) => theme.UnlockType == ThemeUnlockType.SendOnInit;

    // An exchange sort: where it leaves equal themes decides the default theme and the order in the theme window.
    private static void Arrange<T>(List<T> themes, Func<T, T, bool> belongsBefore)
    {
        for (int i = 0; i < themes.Count; i++)
        {
            for (int j = i + 1; j < themes.Count; j++)
            {
                if (belongsBefore(themes[j], themes[i]))
                {
                    (themes[i], themes[j]) = (themes[j], themes[i]);
                }
            }
        }
    }

    private static List<ThemeData> OrderThemeDataNew(List<ThemeData> views)
    {
        Arrange(views, (later, earlier) => later.Param < earlier.Param);
        Renumber(views);
        return views;
    }

    private static void Renumber(IEnumerable<ThemeItemData> themes)
    {
        foreach (var (index, theme) in themes.Index())
        {
            theme.ShowIndex = index;
        }
    }

    private void LoadConfig()
    {
        themeItemDatas.Clear();
        themeItemDatas.AddRange(ConfigManager.GetThemeData().Select(ThemeItemData.From));
        themeItemDatas.FindAll(IsInitialTheme).ForEach(theme => AddTheme(theme.ThemeId));
        Arrange(themeItemDatas, (later, earlier) => later.ShowIndex < earlier.ShowIndex);
        Renumber(themeItemDatas);
    }

    private void OrderTheme() =>
        Arrange(themeItemDatas, (later, earlier) => IsLevelTheme(later) && (!IsLevelTheme(earlier) || later.Param < earlier.Param));

    private void CheckDefaultTheme()
    {
        if (!IsInCatalogue(curChooseId) && themeItemDatas.Find(IsInitialTheme) is { } initial)
        {
            curChooseId = initial.ThemeId;
            IsNeedSave = true;
        }
    }

    private bool IsOwned(ThemeItemData theme) => ownThemeIDs.Contains(theme.ThemeId);

    private bool IsInCatalogue(int themeId) => themeItemDatas.Exists(theme => theme.ThemeId == themeId);

    private ThemeItemData? NextTheme(int level) => LevelThemes.FirstOrDefault(theme => theme.Param > level);

    private float UnlockProgress(ThemeItemData theme, int level)
    {
        int pre = GetPreLevel(level);
        int next = GetNextLevel(level);
        return theme.Param <= pre ? 1 : theme.Param > next ? 0 : (float)(level - pre) / (next - pre);
    }
}
