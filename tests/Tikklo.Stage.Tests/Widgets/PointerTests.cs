/*
 * Checks clicks, scrolling, typing, sliding and hovering by feeding pointer and key input to a
 * headless stage. Areas and catchers are built around Middle, the centre of the screen, so that
 * drags and taps starting there hit them. ButtonIn and Hover note in Heard what they are told;
 * scroll areas are judged by their Offset.
 */
namespace Tikklo.Stage.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)] // wandering inside it is still a click
    [InlineData(200, 0)]
    public void A_click_begins_and_ends_on_the_button(float wander, int clicks)
    {
        // The button reaches 50 from the middle, so 30 stays on it and 200 leaves it. The release
        // is heard either way; only the click is lost.
        ButtonIn(Scenes.Root);
        Host.Drag(Middle, Middle + new Vector2(wander, 0));

        Assert.Equal(clicks, Heard.Count(heard => heard == "click"));
        Assert.Equal(["down", "up"], Heard.Where(heard => heard != "click"));
    }

    [Fact]
    public void Dragging_a_list_lets_go_of_its_button_and_the_list_springs_back_from_its_end()
    {
        var list = Area(Scenes.Root, horizontal: false);
        // The list is 400 high, so 200 below its top is its middle, right under the pointer.
        ButtonIn(list.Content).Anchored(Anchor.Top).At(0, -200);

        Host.Drag(Middle, Middle - new Vector2(0, 150));
        Assert.Equal(["down", "up"], Heard);
        // A downward drag pulls the list past its start, which makes the offset negative until it
        // springs back to 0.
        Assert.InRange(list.Offset.Y, -150, -10);

        Host.Run(2);
        Assert.Equal(0, list.Offset.Y);
    }

    [Fact]
    public void A_flung_list_glides_on_and_the_wheel_scrolls_it_back()
    {
        var list = Area(Scenes.Root, horizontal: false);
        Host.Drag(Middle, Middle + new Vector2(0, 100));
        Host.Run(4);
        float flung = list.Offset.Y;
        // The drag alone accounts for 100 at most, the rest is gliding. The content of 1000 in a
        // view of 400 ends it at 600.
        Assert.InRange(flung, 150, 600);

        // The pointer has to be over the list for the wheel to reach it.
        Input.Move(Middle);
        Input.TurnWheel(Vector2.UnitY);
        Host.Run(4);
        Assert.InRange(list.Offset.Y, 0, flung - 100);
    }

    [Fact]
    public void A_live_drag_is_handed_to_the_area_around()
    {
        var pager = Area(Scenes.Root, horizontal: true);
        var page = Area(pager.Content, horizontal: false).Docked(Anchor.Left);
        // Handing the drag over ends it for the page at once, so "page" is heard before the
        // pager's own end at release.
        page.DragBegan += pointer => pointer.HandDragTo(pager);
        // Without inertia the offset stays what the drag made it, at most 180.
        pager.Inertia = false;
        pager.DragEnded += _ => Heard.Add("pager");
        page.DragEnded += _ => Heard.Add("page");

        Host.Drag(Middle, Middle + new Vector2(-180, 30));

        Assert.Equal(["page", "pager"], Heard);
        Assert.InRange(pager.Offset.X, 150, 180);
        Assert.Equal(0, page.Offset.Y);
    }

    [Fact]
    public void Typing_reaches_a_text_input_only_while_it_has_the_focus()
    {
        var box = Scenes.Root.Add(Image.Catcher().Sized(200));
        var input = box.Node.Attach(new TextInput { Label = box.Add(Label.Of("", new TextStyle("Font/Display", 30, Color.White))) });
        input.Submitted += Heard.Add;
        // Typed before the tap gives the input its focus, so none of it may show up in the
        // submitted text.
        Input.Type("lost");
        Host.Step();

        Host.Tap(box);
        Input.Type("cart");
        Input.PressKey(Key.Backspace);
        Input.Type("d");
        Input.PressKey(Key.Enter);
        Host.Step(2);

        Assert.Equal(["card"], Heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds()
    {
        var slider = Scenes.Root.Add(Image.Catcher().Sized(200, 50)).Node.Attach(new Slider { Max = 10, WholeNumbers = true });
        // The slider spans 200 around the middle, so 42 to the left is 58 from its start: 58 / 200
        // * 10 = 2.9, rounded to 3.
        Host.Tap(Middle - new Vector2(42, 0));
        Assert.Equal(3, slider.Value);

        Host.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void The_pointer_enters_a_node_with_those_around_it_and_leaves_each_only_once_it_is_outside()
    {
        var outer = Scenes.Root.Add(Image.Catcher().Sized(300)).Node.Attach(new Hover(Heard, "outer"));
        outer.Node.Add(Image.Catcher().Sized(100)).Node.Attach(new Hover(Heard, "inner"));

        // The outer node reaches 150 from the middle and the inner 50: the first point is in both,
        // the second only in the outer, the third in neither.
        foreach (var point in new[] { Middle, Middle + new Vector2(120, 0), Middle + new Vector2(0, 400) })
        {
            Input.Move(point);
            Host.Step();
        }

        Assert.Equal(["enter inner", "enter outer", "exit inner", "exit outer"], Heard);
    }

    /// <summary>
    /// The content is 1000 long in the scrolling direction and 0 across it, which leaves 1000 - 400
    /// = 600 to scroll.
    /// </summary>
    private static ScrollArea Area(Node parent, bool horizontal) =>
        parent.Add(ScrollArea.Create(horizontal).Sized(400)).With(area => area.Content.Sized((horizontal ? Vector2.UnitX : Vector2.UnitY) * 1000));

    private Button ButtonIn(Node parent)
    {
        var button = parent.Add(Image.Catcher().Sized(100)).Node.Attach<Button>();
        button.Pressed += () => Heard.Add("down");
        button.Released += () => Heard.Add("up");
        button.Clicked += () => Heard.Add("click");
        return button;
    }

    private sealed class Hover(List<string> heard, string name) : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerEnter(Pointer pointer) => heard.Add("enter " + name);

        public void OnPointerExit(Pointer pointer) => heard.Add("exit " + name);
    }
}
