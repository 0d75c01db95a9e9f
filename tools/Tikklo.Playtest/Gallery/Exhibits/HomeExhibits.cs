/*
 * Catches the first windows of a run by waiting for each to appear, from a splash start or at
 * home.
 */
namespace Tikklo.Playtest;

/// <summary>The way into the game, and home.</summary>
internal static class HomeExhibits
{
    /// <summary>
    /// Takes one step and no settling time, so the picture shows the splash at its very beginning.
    /// </summary>
    [Exhibit("SplashUI", Start = ExhibitStart.Splash, Settle = 0)]
    private static void Splash(Session session) => session.Host.Step();

    [Exhibit("LoadingUI", Start = ExhibitStart.Splash, Settle = 2)]
    private static void Loading(Session session) => session.WaitFor<LoadingUI>();

    [Exhibit("HomeUI")]
    private static void Home(Session session) => session.WaitFor<HomeUI>();

    [Exhibit("HomeUI-early", Level = 2)]
    private static void HomeBeforeThemes(Session session) => session.WaitFor<HomeUI>();
}
