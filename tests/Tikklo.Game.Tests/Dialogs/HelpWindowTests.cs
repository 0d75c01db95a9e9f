/*
 * Drives the help windows with simulated taps and drags and checks which page is in view. One test
 * walks from the top bar menu through four topics, the other opens a topic at a given page and
 * swipes it. Both read the clip player found under a page, because its time or speed tells whether
 * that page is the one playing.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class HelpWindowTests : DialogTest
{
    [Fact]
    public void Every_page_is_reached_from_the_menu_and_moves_only_while_in_view()
    {
        TapTopBar("menu");
        Session.TapText("How to Play");
        foreach (var (topic, count) in new[] { ("How to Play", 3), ("Bonus Words", 2), ("Daily Puzzle", 2), ("Sunflowers", 2) })
        {
            Session.WaitFor<HelpUIController>();
            Session.TapText(topic);
            var window = Session.WaitFor<HelpContentUIController>();
            var pages = window.FindAllInChildren<HelpContentItemController>().ConvertAll(page => page.FindInChildren<ClipPlayer>()!);
            Assert.Equal(count, pages.Count);
            // The clips are checked before "forward" is tapped, so one player above zero means
            // that the pages already left were rewound and those ahead have not begun.
            foreach (var page in pages)
            {
                Session.Wait(1);
                Assert.Equal([page], pages.Where(each => each.Time > 0));
                Session.Host.Tap(window.FindByName("forward")!);
            }

            Session.Back();
        }
    }

    [Theory]
    [InlineData(0, -0.3f, 1)]
    [InlineData(0, -0.14f, 0)]
    [InlineData(0, -0.8f, 1)]
    [InlineData(2, -0.6f, 2)]
    [InlineData(2, 0.3f, 1)]
    public void A_fifth_of_a_page_turns_it(int first, float swipe, int shown)
    {
        Hub.ShowHelpContentUI(HelpContentType.HowToPlay, first);
        var window = Session.WaitFor<HelpContentUIController>();
        // The drag is centred on x 375 and a negative swipe runs leftwards. At -0.3 it covers more
        // than a fifth of a page and turns 0 to 1, while -0.14 falls short and stays at 0.
        float half = swipe * PagerWindow.itemSize / 2;
        Session.Drag(375 - half, 600, 375 + half, 600);
        Session.Wait(1);
        Assert.Equal(shown, window.lastShowIndex);
        Assert.True(Session.Shows($"{shown + 1} / 3"));
        Assert.Equal(1, window.FindAllInChildren<HelpContentItemController>()[shown].FindInChildren<ClipPlayer>()!.Speed);
    }
}
