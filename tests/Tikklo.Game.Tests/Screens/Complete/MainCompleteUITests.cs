/*
 * Checks the window shown after a main level: its timed sequence of score, bars, rewards and
 * buttons, and how it answers taps and the back key. The constructor prepares one record that
 * single tests adjust before Open hands it to the window. The record's callbacks write to Reports,
 * so the order and number of calls can be compared with a list.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class MainCompleteUITests : WindowTest
{
    /// <summary>
    /// Seconds that are enough for the complete sequence, used both as a plain wait and as a time
    /// limit.
    /// </summary>
    private const float WholeSequence = 10;

    private readonly MainCompleteUIData data;

    /// <summary>
    /// The current counts already include the added point: a gift count of 8 with 1 added starts at
    /// 7/10 and advances to 8/10.
    /// </summary>
    public MainCompleteUITests() => data = new(new MainCompleteData
    {
        NextLevelId = 58,
        BeforeScore = 100,
        CurScore = 400,
        IsHasGiftPoint = true,
        GiftCurCount = 8,
        GiftAddCount = 1,
        GiftAllCount = 10,
        IsHasThemePoint = true,
        ThemeCurCount = 18,
        ThemeAddCount = 1,
        ThemeAllCount = 30,
        OnGotCoinReward = (_, _) => Reports.Add("gift"),
        OnGotThemeReward = (theme, _) => Reports.Add($"theme {theme.ThemeId}"),
        OnClickNextLevelInMain = (_, isFirst) => Reports.Add($"next {isFirst}"),
    })
    {
        ShowWellDoneAction = Report("well done"),
        AndroidBackAction = Report("back"),
    };

    [Fact]
    public void The_score_and_the_bars_advance_and_then_the_button_moves_on_to_the_next_level()
    {
        Open();
        string[] moments = ["100", "7/10", "400", "8/10", "18/30", "Level 57", "Level 58"];
        foreach (var (index, text) in moments.Index())
        {
            Session.WaitUntil(() => Session.Shows(text), text, WholeSequence);
            // Texts of later moments must not be visible yet. The first two appear together, so
            // the check starts at position 2 at the earliest: at "100" it covers "400" and
            // everything after it.
            Assert.DoesNotContain(moments.Skip(Math.Max(index + 1, 2)), Session.Shows);
        }

        Assert.Empty(Reports);
    }

    [Theory]
    [InlineData(1, new[] { "gift", "theme 2" })]
    [InlineData(0, new string[0])]
    public void Rewards_are_handed_over_once_and_only_by_the_level_that_earned_them(int step, string[] handedOver)
    {
        (data.GiftAddCount, data.ThemeAddCount) = (step, step);
        // The reward is in the record in both cases; with a step of 0 it must still not be handed
        // over.
        data.RewardDic[ItemId.GoldID] = 25;
        data.ThemeItemData = data.CurPointThemeData = Session.Game.GetThemeData(2);
        Open();
        Session.Wait(WholeSequence);

        Assert.Equal(handedOver, Reports);
        // Each bar that hands something over shows this text once, so 2 or 0 are expected.
        Assert.Equal(handedOver.Length, Session.VisibleTexts().Count(text => text == "Complete!"));
    }

    [Fact]
    public void The_count_stands_still_while_covered_and_a_purchase_made_meanwhile_takes_the_offer_away()
    {
        bool ownsNoAds = false;
        (data.NeedShowNoAdsBtn, data.HasRealNoAdsItem) = (true, () => ownsNoAds);
        var window = Open();
        var counter = window.FindInChildren<ScoreItemInHome>(includeInactive: true)!;
        // Past 200 the count is under way but short of 400, so a standstill can be told from a
        // finished count.
        Session.WaitUntil(() => counter.curScore > 200, "the count");

        var cover = Open<MessageDialogUIController>(GameViewConfigEnum.MessageUI, new MessageDialogUIData());
        int shown = counter.curScore;
        Session.Wait(WholeSequence);
        Assert.Equal(shown, counter.curScore);
        Assert.InRange(shown, 201, 399);

        // Ownership changes while the cover is still open; the window has to ask again after it is
        // uncovered.
        ownsNoAds = true;
        cover.CloseView();
        Session.Wait(WholeSequence);
        Assert.Equal(400, counter.curScore);
        Assert.False(Session.CanTap(window.FindByName("NoAdsButton")!));
    }

    /// <summary>
    /// Both cases have just passed every level. Congratulations come if there is no further level;
    /// otherwise the button must name level 58.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "well done" }, false)]
    [InlineData(false, new string[0], true)]
    public void Finishing_every_level_brings_congratulations_or_a_button_with_a_real_number(bool isLast, string[] reported, bool hasButton)
    {
        (data.IsMaxLevel, data.PassAllLevelJustNow) = (isLast, true);
        Open();
        Session.Wait(WholeSequence);

        Assert.Equal(reported, Reports);
        Assert.Equal(hasButton, Session.Shows("Level 58"));
    }

    [Fact]
    public void Next_answers_once_a_second_and_the_back_key_leaves_the_closing_to_the_hub()
    {
        var window = Open();
        Session.Wait(WholeSequence);
        // The taps fall at 0, 0.5 and 1.2 seconds. The second is within a second of the first and
        // is dropped, the third is accepted and reported as not the first.
        foreach (float pause in new[] { 0.5f, 0.7f, 0 })
        {
            TapAt(window, "NextButton");
            Session.Wait(pause);
        }

        Session.Back();
        Assert.Equal(["next True", "next False", "back"], Reports);
        // The back key is passed on through the callback; the window does not close itself.
        Assert.True(window.IsActive);
    }

    [Fact]
    public void The_offers_that_the_record_asks_for_come_in_and_answer()
    {
        (data.NeedShowRvBtn, data.NeedShowNoAdsBtn) = (true, true);
        (data.OnClickRewardVideo, data.OnClickRemoveAds) = (_ => Reports.Add("video"), Report("no ads"));
        var window = Open();
        Session.Wait(WholeSequence);
        // ThemeButton is tapped as well but adds no report, so two entries are expected from three
        // taps.
        Array.ForEach(["VideoButton", "NoAdsButton", "ThemeButton"], button => TapAt(window, button));

        Assert.Equal(["video", "no ads"], Reports);
    }

    private MainCompleteUI Open() => Open<MainCompleteUI>(GameViewConfigEnum.MainCompleteUI, data);
}
