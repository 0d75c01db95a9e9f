/*
 * Pairs present cards and answers with their snapshot by ID and sorts the differences into lists,
 * without changing either side.
 */
namespace Tikklo.Game;

/// <summary>Compares the engine's present cards and answers with a snapshot.</summary>
public static class GameUIDeltaHellper
{
    public static GameUIDeltaCard GetGameUIDeltaCard(LexiwayGameData snapShot, List<LexiwayCardData> balls)
    {
        var delta = new GameUIDeltaCard();
        // A card counts only while its state is Show, so one that is still listed but no longer
        // shown is reported as removed. With 1, 2 and 3 shown before and 2, 3 and 4 now, 4 is
        // added and 1 removed.
        var before = snapShot.Cards.FindAll(card => card.ShowState == LexiwayCardState.Show);
        var now = balls.FindAll(card => card.ShowState == LexiwayCardState.Show);
        foreach (var card in now)
        {
            if (before.Find(old => old.ID == card.ID) is not { } old)
            {
                delta.AddedCards.Add(card);
            }
            else if (old.ChooseState != card.ChooseState || old.CardHintState != card.CardHintState)
            {
                delta.ModifiedCards.Add(card);
            }
        }

        delta.RemovedCards.AddRange(before.Where(old => !now.Exists(card => card.ID == old.ID)));
        return delta;
    }

    public static GameUIDeltaAnswer GetGameUIDeltaAnswer(LexiwayGameData snapShot, List<LexiwayAnswerData> answers)
    {
        var delta = new GameUIDeltaAnswer();
        foreach (var answer in answers)
        {
            // Answers are not expected to appear in mid-level: one that the snapshot lacks is
            // logged and left out of the result.
            if (snapShot.Answers.Find(old => old.ID == answer.ID) is not { } old)
            {
                Debugger.LogDError("error in GetGameUIDeltaAnswer...");
            }
            else if (old.ShowState != answer.ShowState || old.HintLetterCount != answer.HintLetterCount)
            {
                delta.ModifiedAnswers.Add(answer);
            }
        }

        return delta;
    }
}
