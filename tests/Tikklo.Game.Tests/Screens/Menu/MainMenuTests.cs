/*
 * Opens the main menu on a hand-made record whose callbacks write their names into Reports, so a
 * test can check which entries answered and in what order. The record is built anew for each test
 * and may be changed and handed to RefreshUI while the menu is open.
 */
namespace Tikklo.Game.Tests;

public sealed class MainMenuTests : WindowTest
{
    private readonly MainMenuUIData data;

    public MainMenuTests() => data = new()
    {
        BuyNoAds = false,
        OnClickShop = Report("shop"),
        OnClickSupport = Report("support"),
        OnClickRemoveAds = Report("remove ads"),
        OnClickMusic = Report("music"),
        OnClickBackdoor = Report("back door"),
        CloseAction = Report("closed"),
    };

    /// <summary>
    /// The shop and support entries close the menu, so their second tap finds nothing to press; the
    /// music switch keeps it open and answers both.
    /// </summary>
    [Theory]
    [InlineData("ShopEntry", new[] { "shop", "closed" })]
    [InlineData("SupportEntry", new[] { "support", "closed" })]
    [InlineData("MusicSwitch", new[] { "music", "music" })]
    [InlineData("RemoveAdsEntry", new string[0])]
    public void A_double_tap_leaves_once_but_switches_twice(string button, string[] reported)
    {
        var menu = Open();
        TapAt(menu, button);
        TapAt(menu, button);
        Session.Wait(1);

        Assert.Equal(reported, Reports);
    }

    [Fact]
    public void A_fresh_record_slides_the_knob_and_a_tap_beside_the_panel_closes()
    {
        var menu = Open();
        var knob = menu.FindByName("MusicSwitch")!.FindByName("Knob")!;
        data.MusicState = MenuButtonState.Close;
        menu.RefreshUI(data);
        // Right after the refresh the knob is still at its old place, which shows that it slides
        // and does not jump.
        Assert.Equal(28, knob.X);
        Session.Wait(0.2f);
        Assert.Equal(-28, knob.X);

        Session.Tap(10, 660);
        Assert.Equal(["closed"], Reports);
    }

    [Theory]
    [InlineData(false, BackDoorCtrl.CLICK_TIMES)]
    [InlineData(true, 1)]
    public void The_version_hides_the_back_door(bool isUnlocked, int taps)
    {
        BackDoorCtrl.Instance.BackDoorOpen = isUnlocked;
        var menu = Open();
        for (int tap = 0; tap < taps; tap++)
        {
            // Checked before each tap, so an opening that comes one tap early fails.
            Assert.Empty(Reports);
            TapAt(menu, "Version");
        }

        Assert.Equal(["back door", "closed"], Reports);
    }

    private MainMenuUIController Open() => Open<MainMenuUIController>(GameViewConfigEnum.MainMenuUI, data);
}
