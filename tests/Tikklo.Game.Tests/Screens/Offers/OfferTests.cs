/*
 * Tests the windows that ask the player for something: a rating, with its row of stars, and a
 * purchase with a time limit. The windows get records whose callbacks write to Reports, so the
 * order of the entries shows the order of the steps on the way out.
 */
namespace Tikklo.Game.Tests;

public sealed class OfferTests : WindowTest
{
    [Theory]
    [InlineData("RateUs_Button", "https://example.org/store", "rate", 1)]
    [InlineData("RateUs_Button", "file:///bin/sh", "rate", 0)]
    [InlineData("CloseButton", "https://example.org/store", "close", 0)]
    public void Rating_reports_its_way_out_and_opens_only_a_safe_address(string button, string address, string reported, int opened)
    {
        Session.ExpectedErrors.Add(address);
        var data = new RateUsUIData { RateUsUrl = address, CloseAction = (how, _) => Reports.Add($"{how}") };
        TapAt(Open<RateUsUI>(GameViewConfigEnum.RateUsUI, data), button);

        Assert.Equal([reported], Reports);
        Assert.Equal(opened, Session.Host.OpenedUrls.Count);
    }

    [Theory]
    [InlineData(true, new[] { "double", "closing", "gone" })]
    [InlineData(false, new[] { "double" })]
    public void A_pack_closes_only_once_it_is_bought(bool isBought, string[] reported)
    {
        Open<PromotionTimeLimitPackUI>(GameViewConfigEnum.PromotionTimeLimePackUI, new PromotionTimeLimitPackUIData
        {
            packType = IAPType.DoublePackage,
            timeLimitData = new() { productKey = "double", DisplayPrice = "$2" },
            OnClose = Report("closing"),
            CloseView = Report("gone"),
            OnPurchaseAction = (key, _, answer) =>
            {
                // The test plays the shop here and answers within the same call. A refusal must
                // leave the pack open, so "closing" and "gone" follow only a true answer.
                Reports.Add(key);
                answer(isBought, key);
            },
        });
        Assert.True(Session.Shows("Double Pack"));
        Session.TapText("$2");
        Session.Wait(1);

        Assert.Equal(reported, Reports);
    }

    [Fact]
    public void Stars_fill_up_to_the_tapped_one_even_while_they_are_still_emptying()
    {
        var stars = Scenes.Root.Add(RateUsStars.Build());
        stars.Init(rating => Reports.Add($"{rating}"));
        Session.Host.Step();
        // No wait is made between the taps, so the third comes while the stars above the first are
        // still shrinking. Three gold stars at full scale must remain, with none left half
        // emptied.
        Array.ForEach(["Star5", "Star1", "Star3"], Session.TapNode);
        Session.Wait(1);

        Assert.Equal(["5", "1", "3"], Reports);
        Assert.Equal([1f, 1f, 1f], stars.FindAllInChildren<ItemShowAnimation>().Select(gold => gold.Node.Scale.X));
    }
}
