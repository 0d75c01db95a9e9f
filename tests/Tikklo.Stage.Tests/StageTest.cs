namespace Tikklo.Stage.Tests;

/// <summary>A test with a running stage of its own.</summary>
public abstract class StageTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    /// <summary>What happened, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Spawn(string name = "Node") => Scenes.Root.Add(new Node(name));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    /// <summary>A component that does nothing but host routines.</summary>
    protected sealed class Runner : Component;
}
