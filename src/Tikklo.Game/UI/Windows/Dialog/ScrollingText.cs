namespace Tikklo.Game;

/// <summary>A long text in a well of a dialog. It rests at its top until the dialog has come in and releases it.</summary>
public sealed class ScrollingText : Component
{
    private ScrollArea contentScrollView = null!;
    private ScrollThumb thumb = null!;

    public Label Label { get; private init; } = null!;

    public static ScrollingText Build(float width, float height)
    {
        var well = Kit.Well(width, height);
        var scroll = well.Add(ScrollArea.Create().Stretched(new Insets(0, 4)));
        var style = TextStyles.Body.OfSize(28).Aligned(Anchor.TopLeft);
        return well.Node.Attach(new ScrollingText
        {
            contentScrollView = scroll,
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
        contentScrollView.Enabled = false;
        thumb.Refresh(slack: margin);
    }

    public void Release() => contentScrollView.Enabled = true;
}
