/*
 * Plays a level up to a chosen state of the board through the session's taps and waits. Each
 * method enters the level first, and its attribute's Settle then sets how far the last action has
 * run when the picture is taken.
 */
namespace Tikklo.Playtest;

/// <summary>The cards and the answers at their most crowded, and in mid-motion.</summary>
internal static class CardExhibits
{
    private const int CrowdedLevel = 390;

    /// <summary>
    /// The waits give each step time to play out before the next. The last tap needs a free card
    /// that is in the card hint; First throws if there is none.
    /// </summary>
    [Exhibit("Playground-crowded", Level = CrowdedLevel, Settle = 2.5f)]
    private static void Crowded(Session session)
    {
        session.EnterLevel();
        session.SpellNextWord();
        session.Wait(2);
        session.TapItem(ItemId.LetterHint);
        session.Wait(2);
        session.TapItem(ItemId.CardHint);
        session.Wait(1);
        session.Tap(session.FreeCards().First(card => card.CheckIsInCardHint()));
    }

    [Exhibit("Playground-burst", Level = 2, Settle = 0.2f)]
    private static void Burst(Session session)
    {
        session.EnterLevel();
        session.SpellNextWord();
    }

    [Exhibit("Playground-turning", Level = CrowdedLevel, Settle = 1.36f)]
    private static void Turning(Session session)
    {
        session.EnterLevel();
        session.TapItem(ItemId.Shuffle);
    }
}
