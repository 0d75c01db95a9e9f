/*
 * Checks how a feature value is chosen, converted and overlaid. Most tests load a small table as
 * JSON and read it back through DictFeatureMgr, whose state is static, so a load or overlay has to
 * come before the read it should affect. Unfit values show up as zero or an empty list, and the
 * fixture's error list tells which step of the lookup failed. Only the variant test boots the
 * game, because it needs a controller to hold the user's group.
 */
using Newtonsoft.Json;

namespace Tikklo.Game.Tests;

public sealed class DictFeatureMgrTests : IDisposable
{
    private readonly GameFixture game = new();

    /// <summary>
    /// Looks the value up anew at each use, so it follows the latest load or overlay.
    /// </summary>
    private static int ShuffleCost => DictFeatureMgr.GetValueByKey<int>(FeatureName.Shuffle, FeatureProName.Cost);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Group 2 is found in '2' and gets 45, group 1 is not and gets 30, but it is found in '12'. A
    /// version rule can overturn the group both ways: '0,0' takes the variant from group 2, and
    /// '1,9;50,150' gives it to group 1, where one matching range of the list is enough.
    /// </summary>
    [Theory]
    [InlineData("'Group.B': '2'", 1, 30)]
    [InlineData("'Group.B': '2'", 2, 45)]
    [InlineData("'Group.B': '12'", 1, 45)] // a part of the text is enough
    [InlineData("'Group.B': '2', 'Install_Ver.A': '0,0'", 2, 30)]
    [InlineData("'Group.B': '2', 'Install_Ver.A': '101,0'", 2, 45)]
    [InlineData("'Group.B': '2', 'Install_Ver.B': '1,9;50,150'", 1, 45)]
    [InlineData("'Group.B': '2', 'Install_Ver.B': '50,99'", 1, 30)]
    public void The_group_and_the_version_ranges_choose_the_variant(string rule, int group, int cost)
    {
        game.Boot().SetGroupId(group);
        DictFeatureMgr.Load($"{{ Shuffle: {{ Cost: 30, 'Cost.B': 45, 'Cost.AB_Config': {{ {rule} }} }} }}");

        Assert.Equal(cost, ShuffleCost);
    }

    /// <summary>
    /// The cases fail at successive steps: no such feature, a variant without its base key, a
    /// feature that is no object, then values that do not convert. 99999999999 is a number but
    /// exceeds the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{ Theme: {} }", "GetValueByKey error key is not exist :Shuffle")]
    [InlineData("{ Shuffle: { 'Cost.B': 45 } }", "GetValueByGround error key is not exist userGroup:Cost")]
    [InlineData("{ Shuffle: 7 }", "GetValueByKey error key is not exist :Shuffle-Cost")]
    [InlineData("{ Shuffle: { Cost: 'plenty' } }", "Shuffle-Cost is no Int32")]
    [InlineData("{ Shuffle: { Cost: 99999999999 } }", "Shuffle-Cost is no Int32")]
    [InlineData("{ Shuffle: { Cost: [1] } }", "Shuffle-Cost is no Int32")]
    public void A_missing_or_unfit_value_reads_as_zero_and_is_logged(string config, string error)
    {
        DictFeatureMgr.Load(config);

        Assert.Equal(0, ShuffleCost);
        Assert.Contains(game.Errors, line => line.Contains(error));
    }

    [Fact]
    public void A_list_keeps_its_order_and_drops_what_does_not_fit()
    {
        DictFeatureMgr.Load("{ InterstitialAds: { BlockLevelArray: [30, 'x', 10, null] } }");

        // 'x' and null are left out and not read as 0, and 30 stays ahead of 10, so the list is
        // not sorted.
        Assert.Equal([30, 10], DictFeatureMgr.GetValueListByKey<int>(FeatureName.InterstitialAds, FeatureProName.BlockLevelArray));
        Assert.Empty(DictFeatureMgr.GetValueListByKey<int>(FeatureName.Shuffle, FeatureProName.BlockLevelArray));
    }

