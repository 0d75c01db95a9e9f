namespace Tikklo.Puzzle.Tests;

/// <summary>Plays an engine as a player would: by tapping shown cards.</summary>
internal static class Player
{
    public static LexiwayUseKeyResultData Tap(this LexiwayPlayInterface engine, IEnumerable<string> pieces) =>
        pieces.Select(piece => engine.UseKey(engine.ShownCards().OrderBy(card => card.ChooseState).First(card => card.Info == piece).ID))
            .ToList()[^1];

    public static List<LexiwayCardData> ShownCards(this LexiwayPlayInterface engine) =>
        engine.GetAllCardsInPlay().FindAll(card => card.ShowState == LexiwayCardState.Show);

    /// <summary>Finds one answer that is on offer; false when there is none.</summary>
    public static bool FindAnswer(this LexiwayPlayInterface engine)
    {
        engine.CleanTouch();
        return engine.GetAllAnswer().Find(answer => answer.ShowState == LexiwayAnswerState.Show) is { } next
            && engine.Tap(next.SpliteArray).state == LexiwayUseKeyResult.Success;
    }

    public static bool Solve(this LexiwayPlayInterface engine) => engine.LevelIsFinish() || (engine.FindAnswer() && engine.Solve());
}
