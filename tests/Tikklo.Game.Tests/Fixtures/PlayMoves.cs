namespace Tikklo.Game.Tests;

/// <summary>Plays a level through its controller, making the calls that the play screen makes.</summary>
public static class PlayMoves
{
    public static AnswerResultData Tap(this BasePlayCtrl play, int cardId)
    {
        var core = play.TryCard(cardId);
        var move = play.OnAnswerResult(core, [.. core.cardIDs.Select(_ => new GameCardItem())], AnswerTriggerType.ByManual);
        play.UpdateSnapshotData();
        return move;
    }

    /// <summary>Taps the cards of the answer that the idle reminder would point at, and gives the last move.</summary>
    public static AnswerResultData FindNextAnswer(this BasePlayCtrl play)
    {
        var moves = play.GetAutoTipCardsData().ToList().ConvertAll(card => play.Tap(card.ID));
        Assert.Equal(AnswerResult.Correct, moves.LastOrDefault()?.coreData.answerResult);
        return moves[^1];
    }

    /// <summary>Finds answers until the level is passed, and gives the move that completed each.</summary>
    public static List<AnswerResultData> FindAllAnswers(this BasePlayCtrl play)
    {
        List<AnswerResultData> moves = [];
        while (!play.CheckLevelPass())
        {
            moves.Add(play.FindNextAnswer());
        }

        return moves;
    }
}