    [Fact]
    public void The_overlay_replaces_values_but_adds_none()
    {
        DictFeatureMgr.Load("{ Shuffle: { Cost: 30, EnableLevel: 4 }, CardHint: { Cost: 90 } }");

        // ConvertRate and Theme are not in the loaded table, so they are not taken over. The empty
        // CardHint object clears that feature, and its 90 reads as 0, while Shuffle keeps the
        // EnableLevel of 4 that the overlay leaves out.
        DictFeatureMgr.RewriteValueByNetTinyConfig("{ Shuffle: { Cost: 5, ConvertRate: 9 }, CardHint: {}, Theme: { EnableLevel: 3 } }");

        Assert.Equal(5, ShuffleCost);
        Assert.Equal(4, DictFeatureMgr.GetValueByKey<int>(FeatureName.Shuffle, FeatureProName.EnableLevel));
        Assert.Equal(0, DictFeatureMgr.GetValueByKey<int>(FeatureName.Shuffle, FeatureProName.ConvertRate));
        Assert.Equal(0, DictFeatureMgr.GetValueByKey<int>(FeatureName.CardHint, FeatureProName.Cost));
        Assert.Equal(0, DictFeatureMgr.GetValueByKey<int>(FeatureName.Theme, FeatureProName.EnableLevel));
    }

    [Fact]
    public void An_overlay_that_is_no_object_changes_nothing()
    {
        DictFeatureMgr.LoadDictData();

        DictFeatureMgr.RewriteValueByNetTinyConfig("[1]");
        // Valid JSON of the wrong kind is ignored, but broken JSON throws, so a caller has to
        // expect the exception. The shipped cost of 30 survives both.
        Assert.ThrowsAny<JsonException>(() => DictFeatureMgr.RewriteValueByNetTinyConfig("{ Shuffle: { Cost: 5 "));

        Assert.Equal(30, ShuffleCost);
    }

    [Fact]
    public void No_value_of_an_overlay_reaches_the_log()
    {
        DictFeatureMgr.LoadDictData();
        // Starts after the load, so that only lines from the overlays and the reads below are
        // judged.
        using var log = new LogRecorder();

        DictFeatureMgr.RewriteValueByNetTinyConfig("{ BackDoor: { Code: 'sesame' }, Shuffle: { Cost: 'sesame' } }");
        DictFeatureMgr.RewriteValueByNetTinyConfig("'sesame'");

        Assert.Equal("sesame", DictFeatureMgr.GetValueByKey<string>(FeatureName.BackDoor, FeatureProName.Code));
        // This read fails to convert 'sesame' to a number; it comes before the log is examined so
        // that its error line is covered too.
        Assert.Equal(0, ShuffleCost);
        // Shows that the recorder did hear the overlay, without which the next check would pass on
        // an empty log.
        Assert.Contains(log.Lines, line => line.Contains("rewriteValueByNetTinyConfig"));
        Assert.DoesNotContain(log.Lines, line => line.Contains("sesame"));
    }

    /// <summary>
    /// Each name must parse as a FeatureProName, so a misspelt one throws. Values are read as text,
    /// so the test asks only that they are there, whatever their type.
    /// </summary>
    [Theory]
    [InlineData(FeatureName.AppConfig, "VersionCodeGoogle VersionCodeApple")]
    [InlineData(FeatureName.AdMediationConst, "AdMediationKeyGoogle AdMediationInterstitialIDGoogle AdMediationRewardIDGoogle")]
    [InlineData(FeatureName.AdMediationConst, "AdMediationKeyApple AdMediationInterstitialIDApple AdMediationRewardIDApple")]
    [InlineData(FeatureName.GamePlayRVAds, "Reward EnableLevel")]
    [InlineData(FeatureName.CloseShopRVAds, "Reward EnableLevel")]
    [InlineData(FeatureName.DailyPuzzle, "EnableLevel")]
    [InlineData(FeatureName.RateUs, "RateUsAppleUrl RateUsGoogleUrl RateUsAmazonUrl RateUsCanJumpStars")]
    [InlineData(FeatureName.Shuffle, "Cost EnableLevel ConvertRate")]
    [InlineData(FeatureName.LetterHint, "Cost EnableLevel")]
    [InlineData(FeatureName.CardHint, "Cost EnableLevel")]
    [InlineData(FeatureName.BonusWord, "EnableLevel")]
    [InlineData(FeatureName.RemindUseItem, "EnableLevel CDInSecond")]
    [InlineData(FeatureName.AutoRemindCard, "EnableLevel EnableLevelOver CDInSecond")]
    [InlineData(FeatureName.Gdpr, "IsEnable PrivacyUrl GdprStartVersionGoogle GdprStartVersionApple")]
    [InlineData(FeatureName.Notification, "NotifyHour NotifyMin")]
    [InlineData(FeatureName.Dictionary, "DictionaryApiKey")]
    public void The_shipped_file_has_the_keys_that_are_read_only_after_loading(FeatureName feature, string properties) =>
        Assert.All(
            properties.Split(' ').Select(Enum.Parse<FeatureProName>),
            property => Assert.NotNull(DictFeatureMgr.GetValueByKey<string>(feature, property)));
}
