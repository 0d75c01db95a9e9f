namespace Tikklo.Game.Tests;

internal static class StandInTaps
{
    /// <summary>Taps, through real hit-testing, the words on the store's sheet or the advert placeholder.</summary>
    public static void TapStandIn(this GameFixture game, string words)
    {
        game.Host.Tap(Scenes.Find<StandInScreen>()!.FindAllInChildren<Label>().Single(label => label.Text == words));
        game.Host.Run(0.5f);
    }
}
