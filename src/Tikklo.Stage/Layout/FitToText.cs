namespace Tikklo.Stage;

/// <summary>Keeps a label's node as wide as its text or, when the text wraps, as tall.</summary>
public sealed class FitToText : Component, ILayout
{
    private (string Text, TextStyle Style, float Width) measured;

    public void Arrange()
    {
        if (this.Get<Label>() is not { } label || measured == (label.Text, label.Style, Node.Width))
        {
            return;
        }

        Node.Size = label.Style.Wrap ? Node.Size with { Y = label.PreferredHeight } : label.Measure(label.Text);
        measured = (label.Text, label.Style, Node.Width);
    }
}
