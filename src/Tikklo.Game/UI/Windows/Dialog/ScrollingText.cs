namespace Tikklo.Game;

/// <summary>A long text in a well of a dialog. It rests at its top until the dialog has come in and releases it.</summary>
public sealed class ScrollingText : Component
{
    /// <summary>The room between the well's edges and the view.</summary>
    private const float Rim = 4;

    private ScrollArea contentScrollView = null!;
    private float wellHeight;
    private ScrollThumb thumb = null!;

    public Label Label { get; private init; } = null!;

    public static ScrollingText Build(float width, float height)
    {
        var well = Kit.Well(width, height);
        var scroll = well.Add(ScrollArea.Create().Stretched(new Insets(0, Rim)));
        var style = TextStyles.Body.OfSize(28).Aligned(Anchor.TopLeft);
        return well.Node.Attach(new ScrollingText
        {
            contentScrollView = scroll,
            wellHeight = height,
            Label = scroll.Content.Add(Kit.Label(style).Docked(Anchor.Top).Sized(width - (2 * Kit.Margin) - 8, 0)),
            thumb = ScrollThumb.Along(scroll),
        });
    }

    /// <param name="margin">The room above and below the text.</param>
    public void Show(string text, float margin, float leastHeight = 0)
    {
        Label.Text = text;
        Label.At(0, -margin).Node.Height = Label.PreferredHeight;
        contentScrollView.Content.Height = Math.Max(Label.Node.Height + (2 * margin), leastHeight);

        // A text that runs on ends its view at the foot of a line, so that none is cut in half before the reader scrolls.
        float view = wellHeight - (2 * Rim);
        float pitch = Label.TextSize.Y / Math.Max(Label.LineCount, 1);
        float spare = contentScrollView.Content.Height > view && pitch > 0 ? (view - margin) % pitch : 0;
        contentScrollView.Node.OffsetMin = new Vector2(0, Rim + spare);
        contentScrollView.Enabled = false;
        thumb.Refresh(slack: margin);
    }

    public void Release() => contentScrollView.Enabled = true;
}
