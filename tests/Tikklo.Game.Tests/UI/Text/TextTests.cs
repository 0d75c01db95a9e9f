/*
 * Runs text and style lookups by key, and the fitting of text to a length, through the game's own
 * singletons and labels placed by the test host.
 */
namespace Tikklo.Game.Tests;

public sealed class TextTests : WidgetTest
{
    [Theory]
    [InlineData("Twice", "one\r\ntwo")]
    [InlineData("Unknown", "-Unknown-")]
    [InlineData("", "--")]
    public void A_bound_label_shows_the_first_text_of_its_key(string key, string shown)
    {
        // The verbatim string holds a backslash and an n, so the line break expected from "Twice"
        // has to be made by the code under test.
        TextLocalizaionMgr.Instance.LoadTextConfig(
            [new() { textKey = "Twice", en = @"one\ntwo" }, new() { textKey = "Twice", en = "again" }]);
        Assert.Equal(shown, Place(Kit.Label(TextStyles.Body).Carrying(new TextBind { Key = key })).Text);
        Assert.Contains("Textconfig key duplicated: Twice", Assert.Single(Errors));
    }

    [Fact]
    public void A_style_is_applied_only_when_its_key_is_known()
    {
        var label = Place(Kit.Label(TextStyles.Body).Carrying(new TextStyleBind { TextStyleKey = "Unknown" }));
        Assert.Equal(TextStyles.Body, label.Style);

        TextStyleMgr.Instance.ReadTextStyleConfig(new TextStyleInfo { Key = "Corner", HorizontalAlign = "left", VerticalAlign = "top" });
        label.Get<TextStyleBind>()!.SetTextStyle("Corner");
        Assert.Equal((60, Anchor.TopLeft, Color.White), (label.FontSize, label.Style.Align, label.Color));
    }

    [Fact]
    public void A_text_is_fitted_to_a_length_by_whole_sizes_down_to_nineteen()
    {
        var tool = TextLengthTool.Instance;
        // The target length is what size 31 measures, so the search from 40 must stop exactly
        // there.
        Assert.Equal(31, tool.GetTextScale("Sunflower", 40, tool.GetTextLength("Sunflower", 31)));
        // No allowed size fits a length of 5, which leaves the floor of 19.
        Assert.Equal(19, tool.GetTextScale("Sunflower", 40, 5));
    }
}
