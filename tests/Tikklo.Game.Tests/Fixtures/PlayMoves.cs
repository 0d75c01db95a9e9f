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

    /// <summary>Taps the pieces of the first answer that lies open, and gives the last move.</summary>
    public static AnswerResultData FindNextAnswer(this BasePlayCtrl play)
    {
        var untapped = play.GetCardsInDiscovery();
        AnswerResultData? move = null;
        foreach (string piece in play.GetKeyWordsInPlay().First().SpliteArray)
        {
            var card = untapped.First(card => card.Info == piece);
            untapped.Remove(card);
            move = play.Tap(card.ID);
        }

        Assert.Equal(AnswerResult.Correct, move?.coreData.answerResult);
        return move!;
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
