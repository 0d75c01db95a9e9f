/*
 * Checks buttons and links by tapping them as a player would. Each test places a widget from Kit,
 * gives it a callback that leaves a trace, and taps through the host, so the tap has to find its
 * target among what lies under the pointer. Sounds and opened addresses are read back from the
 * test base.
 */
namespace Tikklo.Game.Tests;

public sealed class ButtonTests : WidgetTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_tap_runs_only_the_latest_callback_with_a_click_unless_muted(bool withSound, int sounds)
    {
        var button = Place(Kit.MainButton(null));
        List<string> ran = [];
        button.Init(() => ran.Add("old"));
        button.Init(() => ran.Add("new"), withSound);
        Host.Tap(button);
        Assert.Equal(["new"], ran);
        Assert.Equal(sounds, Sounding.Count(name => name == "au_common_btn_click"));
    }

    [Fact]
    public void A_locked_button_lets_taps_through_to_the_one_below()
    {
        // Both buttons lie on the same spot and the later one is on top, so a tap reaches the
        // lower one only while the upper one is locked.
        var (below, above) = (Place(Kit.MainButton(null)), Place(Kit.MainButton(null)));
        List<string> ran = [];
        below.Init(() => ran.Add("below"));
        above.Init(() => ran.Add("above"));
        above.SetButtonState(false);
        Host.Tap(above);
        above.ResetToBaseState();
        Host.Tap(above);
        Assert.Equal(["below", "above"], ran);
    }

    [Fact]
    public void A_button_is_small_and_lit_only_while_it_is_held()
    {
        var face = Place(Kit.MainButton(null)).animTarget;
        Host.Step();
        Input.Press(face.ScreenPosition);
        Host.Run(0.3f);
        Assert.True(face.Scale.X < 1 && face.Get<Image>()!.Material is not null);

        Input.Release(Vector2.Zero);
        Host.Run(0.5f);
        Assert.Equal((Vector2.One, null), (face.Scale, face.Get<Image>()!.Material));
    }

    [Fact]
    public void The_back_button_takes_one_tap_in_eight_tenths_of_a_second()
    {
        int backs = 0;
        var back = Place(Kit.BackButton()).With(item => item.Init(() => backs++));
        // Taps fall at 0, 0.5 and 0.9 seconds. The third counts, so the refused one at 0.5 did not
        // start the wait afresh. Nor does the tap made while clicks are not allowed, since the one
        // straight after it is taken.
        foreach (var (pause, allowed, expected) in new[] { (0f, true, 1), (0.5f, true, 1), (0.4f, true, 2), (1f, false, 2), (0f, true, 3) })
        {
            Host.Run(pause);
            back.SetClickState(allowed);
            Host.Tap(back);
            Assert.Equal(expected, backs);
        }
    }

    /// <summary>
    /// Only the start of the id decides: "about-http" still gets a scheme put in front, and the
    /// file address opens nothing although it contains "http".
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms", "https://example.com/terms")]
    [InlineData("example.com/terms", "http://example.com/terms")]
    [InlineData("example.com/about-http", "http://example.com/about-http")]
    [InlineData("file:///etc/http", null)]
    public void A_link_is_opened_only_as_a_web_address(string id, string? opened)
    {
        var text = Place(Kit.LinkedText(Kit.Label(TextStyles.Body, $"<link={id}>Our terms</link>").Sized(600, 60)));
        List<string> pressed = [];
        text.PressAction = pressed.Add;
        // This tap is inside the label, which reaches 300 to each side, but beyond its short text,
        // so it must press nothing.
        Host.Tap(text.Node.ToScreen(new Vector2(280, 0)));
        Host.Tap(text);
        Assert.Equal([id], pressed);
        Assert.Equal(opened, Host.OpenedUrls.SingleOrDefault()?.ToString());
    }
}
