/*
 * Checks that a singleton is one shared instance for the life of a stage. A scene singleton adopts
 * a component already placed, or creates its own node under _SceneSingletonRoot.
 */
namespace Tikklo.Foundation.Tests;

public sealed class SingletonTests : StageTest
{
    [Fact]
    public void A_placed_manager_is_adopted_and_a_destroyed_one_replaced()
    {
        var placed = Scenes.Root.Add(new Node("Placed")).Attach<Manager>();
        Assert.Same(placed, Manager.Instance);
        Assert.Equal("_SceneSingletonRoot/Placed", placed.Node.Path);

        // Destroying the root takes the manager with it, so the next access must create both
        // again.
        placed.Node.Parent!.DestroyNow();

        Assert.Equal("_SceneSingletonRoot/_Manager", Manager.Instance.Node.Path);
        Assert.Same(Manager.Instance, Manager.Instance.SeenWhileCreated);
    }

    [Fact]
    public void Singletons_last_as_long_as_the_stage()
    {
        var (plain, inScene) = (Plain.Instance, Manager.Instance);
        Assert.Same(plain, Plain.Instance);

        Restart();

        Assert.NotSame(plain, Plain.Instance);
        Assert.NotSame(inScene, Manager.Instance);
    }

    private sealed class Plain : Singleton<Plain>;

    private sealed class Manager : SceneSingleton<Manager>
    {
        public Manager? SeenWhileCreated { get; private set; }

        /// <summary>
        /// Instance must already be set here, or this access would start another creation.
        /// </summary>
        protected override void OnCreate() => SeenWhileCreated = Instance;
    }
}
