/*
 * Tests the window shown after a daily puzzle: its score count, its offers, and the ways out to
 * the calendar and home. Show opens it on made-up finish data, while the back-key test gets there
 * by solving a puzzle. Covering the window with the trophy cabinet and going back shows what
 * pauses or refreshes when it is on top again.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class DailyCompleteWindowTests : DailyWindowTest
{
    [Fact]
    public void A_finish_that_counted_nothing_still_offers_continue_which_leads_to_the_calendar()
    {
        OpenCalendar();
        // No puzzle was started, so the finish counts nothing and carries no day, yet the window
        // must open and lead on.
        var data = Show(Session.Game.FinishDailyPuzzle());
        Assert.Null(data.PlayedDailyPuzzleData);

        Session.TapText("Continue");
        Session.WaitForCalendar();
        Assert.Equal((Today, CupType.Gray), (ChosenDay, Cell(31).Medal));
    }

    [Fact]
    public void The_score_counts_up_only_while_the_window_is_on_top()
    {
        OpenCalendar();
        Show(new DailyCompleteData { BeforeScore = 100, CurScore = 132 });
        var score = Session.TopWindow!.FindInChildren<ScoreItemInHome>()!;
        // Waits for the count to leave 100, so that the window is covered in mid-count.
        Session.WaitUntil(() => score.curScore > 100, "the count to begin");

        GameViewController.Instance.ShowDailyTrophyUI(null);
        Session.Wait(5);
        // Begun but not finished, even after five seconds under another window.
        Assert.InRange(score.curScore, 101, 131);

        Session.Back();
        Session.Wait(2);
        Assert.Equal(132, score.curScore);
    }

    [Fact]
    public void The_offers_report_their_taps_and_continue_acts_once()
    {
        var heard = new List<string>();
        bool ownsNoAds = false;
        OpenCalendar();
        var data = Show(new DailyCompleteData
        {
            PlayedDailyPuzzleData = new() { Year = 2022, Month = 1, Day = 3 },
            EndFinish = 1,
            NeedShowRvBtn = true,
            NeedShowNoAdsBtn = true,
            FreeCoinCount = 25,
            OnClickRemoveAds = () => heard.Add("no ads"),
            OnClickNextLevelInDaily = (_, isFirst) => heard.Add($"next {isFirst}"),
            HasRealNoAdsItem = () => ownsNoAds,
        });
        // Set after the window has opened, so the handler must be looked up at the tap and not
        // when the window is built.
        data.OnClickRewardVideo = _ => heard.Add("video");

        // Continue is tapped twice, yet the list below holds a single next entry.
        foreach (string button in (string[])["+25", "Remove Ads", "Continue", "Continue"])
        {
            Session.TapText(button);
            Session.Wait(1.5f);
        }

        Assert.Equal(["video", "no ads", "next True"], heard);

        GameViewController.Instance.ShowDailyTrophyUI(null);
        Session.WaitFor<DailyTrophyUI>();
        // Changes ownership while the window is covered, so the offer has to be checked again on
        // return for its button to vanish.
        ownsNoAds = true;
        Session.Back();
        Session.WaitFor<DailyPuzzleCompleteUI>();
        Assert.False(Part("NoAdsButton").Active);
    }

    [Fact]
    public void The_back_key_goes_home_and_keeps_the_medal()
    {
        OpenCalendar();
        Solve();
        Session.WaitFor<DailyPuzzleCompleteUI>();

        Session.Back();
        WaitForHome();
        Assert.Equal(1, Session.PassedOn(Today));
    }

    /// <summary>
    /// Hands back the data given to the window, so that a test can inspect it or attach handlers
    /// afterwards.
    /// </summary>
    private DailyCompleteUIData Show(DailyCompleteData finish)
    {
        var data = new DailyCompleteUIData(finish);
        GameViewController.Instance.ShowDailyCompleteUI(data);
        Session.WaitFor<DailyPuzzleCompleteUI>();
        return data;
    }
}
