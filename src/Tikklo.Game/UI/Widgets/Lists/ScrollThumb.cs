namespace Tikklo.Game;

/// <summary>A small bar at the right of a scroll area on a panel, which tells that the text runs on and how far down it is read.</summary>
public sealed class ScrollThumb : Component
{
    private const float ThumbWidth = 8;
    private const float ThumbHeight = 72;

    /// <summary>The room between the bar and the area's top and foot.</summary>
    private const float Inset = 16;

    private static readonly Color Ink = Palette.SoftInk.WithAlpha(0.45f);

    private ScrollArea area = null!;

    /// <summary>Puts a hidden bar in the area, over its content; <see cref="Refresh"/> shows it when there is more to read.</summary>
    public static ScrollThumb Along(ScrollArea area)
    {
        var bar = area.Add(Kit.Patch(Ink, ThumbWidth, ThumbHeight).Named("ScrollThumb").Docked(Anchor.TopRight).Inactive());
        var thumb = bar.Node.Attach(new ScrollThumb { area = area });
        area.Scrolled += thumb.Place;
        return thumb;
    }

    /// <param name="slack">How far the content may reach below the area, in room under its text, while all of the text is seen.</param>
    public void Refresh(float slack)
    {
        Node.SetActive(area.Range.Y > slack);
        Place();
    }

    private void Place()
    {
        float travel = area.Node.Height - ThumbHeight - (2 * Inset);
        Node.At(-ThumbWidth, -Inset - (travel * Math.Clamp(area.Progress.Y, 0, 1)));
    }
}
