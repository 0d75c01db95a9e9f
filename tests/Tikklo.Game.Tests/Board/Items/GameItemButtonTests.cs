/*
 * Checks the item button alone in a bare session: how long it rests after a use, and which number
 * it shows. Each case gets its own session, which Dispose closes.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class GameItemButtonTests : IDisposable
{
    private readonly Session session = Session.Bare();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// A shuffle rests for its cooldown even when a word is finished. A letter hint that finishes
    /// one rests 1.2 seconds longer, 0.2 + 1.2 = 1.4, and a use that failed causes no rest.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Shuffle, 2, true, true, 2)]
    [InlineData(ItemId.LetterHint, 0.2f, true, false, 0.2f)]
    [InlineData(ItemId.LetterHint, 0.2f, true, true, 1.4f)]
    [InlineData(ItemId.CardHint, 0.5f, false, false, 0)]
    public void A_button_rests_after_a_use_that_worked(ItemId item, float cooldown, bool works, bool finishesWord, float expectedRest)
    {
        var button = Scenes.Root.Add(GameItemButtonController.Build(item));
        double usedAt = -1;
        button.SetUseItemCD(item, cooldown, _ => true);
        button.InitWithReturnActoin(() =>
        {
            // Stamped inside the action, so the rest is measured from the use itself and not from
            // the tap.
            usedAt = Clock.Time;
            return new UseItemResult { isUseItemSuccess = works, isFinishWord = finishesWord };
        });

        session.Tap(button);
        session.WaitUntil(() => Session.CanTap(button), "the end of the rest");

        Assert.Equal(expectedRest, Clock.Time - usedAt, 0.06);
    }

    /// <summary>
    /// Stock comes first and hides the price. With neither, no number is shown at all, not even a
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(3, 60, "3")]
    [InlineData(0, 60, "60")]
    [InlineData(0, 0, "")]
    public void A_button_shows_the_stock_or_else_the_price(int own, int price, string expected)
    {
        Scenes.Root.Add(GameItemButtonController.Build(ItemId.LetterHint)).RefreshItemShowInfo(own, price);

        Assert.Equal(expected, string.Concat(Session.VisibleTexts()));
    }
}
