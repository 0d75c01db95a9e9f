/*
 * Checks how text is read, wrapped, shrunk, searched for links and drawn. The first tests ask a
 * Label for its measurements, the path test builds a TextLayout directly to see single letters,
 * and the last compares pixels of two rendered pictures. All start from the shared Style and
 * change it by copying with "with".
 */
using SkiaSharp;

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
        // Two lines make 100, so a line at font size 40 is 50 high.
        var label = Label.Of("one two three four", Style with { Wrap = true }).Sized(200, 0);
        Assert.Equal((2, 100), (label.LineCount, label.PreferredHeight));

        label.Style = Style with { MinSize = 20 };
        Assert.InRange(label.TextSize.X, 180, 200);

        // At a width of 50 even the smallest size is too wide, so the font stops at MinSize, 20,
        // and the label reports the overflow.
        label.Node.Width = 50;
        Assert.Equal((20, true), (label.ShownFontSize, label.Overflows));
    }

    [Theory]
    [InlineData("in /home/player/.local/share/WordTikklo", false)]
    [InlineData("in C:\\Users\\Player\\AppData\\Local\\WordTikklo", false)]
    [InlineData("in /home/player/sharedfolderstoolongforanylineatall", true)]
    public void A_path_too_long_for_a_line_breaks_after_its_separators_and_is_cut_only_where_it_has_none(string text, bool cut)
    {
        var layout = new TextLayout(Markup.Read(text, withTags: false), Style with { Wrap = true }, 40, 300);
        // Puts each line's text together again from the letters placed on it.
        string[] lines = [.. Enumerable.Range(0, layout.LineCount)
            .Select(row => string.Concat(layout.Placed(row, 1).Select(letter => (char)layout.Letters[letter.Index].CodePoint)))];

        Assert.Equal(cut, layout.BreaksAWord);
        Assert.InRange(layout.Size.X, 0, 300);
        // The first line holds only "in". The space at which it wraps is on no line and is put
        // back here; no other character may be lost.
        Assert.Equal(text, $"{lines[0]} {string.Concat(lines[1..])}");
        // The last line ends where the text does, so it is left out along with the first. The
        // lines between must end in a separator unless a word was cut.
        Assert.Equal(cut, !lines[1..^1].All(line => line[^1] is '/' or '\\'));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words()
    {
        var label = Scenes.Root.Add(Label.Of("plain <link=terms>words</link>", Style));

        // The point is relative to the node's middle: 50 to the right lies on "words", 50 to the
        // left on "plain".
        Assert.Equal("terms", label.LinkAt(label.Node.ToScreen(new Vector2(50, 0))));
        Assert.Null(label.LinkAt(label.Node.ToScreen(new Vector2(-50, 0))));
    }

    [Theory]
    [InlineData(Screen.Width)]
    [InlineData(2 * Screen.Width)]
    public void A_text_of_any_length_is_drawn_down_to_its_last_line(int pictureWidth)
    {
        var style = Style with { Align = Anchor.BottomLeft };
        string last = "The last of four hundred lines";
        var tall = Scenes.Root.Add(Label.Of(string.Concat(Enumerable.Range(1, 399).Select(n => $"Line {n}\n")) + last, style));
        var alone = Scenes.Root.Add(Label.Of(last, style));
        foreach (var label in (Label[])[tall, alone])
        {
            // Both labels have their bottom left corner at the same point, so the tall text's last
            // line falls exactly where the single line is.
            label.Pivoted(Anchor.BottomLeft).At(-300, -200).Node.Size = label.TextSize;
        }

        // Just one label is active in each picture, or the single line would hide a missing one.
        alone.Node.SetActive(false);
        using var whole = Host.Picture(pictureWidth);
        tall.Node.SetActive(false);
        alone.Node.SetActive(true);
        using var expected = Host.Picture(pictureWidth);

        float scale = (float)pictureWidth / Screen.Width;
        var line = alone.Node.ScreenRect;
        // ScreenRect counts upwards from the bottom and picture rows downwards from the top, hence
        // Screen.Height - Top. At twice the screen's width, all values double.
        var pixels = SKRectI.Round(SKRect.Create(line.Left * scale, (Screen.Height - line.Top) * scale, line.Width * scale, line.Height * scale));
        // This check and the next keep the comparison from passing for nothing, with a text too
        // short or an empty area.
        Assert.True(tall.Node.ScreenRect.Height > 4096, "The text is no taller than a picture may be.");
        Assert.True(Ink(expected, pixels) > 0, "The last line alone shows nothing.");
        for (int y = pixels.Top; y < pixels.Bottom; y++)
        {
            for (int x = pixels.Left; x < pixels.Right; x++)
            {
                Assert.Equal(expected.GetPixel(x, y), whole.GetPixel(x, y));
            }
        }
    }

    private static int Ink(SKBitmap picture, SKRectI area) =>
        Enumerable.Range(area.Top, area.Height).Sum(y => Enumerable.Range(area.Left, area.Width).Count(x => picture.GetPixel(x, y).Red > 128));
}
