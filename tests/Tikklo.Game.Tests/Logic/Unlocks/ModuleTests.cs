/*
 * Checks at which level optional modules open and that one-time prompts stay away once shown. The
 * tests boot a game, set its top level directly and ask the controller about a module. A feature
 * setting is given to the fixture before the boot.
 */
namespace Tikklo.Game.Tests;

public sealed class ModuleTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ModuleName.Theme, 6)]
    [InlineData(ModuleName.PlayRVReward, 10)]
    [InlineData(ModuleName.Banner, 15)]
    [InlineData(ModuleName.Rate, 30)]
    public void A_module_opens_when_the_frontier_reaches_its_level(ModuleName module, int level)
    {
        game.SetFeature(FeatureName.BannerAds, FeatureProName.EnableLevel, 15);
        var ctrl = game.Boot();

        // A module of level 6 is still shut at a top level of 4 and opens at 5, one below its own
        // number.
        ctrl.SetMaxLevelToTargetValue(level - 2);
        Assert.False(ctrl.EnableModule(module));
        ctrl.SetMaxLevelToTargetValue(level - 1);
        Assert.True(ctrl.EnableModule(module));
    }

    [Fact]
    public void The_offer_on_leaving_the_shop_waits_until_its_level_has_been_entered()
    {
        var ctrl = game.Boot();
        // A top level of 9 is not enough here; level 10 has to be started.
        ctrl.SetMaxLevelToTargetValue(9);
        Assert.False(ctrl.EnableModule(ModuleName.CloseShopRV));

        ctrl.MainProgressStartGame(10);

        Assert.True(ctrl.EnableModule(ModuleName.CloseShopRV));
    }

    [Fact]
    public void A_one_time_prompt_stays_shown_across_restarts_until_the_marks_are_cleared()
    {
        var ctrl = game.Boot();
        ctrl.SetMaxLevelToTargetValue(40);
        ctrl.MarkShowRate();
        ctrl.MardShowNotication();

        ctrl = game.Restart();
        Assert.Equal((false, false, true), (ctrl.EnableModule(ModuleName.Rate), ctrl.NeedShowNotificationTip(), ctrl.NeedShowPlayRVTip()));

        BackDoorCtrl.Instance.ClearAllMark();
        Assert.True(ctrl.EnableModule(ModuleName.Rate) && ctrl.NeedShowNotificationTip());
    }
}
