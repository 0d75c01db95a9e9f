namespace Tikklo.Puzzle;

/// <summary>The outcome of checking the word that the selection spells.</summary>
internal readonly record struct CheckResultData(LexiwayUseKeyResult state, LexiwayAnswerData? answerDataBeforeFinish = null);
