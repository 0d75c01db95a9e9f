namespace Tikklo.Game;

/// <summary>The hub between the game's logic and its windows; it owns the one <see cref="GameCtrl"/>.</summary>
public sealed partial class GameViewController : SceneSingleton<GameViewController>
{
    private readonly List<int> levelCompleteRandomAdsIds = [];
    private GameCtrl gameCtrl = null!;

    internal GameCtrl GameCtrl => gameCtrl;

    public bool IsControllerNull() => gameCtrl is null;

    public void Close(UIWindowBase window) => AppUIMgr.Instance.Close(window);

    public void InitController(GameCtrl gameController) => gameCtrl = gameController;

    public void CleanLevelCompleteRandomAdsIds() => levelCompleteRandomAdsIds.Clear();

    public void FinishEnterScene(AppSceneType sceneType) => Debugger.Log(LogTag.App, $"Entered {sceneType}");

    public BaseCompleteData GetBaseCompleteData(GameMode mode) => new() { HasRealNoAdsItem = gameCtrl.HasRealNoAdsItem };

    public ThemeData? GetThemeData(int themeId) => gameCtrl.GetThemeData(themeId);

    public int GetChooseThemeID() => gameCtrl.GetChooseThemeData().UIId;

    public void CleanTempPropertyDic() => gameCtrl.CleanTempPropertyDic();

    public void ContactUs() => gameCtrl.ContactUs();

    public void AddItemByShopPurchase(ShopItemData shopItemData, bool tempProperty)
    {
        foreach (var item in shopItemData.items)
        {
            gameCtrl.AddItem(item.ItemId, item.Count, ItemGotSourceType.iap, tempProperty);
        }
    }

    public void ShowGuide(GuideStepData stepData)
    {
    }

    public void ShowCommonMask()
    {
    }

    public void CloseWaitUI()
    {
    }

    public void ShowPurchaseMask()
    {
    }

    public void ClosePurchaseMask()
    {
    }
}
