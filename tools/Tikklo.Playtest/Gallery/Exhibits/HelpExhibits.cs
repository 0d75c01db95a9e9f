/*
 * Opens the help menu, and then each topic's pages one by one through Show. The pages are
 * animated, so Settle chooses the moment of the loop that the picture holds: it counts from the
 * end of the method, which does no waiting of its own. When a page's animation changes its pace,
 * that page's Settle has to be tuned again.
 */
namespace Tikklo.Playtest;

/// <summary>The help topics, and every page at a telling moment of its loop.</summary>
internal static class HelpExhibits
{
    [Exhibit("HelpMenuUI")]
    private static void Topics(Session session) => GameViewController.Instance.ShowHelpMenuUI();

    [Exhibit("HelpContentUI", Settle = 3.6f)]
    private static void JoiningPieces(Session session) => Show(HelpContentType.HowToPlay, 0);

    [Exhibit("HelpContentUI-HowToPlay1", Settle = 1.9f)]
    private static void UncoveringCards(Session session) => Show(HelpContentType.HowToPlay, 1);

    [Exhibit("HelpContentUI-HowToPlay2", Settle = 4.5f)]
    private static void UsingItems(Session session) => Show(HelpContentType.HowToPlay, 2);

    [Exhibit("HelpContentUI-BonusWord0", Settle = 2.15f)]
    private static void FindingBonusWords(Session session) => Show(HelpContentType.BonusWord, 0);

    [Exhibit("HelpContentUI-BonusWord1", Settle = 2.8f)]
    private static void EarningBonusCoins(Session session) => Show(HelpContentType.BonusWord, 1);

    [Exhibit("HelpContentUI-DailyPuzzle0", Settle = 2.9f)]
    private static void PlayingADay(Session session) => Show(HelpContentType.DailyPuzzle, 0);

    [Exhibit("HelpContentUI-DailyPuzzle1", Settle = 3)]
    private static void WinningTrophies(Session session) => Show(HelpContentType.DailyPuzzle, 1);

    [Exhibit("HelpContentUI-InnerPeace0", Settle = 2.5f)]
    private static void GrowingTheSunflower(Session session) => Show(HelpContentType.InnerPeace, 0);

    [Exhibit("HelpContentUI-InnerPeace1", Settle = 4)]
    private static void KeepingACombo(Session session) => Show(HelpContentType.InnerPeace, 1);

    /// <summary>
    /// Pages count from 0, so HowToPlay has exhibits for 0 to 2 and the other topics for 0 and 1.
    /// The first exhibit's name carries no topic or page.
    /// </summary>
    private static void Show(HelpContentType topic, int page) => GameViewController.Instance.ShowHelpContentUI(topic, page);
}
