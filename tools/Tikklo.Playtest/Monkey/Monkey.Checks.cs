/*
 * Holds what the monkey checks between its random moves. Inspect runs after each move and compares
 * the player's belongings with those of the last look, while ProveThereIsAWayOn runs after each
 * batch of moves and has the player finish a level from wherever the game was left. Every check
 * goes through Require, whose exception ends the run.
 */
namespace Tikklo.Playtest;

public sealed partial class Monkey
{
    /// <summary>Longer than any window takes to come or go, or any move to play out.</summary>
    private const float SettleSeconds = 5;

    private static bool AreWindowsAtRest => AppUIMgr.Instance.GetAllView().TrueForAll(window => window.ViewLifeState == ViewLifeState.Normal);

    /// <summary>
    /// Cards are compared as a set of ID, info, show state and choice, so their order on the board
    /// does not count. Finished cards are left out of the engine's side, so a view that still shows
    /// one makes the check fail.
    /// </summary>
    private static bool ShowsWhatTheEngineHolds(BaseGameUI board)
    {
        board.playCtrl.UpdateSnapshotData();
        var cards = board.playCtrl.GetAllCardsData().Where(card => card.ShowState != LexiwayCardState.Finish)
            .Select(card => (card.ID, card.Info, card.ShowState, card.ChooseState));
        var views = board.CardList.Select(view => (view.CardDataID, view.CardDataInfo, view.ShowStateInView, view.CheckSelect()));
        return cards.ToHashSet().SetEquals(views)
            && board.FindAllInChildren<AnswerWordItem>().Count(word => word.IsAnswerFound) == board.playCtrl.GetFoundKeywordCount();
    }

    private void Inspect()
    {
        session.Verify();
        if (session.TopWindow is { } window)
        {
            WindowsMet.Add(window.GetViewId());
        }

        if (Scenes.ActiveName == GameApp.MainSceneName)
        {
            InspectBelongings(session.Game);
        }
    }

    private void InspectBelongings(GameCtrl game)
    {
        foreach (var item in Enum.GetValues<ItemId>())
        {
            Require(game.propertyCtrl.GetPlayerCount(item) >= 0 && game.propertyCtrl.GetPlayerTempCount(item) >= 0, $"{item} is negative.");
        }

        var now = Belongings.Of(game);
        // Belongings still holds the previous look here. It is replaced only once the check has
        // passed, so the message can name both.
        Require(now.Cover(Belongings), $"The player had {Belongings}, and is left with {now}.");
        Belongings = now;
    }

    private void ProveThereIsAWayOn()
    {
        session.WaitUntil(() => session.TopWindow is not null && AreWindowsAtRest, "the windows to come to rest", SettleSeconds);
        var board = player.ReachBoard();
        // Lets moves in progress play out before the comparison. Something may open over the board
        // meanwhile, hence the second look at the top window.
        session.Wait(SettleSeconds);
        if (session.TopWindow == board && !board.IsBusyNow() && !StandInScreen.IsAnyOpen)
        {
            InspectBoard(board);
        }

        player.Solve();
        Inspect();
    }

    private void InspectBoard(BaseGameUI board)
    {
        Require(ShowsWhatTheEngineHolds(board), "The board is not as the engine has it.");
        Require(Clock.TimeScale == 1, $"The game runs at {Clock.TimeScale} times its speed.");
        if (GuideCtrl.Instance.IsGuidingNow)
        {
            return;
        }

        var buttons = board.FindAllInChildren<GameItemButtonController>();
        Require(buttons.TrueForAll(button => button.Enabled && Session.CanTap(button)), "An item can't be tapped.");
        // The roll comes from the same seeded dice as the moves, so a roll added or dropped here
        // changes the rest of a seed's run. When the top bar is tapped, Solve has to find its way
        // back to a level.
        if (random.Next(2) == 0)
        {
            session.TapNode("TopBackButton");
            session.WaitUntil(() => session.TopWindow != board, "the top bar to answer", SettleSeconds);
        }
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw session.Failure(otherwise);
        }
    }
}
