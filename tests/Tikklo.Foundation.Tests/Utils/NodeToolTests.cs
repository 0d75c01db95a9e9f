/*
 * Runs visual effects, transform helpers, pointer triggers, tilt gravity and the frame rate
 * overlay on a simulated stage. A test starts a routine or attaches a component, lets Host advance
 * the time, and reads the node's state at chosen moments. Those moments fall inside or just past a
 * delay or duration, so changing a timing argument means recalculating the run times too.
 */
namespace Tikklo.Foundation.Tests;

public sealed class NodeToolTests : StageTest
{
    private readonly Image image;

    /// <summary>
    /// xUnit builds the class anew for each test, so each gets a fresh image. Its size of 100
    /// underlies the resize numbers, and it must catch the pointer for the taps to arrive.
    /// </summary>
    public NodeToolTests() => image = Scenes.Root.Add(Image.Of(Color.White).Sized(100).Catching());

    [Fact]
    public void A_fade_out_ends_exactly_switches_off_and_calls_back_once_from_its_own_node()
    {
        var group = image.Node.Attach<Group>();
        int calls = 0;
        // After 1 s the 0.5 s delay and half of the 1 s fade are over, so alpha is half of the
        // starting 0.8. The routine runs on the node it switches off, yet must still reach its
        // callback.
        group.StartRoutine(ToolEffect.fadeCanvasGroupWithDelay(group, false, 0.5f, 1, 0.8f, true, () => calls++));
        Host.Run(1);
        Assert.Equal(0.4f, group.Alpha, 0.02f);

        Host.Run(1);
        Assert.Equal((0f, false, 1), (group.Alpha, image.Node.Active, calls));
    }

    [Fact]
    public void A_fade_whose_target_is_destroyed_does_not_call_back()
    {
        // The routine belongs to RoutineStarter rather than the image, so destroying the image
        // does not take its runner away.
        RoutineStarter.StartRoutine(ToolEffect.fadeCanvasGroup(image.Node.Attach<Group>(), true, 0.2f, callBack: () => Logged.Add("done")));
        image.Node.Destroy();
        Host.Run(1);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_scale_begins_before_its_delay_and_may_overshoot()
    {
        // The curve is read at half its length after 1 s, giving 1.5. It ends at 0.9, but the
        // final scale is exactly the target.
        image.StartRoutine(ToolEffect.ScaleAnim(image, Vector2.Zero, Vector2.One, 0.5f, 1, new Curve((0, 0), (0.5f, 1.5f), (1, 0.9f))));
        Assert.Equal(Vector2.Zero, image.Node.Scale);
        Host.Run(1);
        Assert.Equal(1.5f, image.Node.Scale.X, 0.01f);
        Host.Run(1);
        Assert.Equal(Vector2.One, image.Node.Scale);
    }

    /// <summary>
    /// Two blinks of two 0.2 s halves take 0.8 s, so 0.7 s is too early and 0.9 s enough. Zero
    /// times ends at once, while -1 is still running after 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, 0, true)]
    [InlineData(2, 0.2f, 0.9f, true)]
    [InlineData(2, 0.2f, 0.7f, false)]
    [InlineData(-1, 0, 5, false)]
    public void Blinking_lasts_two_halves_each_time(int times, float half, float after, bool over)
    {
        var routine = image.StartRoutine(ToolEffect.blinkSprite(image, times, half));
        Host.Run(after);
        Assert.Equal(over, routine.IsDone);
    }

    [Fact]
    public void Tints_fade_and_average_without_the_untinted_materials()
    {
        image.Material = new Material("Default-ParticleSystem");
        Assert.Equal(Color.White, ToolEffect.GetMaterialColor(image));
        var red = image.Add(Image.Of(Color.White).Inactive()).Material = new Material();
        red.SetColor(Material.TintColor, new Color(1, 0, 0));
        image.Add(Image.Of(Color.Black));

        image.StartRoutine(ToolEffect.FadeMaterialAnimation(image, 0, 0.5f, 0.2f, 0.1f));
        Assert.Equal(0, ToolEffect.GetMaterialColor(image).A);
        Host.Run(0.5f);

        // Red and the third image's white tint average to (1, 0.5, 0.5), both at alpha 0.5. The
        // inactive child counts; the first image's own material is neither averaged nor faded.
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), ToolEffect.GetMaterialColor(image));
        Assert.Equal(Color.White, image.Material.GetColor(Material.TintColor));
    }

    [Fact]
    public void A_stretched_node_is_resized_around_its_pivot()
    {
        var node = image.Add(new Node().Pivoted(Anchor.TopLeft).Stretched());
        ToolTransform.SetRectTransformSize(node, 130, 120);
        // The top left corner stays put, so the extra 30 of width goes to the right and the extra
        // 20 of height goes down.
        Assert.Equal((new Vector2(0, -20), new Vector2(30, 0)), (node.OffsetMin, node.OffsetMax));
    }

    [Fact]
    public void An_event_trigger_hears_the_pointer_until_its_listeners_are_removed()
    {
        var trigger = image.GetOrAddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.PointerDown, _ => Logged.Add("down"));
        trigger.AddListener(EventTriggerType.PointerClick, _ => Logged.Add("click"));
        Host.Tap(image);
        trigger.RemoveListener(EventTriggerType.PointerDown);
        Host.Tap(image);
        Assert.Equal(["down", "click", "click"], Logged);
    }

    [Fact]
    public void Gravity_follows_half_the_tilt_except_while_it_is_disabled()
    {
        Input.Acceleration = new Vector3(0.5f, 0, 1);
        AccelerationMgr.Instance.DisableDeviceAccerateInLevel(0.5f, isUpsideDown: false);
        // 0.4 s lies within the 0.5 s of disabling, and the next 0.2 s leads past it. Gravity then
        // weakens to about 6.94 downwards, with no sideways part despite the reading of 0.5.
        Host.Run(0.4f);
        Assert.Equal(new Vector2(0, -9.81f), Physics.Gravity);

        Host.Run(0.2f);
        Assert.Equal(0, Physics.Gravity.X, 0.001f);
        Assert.Equal(-9.81f / MathF.Sqrt(2), Physics.Gravity.Y, 0.001f);
    }

    [Fact]
    public void The_frame_rate_overlay_measures_and_leaves_with_its_tool()
    {
        var tool = image.Node.Attach<FpsTool>();
        Host.Run(5.1f);
        Assert.Equal(60, ToolString.GetFloat(tool.GetFpsInfo()), 0.1f);
        Assert.Contains($"Fps :  {tool.GetFpsInfo()}", Scenes.Find<Label>()!.Text);

        tool.Remove();
        // The label goes only with the next frame after its tool is removed.
        Host.Step();
        Assert.Null(Scenes.Find<Label>());
    }
}
