/*
 * Checks the areas that a playtest session reports as pressable. Each case builds one node,
 * changes what affects its hit area, runs a frame and compares the size of the areas owned by that
 * node.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class PressableAreaTests : WidgetTest
{
    /// <summary>
    /// A margin of 8 is added on every side, so 50 by 40 becomes 66 by 56, and a holder scaled by 2
    /// doubles both sizes. Zeros mean that no area may be listed at all.
    /// </summary>
    [Theory]
    [InlineData("round button", 72, 72)]    // its face is smaller; its hit area is not
    [InlineData("plain", 50, 40)]
    [InlineData("with margin", 66, 56)]
    [InlineData("faded out", 0, 0)]
    [InlineData("answers nothing", 0, 0)]
    [InlineData("in a scaled holder", 100, 80)]
    public void What_can_be_pressed_is_measured_by_what_catches_the_pointer(string kind, float width, float height)
    {
        var thing = Place(kind switch
        {
            "round button" => Kit.RoundButton(Slab.Other, "back", 62).Node,
            "answers nothing" => Image.Of(Color.White).Sized(50, 40).Catching().Node,
            _ => Pressable(),
        });
        if (kind == "with margin")
        {
            thing.Get<Image>()!.PointerMargin = 8;
        }
        else if (kind == "faded out")
        {
            thing.Attach<Group>().Alpha = 0;
        }
        else if (kind == "in a scaled holder")
        {
            // The node placed earlier stays in the scene; the filter by owner keeps it out of the
            // result.
            thing = Place(new Node("Holder").Scaled(2)).Add(Pressable());
        }

        Host.Step();
        var areas = Session.PressableAreas().FindAll(pressable => pressable.Owner == thing);

        Assert.Equal(width > 0 ? [new Vector2(width, height)] : [], areas.ConvertAll(pressable => pressable.Area.Size));
    }

    private static Node Pressable() => Image.Of(Color.White).Sized(50, 40).Catching().Node.With(node => node.Attach<Button>());
}
