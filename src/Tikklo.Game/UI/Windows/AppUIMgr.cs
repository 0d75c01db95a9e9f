namespace Tikklo.Game;

/// <summary>Opens, orders and closes the windows.</summary>
public sealed partial class AppUIMgr : SceneSingleton<AppUIMgr>
{
    private GameCtrl? gameCtrl;

    public void Init(GameCtrl gameController) => gameCtrl = gameController;

    public void CleanOtherUIRoot()
    {
        while (Scenes.Root.FindByName("AppUIManager") is { } stray)
        {
            stray.Named("_Delete").Destroy();
        }
    }

    public UIWindowBase? GetTopShowView(UIWindowBase? notContainUIWindowBase) => null;

    public void SetFocusType(FocusLoseType type) => gameCtrl?.SetFocusType(type);
}
