/*
 * Checks the reuse of scene nodes through SceneObjectPool and its helper, and the sprite and
 * background loading of AssetsPool. Nodes are created from a template registered under CardPath,
 * recycled, and requested again; identity checks tell a reused node from a new one. Destruction
 * shows only after a Host step, so the tests step before they look at IsAlive.
 */
namespace Tikklo.Foundation.Tests;

public sealed class PoolTests : StageTest
{
    private const string CardPath = "Test/Card";

    public PoolTests() => Templates.Register(CardPath, () => new Node());

    [Fact]
    public void A_recycled_node_comes_back_active_and_placed_afresh_even_after_a_scene_change()
    {
        // Position, scale and rotation are all changed first, so the later check can tell that
        // each is reset. The recycled node waits inactive under PoolRoot, which outlives the scene
        // change.
        var card = SceneObjectPool.GetObj(CardPath)!.At(5, 5).Scaled(2).Rotated(30);
        SceneObjectHelper.Recycle(card);
        Assert.Equal(("PoolRoot/Card", false), (card.Path, card.Active));
        Scenes.Register("Other", root => root.Add(new Node("Board")));
        Scenes.Load("Other");
        Host.Step();

        Assert.Same(card, SceneObjectHelper.CreateSceneObjectFromPool(CardPath, Scenes.Root.Find("Board")));

        Assert.Equal(("Board/Card", true), (card.Path, card.IsActiveInScene));
        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (card.Position, card.Scale, card.Rotation));
    }

    [Fact]
    public void A_node_that_is_recycled_twice_is_destroyed_and_never_handed_out()
    {
        var card = SceneObjectPool.GetObj(CardPath)!;
        SceneObjectPool.Recycle(card);
        // The second call destroys the node and also takes it out of the pool, so the next request
        // makes a new one.
        SceneObjectPool.Recycle(card);

        Assert.NotSame(card, SceneObjectPool.GetObj(CardPath));
        Host.Step();
        Assert.False(card.IsAlive);
    }

    [Fact]
    public void A_full_pool_drops_what_has_waited_longest()
    {
        var board = Scenes.Root.Add(new Node());
        // One node more than MAX forces a single drop. Which card is lost and which comes out next
        // both depend on the order in which RecycleAllChildren visits the children.
        List<Node> cards =
            [.. Enumerable.Range(0, SceneObjectPool.MAX + 1).Select(_ => SceneObjectHelper.CreateSceneObjectFromPool(CardPath, board)!)];

        SceneObjectHelper.RecycleAllChildren(board);
        Host.Step();

        Assert.Equal([cards[^1]], cards.Where(card => !card.IsAlive));
        Assert.Same(cards[^2], SceneObjectPool.GetObj(CardPath));
    }

    [Fact]
    public void A_missing_template_is_reported_once()
    {
        Assert.Null(SceneObjectPool.GetObj("Test/Gone"));
        Assert.Null(SceneObjectPool.GetObj("Test/Gone"));
        Assert.Contains("Test/Gone", Assert.Single(Logged));
    }

    [Fact]
    public void A_missing_sprite_is_reported_once()
    {
        Assert.Null(AssetsPool.Instance.GetSpriteFromImageTemplate("gone"));
        Assert.Null(AssetsPool.Instance.GetSpriteFromImageTemplate("gone"));
        Assert.EndsWith("obj is null. gone", Assert.Single(Logged));
    }

    /// <summary>
    /// The callback comes exactly once in each case. A blank name answers null without an error, an
    /// unknown one answers null with one.
    /// </summary>
    [Theory]
    [InlineData("theme_01/theme_01", true, 0)]
    [InlineData("gone", false, 1)]
    [InlineData(" ", false, 0)]
    public void Loading_a_background_always_calls_back(string name, bool found, int errors)
    {
        List<Sprite?> answers = [];
        RoutineStarter.StartRoutine(AssetsPool.Instance.LoadGameBgFromStreamingWebRequest(name, answers.Add));
        Host.Step(2);
        Assert.Equal((found, errors), (Assert.Single(answers) is not null, Logged.Count));
    }

    [Fact]
    public void Backgrounds_are_cleared_at_most_every_five_seconds()
    {
        var pool = AssetsPool.Instance;
        // Six seconds pass the limit for the first clearing; four more are too few for a second.
        Host.Run(6);
        pool.CleanResources();
        Host.Run(4);
        pool.CleanResources();
        Assert.Equal(["[default]: UnloadUnusedAssets"], Logged);
    }
}
