namespace Tikklo.Game;

/// <summary>The answers that the board would have to redraw to catch up with the engine.</summary>
public sealed class GameUIDeltaAnswer
{
    public readonly List<LexiwayAnswerData> ModifiedAnswers = [];
}
