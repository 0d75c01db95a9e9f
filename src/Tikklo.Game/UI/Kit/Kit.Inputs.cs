namespace Tikklo.Game;

// What takes more from the player than a tap.
public static partial class Kit
{
    /// <summary>A well to type one line into, which shows the text of a key while it is empty.</summary>
    public static TextInput TextField(string placeholderKey, float width)
    {
        var well = Well(width, 88).Named(placeholderKey).Catching().Carrying(new ClipArea());
        var (style, inset) = (TextStyles.Row.Aligned(Anchor.Left), new Insets(Margin, 0));
        return well.Node.Attach(new TextInput
        {
            Placeholder = well.Add(Label(style.In(Palette.SoftInk), TextOf(placeholderKey)).Faded(0.6f).Stretched(inset)).Node,
            Label = well.Add(Label(style).Stretched(inset)),
        });
    }

    /// <summary>A knob on a track, for a panel.</summary>
    public static Slider Slider(float width, float max, float height = SmallestTarget)
    {
        const float Thickness = 14;
        var area = Image.Catcher().Named("Slider").Sized(width, height);
        var track = area.Add(Patch(Palette.DarkSand, width, Thickness));
        var fill = track.Add(Patch(Palette.Indigo, 0, 0).Stretched());
        var knob = track.Add(Pill(Slab.Gold, 36, 40).Catching());
        return area.Node.Attach(new Slider { Max = max, Fill = fill.Node, Handle = knob.Node });
    }

    /// <summary>An invisible rectangle that reports the pointer.</summary>
    public static RectUITriggerArea TriggerArea(float width, float height)
    {
        var area = new Node("TriggerArea").Sized(width, height);
        return area.Attach(new RectUITriggerArea { areaImage = area.Attach<TransparentButton>() });
    }
}
