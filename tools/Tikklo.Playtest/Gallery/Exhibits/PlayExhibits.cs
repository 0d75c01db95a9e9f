/*
 * Brings the game into the states of play that the gallery verb photographs. GalleryVerb finds
 * these methods by reflection through their Exhibit attribute, so nothing calls them by name, and
 * each must stay static with a Session as its one parameter. The verb opens a session at the
 * attribute's Level, runs the method, waits for Settle and takes the picture. A method therefore
 * returns as soon as its screen is on the way.
 */
namespace Tikklo.Playtest;

/// <summary>The play screen and its tutorials.</summary>
internal static class PlayExhibits
{
    [Exhibit("MainGameUI")]
    private static void InPlay(Session session)
    {
        var play = session.EnterLevel().playCtrl;
        session.SpellNextWord();
        session.Wait(2);
        session.TapItem(ItemId.LetterHint);
        session.Wait(2);
        // Only the first piece of a word is spelled, and the word is looked up after the earlier
        // spelling and hint, so it comes from what is in play by then.
        session.Spell(play.GetKeyWordsInPlay()[0].SpliteArray[0]);
    }

    [Exhibit("MainGameUI-word-found", Level = 300, Settle = 0.4f)]
    private static void WordFound(Session session)
    {
        session.EnterLevel();
        session.SpellNextWord();
        session.Wait(2);
        // No wait follows this second word, so the picture comes just Settle, 0.4, after it.
        session.SpellNextWord();
    }

    [Exhibit("TopCommonTipUI-magnifier", Settle = 0.6f)]
    private static void GlowingCards(Session session)
    {
        session.EnterLevel();
        session.TapItem(ItemId.CardHint);
    }

    [Exhibit("TopCommonTipUI-frozen", Level = 300, Settle = 0.6f)]
    private static void LongTip(Session session)
    {
        session.EnterLevel();
        GameViewController.Instance.ShowTopTipMessage(Kit.TextOf("Tip_freezed_card"));
    }

    [Exhibit("DailyGameUI")]
    private static void Daily(Session session)
    {
        GameViewController.Instance.StartDailyPuzzle(Clock.Now.Year, Clock.Now.Month, Clock.Now.Day);
        session.WaitForBoard();
    }

    [Exhibit("GuideUI-first-card", Level = 0)]
    private static void FirstCard(Session session) => session.WaitForGuide();

    [Exhibit("GuideUI-second-word", Level = 0)]
    private static void SecondWord(Session session)
    {
        // The guide is awaited before each of the three pieces, but not after the last; Settle
        // covers what follows that one.
        foreach (string piece in GuideConst.SUBWORDS_REMOVE_TWO_CARD.Take(3))
        {
            session.WaitForGuide();
            session.Spell(piece);
            session.Wait(0.25f);
        }
    }

    [Exhibit("GuideUI-frozen", Level = 3)]
    private static void Frozen(Session session) => session.EnterLevel();

    [Exhibit("GuideUI-shuffle", Level = 4)]
    private static void Shuffle(Session session) => session.EnterLevel();

    [Exhibit("GuideUI-card-hint", Level = 8)]
    private static void CardHint(Session session) => session.EnterLevel();

    [Exhibit("GuideUI-bonus-word", Settle = 2)]
    private static void BonusWord(Session session)
    {
        // The reset comes before the level is entered, so that the guide can answer the bonus word
        // spelled there.
        GuideCtrl.Instance.BDResetGuideByEventType(GuideEventType.FirstBonusWordEvent);
        session.EnterLevel();
        session.SpellBonusWord();
    }

    [Exhibit("GuideUI-remove-ads")]
    private static void RemoveAds(Session session)
    {
        GuideCtrl.Instance.BDResetGuideByEventType(GuideEventType.RemoveAds);
        session.Game.OneOffTriggerEvent(OneOffEventType.InsertVideoShow, true);
        session.EnterLevel();
    }
}
