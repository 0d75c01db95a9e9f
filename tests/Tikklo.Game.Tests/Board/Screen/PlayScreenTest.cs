/*
 * Holds the one playtest Session of a test and offers the steps that its subclasses share: opening
 * a run, entering the level, rewriting a feature setting and comparing screen with engine. Open or
 * Enter must come first, since Play, Coins and Count read through Player, which is null until
 * then.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>Base of tests that play the whole game by taps. None may log an error or need a fallback timer.</summary>
public abstract class PlayScreenTest : IDisposable
{
    protected Session Player { get; set; } = null!;

    protected BasePlayCtrl Play => Player.Board.playCtrl;

    protected int Coins => Count(ItemId.GoldID);

    public void Dispose()
    {
        // A using block accepts null, so a test that failed before Open reports its own error. The
        // session is closed even if a check inside throws.
        using (Player)
        {
            Player?.Verify();
            Assert.DoesNotContain(Player?.Host.Warnings ?? [], warning => warning.Contains("fallback", StringComparison.Ordinal));
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The json text is inserted raw, so numbers go in bare while strings must bring their own
    /// quotes.
    /// </summary>
    protected static void SetFeature(FeatureName feature, FeatureProName property, string json) =>
        DictFeatureMgr.RewriteValueByNetTinyConfig($$$"""{"{{{feature}}}":{"{{{property}}}":{{{json}}}}}""");

    protected void Open(int level, Action<GameCtrl>? prepare = null) =>
        Player = Session.Open(new RunOptions { Level = level, Prepare = prepare });

    protected void Enter(int level, Action<GameCtrl>? prepare = null)
    {
        Open(level, prepare);
        Player.EnterLevel();
    }

    protected int Count(ItemId item) => Player.Game.GetItemCount(item, isAddTemp: true);

    protected void AssertBoardMatchesEngine()
    {
        Play.UpdateSnapshotData();
        // Finished cards have no view to match. Sorting both sides by ID makes list order
        // irrelevant, while a missing or extra view still fails.
        var cards = Play.GetAllCardsData().Where(card => card.ShowState != LexiwayCardState.Finish).OrderBy(card => card.ID);
        var views = Player.Board.CardList.OrderBy(view => view.CardDataID).ToList();
        Assert.Equal(
            cards.Select(card => (card.ID, card.Info, card.ShowState, card.ChooseState, card.CardHintState)),
            views.Select(view => (view.CardDataID, view.CardDataInfo, view.ShowStateInView, view.CheckSelect(), view.CheckIsInCardHint())));
        Assert.All(views, view => Assert.Equal(view.ShowStateInView == LexiwayCardState.Show, view.GetTriggerAreaeEnable()));
        Assert.Equal(
            Play.GetFoundKeyWordsAsString().Order(),
            Player.Board.FindAllInChildren<AnswerWordItem>().Where(word => word.IsAnswerFound).Select(word => word.KeyWord).Order());
    }

    protected void AssertBackKeyLeadsHome()
    {
        Player.Back();
        Player.WaitUntil(() => Player.IsOpen(GameViewConfigEnum.HomeUI), "home", withinSeconds: 3);
    }
}
