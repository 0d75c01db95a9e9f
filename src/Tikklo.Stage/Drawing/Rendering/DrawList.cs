/*
 * Flattens the tree of nodes under the scene root into one list, sorted from back to front.
 * Collect starts the walk; Visit goes depth first, folds a node's components into the inherited
 * Surroundings through Within, records the node's running graphics and hands the result to its
 * active children. Surroundings go down by value, so siblings don't affect each other.
 */
using System.Runtime.InteropServices;

namespace Tikklo.Stage;

/// <summary>What a graphic inherits from the canvases, groups and clip areas above it.</summary>
public readonly record struct Surroundings(
    int Order, float Alpha, float Brightness, bool Greyed, bool GroupsCatch, bool CanvasCatches, Rect Clip, float ClipRadius);

/// <summary>A graphic in its place in the drawing order.</summary>
public readonly record struct DrawItem(Graphic Graphic, Surroundings Around, int Sequence) : IComparable<DrawItem>
{
    public bool CatchesPointer => Graphic.CatchesPointer && Around.GroupsCatch && Around.CanvasCatches;

    /// <summary>
    /// Sequence is unique within a list and settles ties, which the sort needs because it isn't
    /// stable: orders 0, 5, 0 come out as sequences 0, 2, 1.
    /// </summary>
    public int CompareTo(DrawItem other) =>
        Around.Order != other.Around.Order ? Around.Order.CompareTo(other.Around.Order) : Sequence.CompareTo(other.Sequence);
}

/// <summary>The scene's graphics from back to front: the one order that both drawing and hit-testing go by.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    /// <summary>
    /// The span looks into the reused list, so it holds only until the next call.
    /// </summary>
    public ReadOnlySpan<DrawItem> Collect()
    {
        items.Clear();
        Visit(Scenes.Root, new Surroundings(0, 1, 1, Greyed: false, GroupsCatch: true, CanvasCatches: true, Screen.Bounds, 0));
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        return sorted;
    }

    /// <summary>
    /// Alpha multiplies down the tree (0.5 inside 0.5 gives 0.25), but an inner clip area's radius
    /// replaces the outer one, even with 0.
    /// </summary>
    private static Surroundings Within(Component component, in Surroundings around) => component switch
    {
        SortingCanvas canvas => around with
        {
            Order = canvas.OverridesOrder ? canvas.Order : around.Order,
            CanvasCatches = canvas.CatchesPointer,
        },
        Group { Enabled: true } group => around with
        {
            Alpha = around.Alpha * group.Alpha,
            Brightness = around.Brightness * group.Brightness,
            Greyed = around.Greyed || group.Greyed,
            GroupsCatch = around.GroupsCatch && group.CatchesPointer,
        },
        ClipArea { Enabled: true } area => around with
        {
            Clip = around.Clip.Intersect(area.Node.ScreenRect),
            ClipRadius = area.CornerRadius * Math.Abs(area.Node.WorldScale.X),
        },
        _ => around,
    };

    private void Visit(Node node, Surroundings around)
    {
        var components = node.ComponentSpan;
        foreach (var component in components)
        {
            // Returning here leaves out the children too.
            if (component is SortingCanvas { Enabled: false })
            {
                return;
            }

            around = Within(component, around);
        }

        // A second pass, so that a group or canvas listed after a graphic on the same node still
        // applies to it.
        foreach (var component in components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                // SortOrder moves this graphic alone; children still inherit the unchanged order.
                items.Add(new DrawItem(graphic, around with { Order = graphic.SortOrder ?? around.Order }, items.Count));
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
            {
                Visit(child, around);
            }
        }
    }
}
