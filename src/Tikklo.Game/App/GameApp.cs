namespace Tikklo.Game;

/// <summary>The game's entry, which a host calls once the stage is running.</summary>
public static class GameApp
{
    public const string SplashSceneName = GameEntry.VellixSceneId;
    public const string LaunchSceneName = "Launch";
    public const string MainSceneName = "Main";

    /// <summary>Opens the splash screen, from which the rest follows.</summary>
    public static void Start()
    {
        RegisterContent();
        Scenes.Load(SplashSceneName);
    }

    /// <summary>Makes the templates and scenes known, without starting anything.</summary>
    public static void RegisterContent()
    {
        Templates.RegisterAll(typeof(GameApp).Assembly);
        Scenes.Register(SplashSceneName, root => root.Add(SplashUI.Build()));

        // The framework would cut the splash short if it came any earlier; a soft restart finds it still there.
        Scenes.Register(LaunchSceneName, _ => GameMain.CreateOnce<LaunchScene>());

        // Everything that the main scene shows is a window, opened by the hub.
        Scenes.Register(MainSceneName, _ => { });
    }
}
