namespace Tikklo.Stage.Tests;

public sealed class LabelTests : StageTest
{
    private static readonly TextStyle Style = new("Font/Display", 40, Color.White);

    [Theory]
    [InlineData("<color=#FF0000><u>red</u></color>", true, "red")]
    [InlineData("1 < 2 <b> > 0", true, "1 < 2 <b> > 0")]
    [InlineData("<u>as typed</u>", false, "<u>as typed</u>")]
    public void Only_known_tags_are_read_and_only_in_rich_text(string text, bool rich, string shown) =>
        Assert.Equal(shown, Label.Of(text, Style).With(label => label.RichText = rich).PlainText);

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_no_further_than_it_may()
    {
        var label = Label.Of("one two three four", Style with { Wrap = true }).Sized(200, 0);
        Assert.Equal((2, 100), (label.LineCount, label.PreferredHeight));

        label.Style = Style with { MinSize = 20 };
        Assert.InRange(label.TextSize.X, 180, 200);

        label.Node.Width = 50;
        Assert.Equal((20, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words()
    {
        var label = Scenes.Root.Add(Label.Of("plain <link=terms>words</link>", Style));

        Assert.Equal("terms", label.LinkAt(label.Node.ToScreen(new Vector2(50, 0))));
        Assert.Null(label.LinkAt(label.Node.ToScreen(new Vector2(-50, 0))));
    }
}
