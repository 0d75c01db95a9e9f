/*
 * Checks the table of windows as data, without opening any of them. One test walks the enum of
 * view ids and demands a row and an existing template for each id that can open; the other pins
 * the layer and the three top bar buttons of chosen rows. A game fixture is set up for each case
 * and disposed after it, and also collects the errors reported during the lookups.
 */
namespace Tikklo.Game.Tests;

using static GameViewConfigEnum;
using static TopButtonState;

public sealed class WindowTableTests : IDisposable
{
    /// <summary>
    /// The order matters: it is compared with the rows as the enum lists its values.
    /// </summary>
    private static readonly GameViewConfigEnum[] MainWindows = [MainGameUI, DailyGameUI, LoadingUI, CalendarUI, TermsNotice, HomeUI];

    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_window_that_opens_has_a_row_whose_template_exists_and_only_the_screens_are_main_windows()
    {
        // These ids are left out because they need neither a row nor a template.
        var neverOpened = new[] { None, CongratualationUI, ClaimBox, ClaimTheme };
        var records = Enum.GetValues<GameViewConfigEnum>().Except(neverOpened).Select(view => AppUIMgrConfig.GetUIMgrData(view)).ToList();

        // An id without a row gives null here and fails the check for that id.
        Assert.All(records, record => Assert.True(Templates.Exists(AppUIMgrConfig.UI_TEMPLATE_PATH + record!.ViewPath)));
        Assert.Equal(MainWindows, records.Where(record => record!.ViewType == ViewType.Window).Select(record => record!.ViewID));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(HomeUI, ViewType.Window, Menu, Calendar, CoinAndShop)]
    [InlineData(MainGameUI, ViewType.Window, Back, Dictionary, CoinAndShop)]
    [InlineData(DailyGameUI, ViewType.Window, Back, Dictionary, CoinAndShop)]
    [InlineData(CalendarUI, ViewType.Window, Back, Hide, CoinAndShop)]
    [InlineData(MainCompleteUI, ViewType.FirstPopupView, Hide, Hide, CoinAndShop)] // over the live board, with no way back into it
    [InlineData(DailyComplete, ViewType.FirstPopupView, Hide, Hide, CoinAndShop)]
    [InlineData(BonusUI, ViewType.FirstPopupView, Hide, Hide, CoinAndShop)] // the dictionary opens above it
    [InlineData(DictionaryUI, ViewType.SecondPopupView, NotDeal, NotDeal, NotDeal)]
    [InlineData(Claim, ViewType.SecondPopupView, NotDeal, NotDeal, OnlyCoin)] // above the completion screen
    [InlineData(MessageUI, ViewType.Confirm, NotDeal, NotDeal, NotDeal)]
    [InlineData(WaitUI, ViewType.Confirm, NotDeal, NotDeal, NotDeal)]
    public void The_rows_lay_out_how_the_game_is_navigated(
        GameViewConfigEnum view, ViewType layer, TopButtonState left, TopButtonState middle, TopButtonState right)
    {
        var record = AppUIMgrConfig.GetUIMgrData(view)!;
        // Compared as one tuple, so a failure shows the whole row.
        Assert.Equal((layer, left, middle, right), (record.ViewType, record.TopBar1, record.TopBar2, record.TopBar3));
    }
}
