namespace Tikklo.Game;

/// <summary>The first screen, which gives way to the launch scene.</summary>
public sealed class SplashUI : Component
{
    public static SplashUI Build() => new Node(nameof(SplashUI)).Stretched().Attach<SplashUI>();

    protected override void OnCreate() => Scenes.Load(GameApp.LaunchSceneName);
}
