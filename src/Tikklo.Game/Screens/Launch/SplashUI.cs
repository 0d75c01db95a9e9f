namespace Tikklo.Game;

/// <summary>The first screen, which fetches the last theme's pictures and then gives way to the launch scene.</summary>
public sealed class SplashUI : Component
{
    public const float DELAY_TIME = 2;

    private const float ShortestWaitSeconds = 0.05f;
    private const float DissolveSeconds = 0.5f;
    private const int AboveEveryWindow = 30_000;

    /// <summary>The launch scene, which loads behind the splash and is held back until that has had its time.</summary>
    private SceneLoad asyncOperation = null!;

    /// <summary>Pictures only: the first frame must not wait for a font.</summary>
    public static SplashUI Build()
    {
        var splashBG = Image.Of(Resources.LoadSprite("BG/splash/splash")).Stretched();
        return new Node(nameof(SplashUI)).Stretched().Holding(splashBG, Kit.Logo()).Attach<SplashUI>();
    }

    public static List<string> GetDefaultLoadBgImages() => ["theme_01/theme_01"];

    protected override void OnCreate()
    {
        AssetsPool.Instance.SetMaxGameBgAtlasCountInPool(splash: true);
        asyncOperation = Scenes.Load(GameApp.LaunchSceneName, heldBack: true);
        StartRoutine(DelayCall(DELAY_TIME));
    }

    private static List<string> BackgroundsToLoad() => Preferences.Contains(CommonBgItem.LastBgPathKey)
        ? [.. Preferences.GetString(CommonBgItem.LastBgPathKey).Split(CommonBgItem.PathSeparator)]
        : GetDefaultLoadBgImages();

    private IEnumerator DelayCall(float time)
    {
        var start = Clock.Uptime;

        // The splash is seen before any work is done behind it.
        yield return null;
        foreach (string name in BackgroundsToLoad())
        {
            yield return AssetsPool.Instance.LoadGameBgFromStreamingWebRequest(name);
        }

        float left = time - (float)(Clock.Uptime - start).TotalSeconds;
        yield return Wait.Seconds(left < 0 ? ShortestWaitSeconds : left);
        yield return DissolveIntoLaunchScene();
    }

    /// <summary>The picture outlives its scene for a moment, so that one landscape melts into the next.</summary>
    private IEnumerator DissolveIntoLaunchScene()
    {
        Node.Carrying(new SortingCanvas { Order = AboveEveryWindow }).Persist();
        asyncOperation.IsHeldBack = false;
        yield return asyncOperation;
        yield return null;
        Node.Attach<Group>().FadeTo(0, DissolveSeconds).OnComplete(Node.Destroy);
    }
}
