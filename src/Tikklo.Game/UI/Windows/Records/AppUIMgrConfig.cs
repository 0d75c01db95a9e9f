namespace Tikklo.Game;

/// <summary>The window records by view id, and the window layer's constants.</summary>
public static class AppUIMgrConfig
{
    public const string UIMANAGER_TEMPLATE_NAME = "AppUIManager";
    public const string UI_TEMPLATE_PATH = "UIPrefabs/";
    public const string COMMON_BG_PATH = "UIPrefabs/UIManager/CommonUIRoot";

    /// <summary>How many sort orders above its base belong to a window.</summary>
    public const int UI_DEFAULT_OWN_LAYER = 19;
    public const int UI_START_CANVAS = 1;

    // The sort orders that each of the shared layers keeps for itself.
    public const int TOP_TIP_CANVAS = 200;
    public const int FLY_COIN_CANVAS = 100;
    public const int GUIDE_UI_CANVAS = 10;
    public const int COMMON_TOP_TIP_CANVAS = 10;

    private static readonly Dictionary<GameViewConfigEnum, AppUIBaseData> library = [];

    static AppUIMgrConfig() => StaticState.OnReset(library.Clear);

    public static AppUIBaseData? GetUIMgrData(GameViewConfigEnum viewID)
    {
        if (library.Count == 0)
        {
            Init();
        }

        return library.GetValueOrDefault(viewID);
    }

    public static void Init()
    {
        var rows = ConfigManager.GetGameViewData();
        library.Clear();
        foreach (var row in rows)
        {
            var record = new AppUIBaseData();
            record.Convent(row);
            if (!library.TryAdd(row.UIId, record))
            {
                Debugger.LogDError("view id repeat  " + row.UIId);
            }
        }
    }
}
