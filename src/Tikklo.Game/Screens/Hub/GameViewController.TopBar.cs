/*
 * Answers the top bar's buttons, which CheckTopBar hands over as callbacks when it creates the
 * bar. The bar stays the same over different windows, so the shop and back buttons look at the
 * window on top to decide what a tap means.
 */
namespace Tikklo.Game;

// What the top bar's buttons do.
public sealed partial class GameViewController
{
    public int TopBarGetCoinCount() => GetItemCount(ItemId.GoldID, isAddTemp: false);

    public void TopBarShowShop()
    {
        // With the shop already on top, the same button closes it and allows the free coin offer.
        // The tutorial is left alone on this path.
        if (AppUIMgr.Instance.GetTopShowView()?.GetViewId() == GameViewConfigEnum.ShopUI)
        {
            OnCloseShopUI(isShowFreeCoin: true);
            return;
        }

        ShowShopUI();
        FinishGuideByEnterShop();
    }

    public void TopBarShowMenu() => ShowMenuUI();

    public void TopBarChapterUI() => ShowSelectLevelUI();

    public void TopBarShowCalendar()
    {
        // The calendar opens at the date of the daily puzzle that was last played.
        var last = gameCtrl.GetDailyPuzzleLastPlayData();
        ShowCalendar(new CalendarUIData { Year = last.Year, Month = last.Month, Day = last.Day });
    }

    public void TopBarGoBack()
    {
        var top = AppUIMgr.Instance.GetTopShowView();
        switch (top?.GetViewId())
        {
            case GameViewConfigEnum.MainGameUI:
                ShowHomeUI();
                // Only leaving a main level is logged as a quit; the daily puzzle and the calendar
                // return home without it.
                GameLogController.LevelQuitForMain(LevelQuitType.backHome, gameCtrl.GetMainCurrentLevel());
                break;
            case GameViewConfigEnum.DailyGameUI or GameViewConfigEnum.CalendarUI:
                ShowHomeUI();
                break;
            default:
                // Any other window just closes itself. With no window on top, the switch value is
                // null, which also lands here and does nothing.
                top?.CloseView();
                break;
        }
    }

    public void TopBarShowDictionary()
    {
        // With no words found yet, or no controller, the tap has no effect, so the dictionary
        // never opens empty from here.
        if (gameCtrl?.GetFoundAnswers(PlayingMode) is { Count: > 0 } words)
        {
            ShowDictionaryUI(words, DictOpenType.dict, 0);
        }
    }
}
