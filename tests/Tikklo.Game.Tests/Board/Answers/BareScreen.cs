namespace Tikklo.Game.Tests;

/// <summary>A play screen that is never shown, for the parts that only ask it for its record.</summary>
internal static class BareScreen
{
    public static MainGameUI Of(GameFixture game, Action<MainGameUIData>? fill = null)
    {
        var record = new MainGameUIData { mainPlayCtrl = game.StartMainLevel(2), levelID = 2 };
        fill?.Invoke(record);
        var screen = new Node().Attach<MainGameUI>();
        screen.InitExternalData(record);
        game.Errors.Clear();
        return screen;
    }
}
