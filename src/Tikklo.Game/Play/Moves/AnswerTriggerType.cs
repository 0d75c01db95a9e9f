namespace Tikklo.Game;

/// <summary>Who made a move.</summary>
public enum AnswerTriggerType
{
    ByManual = 0,
    ByItemLetterHint = 1,
    ByItemCardHint = 2,
    ByTutor = 3,
}
