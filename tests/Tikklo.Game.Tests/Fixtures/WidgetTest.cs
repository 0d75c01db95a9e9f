namespace Tikklo.Game.Tests;

/// <summary>Base of tests that put single widgets into a loaded game without screens.</summary>
public abstract class WidgetTest : BootedGameTest
{
    protected HeadlessHost Host => Fixture.Host;

    /// <summary>The names of the sounds that are playing.</summary>
    protected static List<string> Sounding =>
        [.. SoundMgr.Instance.SoundItems.Where(item => item.IsPlaying()).Select(item => item.Clip!.Name)];

    protected static T Place<T>(T widget)
        where T : IOnNode => Scenes.Root.Add(widget);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
