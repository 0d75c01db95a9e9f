/*
 * Checks the bonus star, the window of collected words behind it, and the panel animation that
 * windows use. Tests on a bare session build one part and feed it data by hand, while the others
 * open a whole game at a level below or above the one where bonus words begin to count. They then
 * compare what can be seen and tapped with the rules of BonusWordCtrl.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class BonusTests
{
    [Fact]
    public void The_count_climbs_a_step_with_each_animated_refresh_and_is_empty_in_a_replay()
    {
        using var session = Session.Bare();
        var button = Scenes.Root.Add(BonusButtonUI.Build());
        var data = new BonusButtonUIData { CurrentLevelCollectNumber = 3, CollectedExtraWordNumber = 3, StageNeedExtraWordNumber = 5 };
        button.Refresh(data, withAni: true);
        // Two animated refreshes bring the number to 2 although the data says 3, while the bar
        // shows the data's own share at once: 3 / 5 = 0.6.
        button.Refresh(data, withAni: true);
        session.Wait(0.3f);
        Assert.Equal(["2"], Session.VisibleTexts());
        Assert.Equal(0.6f, button.bonusButton.sliderImage!.Fill, 0.001f);

        (data.IsInReplayLevel, button.currentBonusState) = (true, BonusLevelState.MainPassLevel);
        button.Refresh(data, withAni: false);
        Assert.Empty(Session.VisibleTexts());
        Assert.Equal(0, button.bonusButton.sliderImage.Fill);
    }

    [Fact]
    public void A_long_word_moves_to_the_next_line_and_a_tap_looks_it_up()
    {
        using var session = Session.Bare();
        List<string> lookedUp = [];
        AppUIMgr.Instance.Show(GameViewConfigEnum.BonusUI, new BonusUIData
        {
            CollectWords = ["sea", "", "tree", "misunderstanding", "flow", "hose"],
            ShowDictionaryUI = (words, _, _) => lookedUp.AddRange(words),
        });
        session.Wait(1);
        var items = AppUIMgr.Instance.FindAllInChildren<BonusWordsItemCtrl>().ConvertAll(item => item.Node);

        // Dividing by the item's width turns its position into a column number. The long word
        // starts a new line and takes two columns, so flow lands in column 2 and hose moves on to
        // the third line. The empty word gets no cell.
        var cells = items.Select(item => (MathF.Round(item.AnchoredPosition.X / item.Width), item.AnchoredPosition.Y));
        Assert.Equal([(0, -8), (1, -8), (0, -52), (2, -52), (0, -96)], cells);
        // Three lines of 44 and a margin of 8 make 140.
        Assert.Equal(140, items[0].Parent!.Height);

        session.TapText("FLOW");
        Assert.Equal(["flow"], lookedUp);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(58, true)]
    public void The_star_is_offered_once_bonus_words_count(int level, bool isOffered)
    {
        using var session = Session.Open(new RunOptions { Level = level });
        // Inactive nodes are searched too, so that the button is found even where it is not on
        // offer.
        var button = session.EnterLevel().FindInChildren<BonusButtonUI>(includeInactive: true)!;

        Assert.Equal(isOffered, Session.CanTap(button));
        // Ties the cases to the real limit: if EnableLevel moved past either level, this would
        // fail and show that the case no longer fits.
        Assert.Equal(isOffered, session.Board.playCtrl.GetMaxLevelInMainLevel() >= BonusWordCtrl.EnableLevel);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(58, true)]
    public void On_a_daily_board_the_star_and_its_window_say_whether_a_real_word_counts(int level, bool counts)
    {
        using var session = Session.Open(new RunOptions { Level = level });
        session.OpenCalendar();
        session.TapText(Kit.TextOf("DailyCalendar_Play_Button"));
        var button = session.WaitForBoard().FindInChildren<BonusButtonUI>()!;
        string word = session.SpellBonusWord();
        session.Wait(2);
        // Read before the tap on the star, while the board is still on top.
        bool isLocked = button.FindByName("Lock")!.IsActiveInScene;
        session.TapBonusButton();
        session.Wait(1);

        Assert.Equal(counts, session.Board.playCtrl.GetBonusInfoPanelUIData().CollectWords.Contains(word));
        Assert.Equal(!counts, isLocked);
        Assert.Equal(!counts, session.Shows(Kit.TextOf("Bonus_Waiting", BonusWordCtrl.EnableLevel)));
        // The word is listed only if it counts. Below the level the window is empty and names the
        // level to wait for.
        Assert.Equal(counts ? 1 : 0, session.TopWindow!.FindAllInChildren<BonusWordsItemCtrl>().Count);
        Assert.Equal(counts, session.Shows("to earn coins"));
    }

    [Fact]
    public void The_button_stays_above_its_window_and_closes_it_again()
    {
        using var session = Session.Open(new RunOptions { Level = 58 });
        var button = session.EnterLevel().FindInChildren<BonusButtonUI>()!;
        session.Tap(button);
        session.WaitFor<BonusUI>();
        // This tap reaches the button only if it lies above the open window. Once the window has
        // closed, the button must be back at its order for play.
        session.Tap(button);
        session.WaitFor<MainGameUI>();

        Assert.Equal(BonusButtonUI.SORTING_ORDER_INGAME, button.canvasButton.Order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_info_panel_catches_taps_until_it_has_closed(bool animated)
    {
        using var session = Session.Bare();
        var background = Scenes.Root.Add(Image.Of(Palette.Night));
        var panel = background.Add(new Node()).Attach<Group>();
        var popUp = panel.Node.Attach(new BonusInfoPanelAnimCtrl { AlphaTarget = background, panelCG = panel, ScaleTarget = panel.Node });
        // Reads the live values at each call, so one comparison covers the number of callbacks,
        // the catching of taps, the alpha and the scale.
        int finished = 0;
        (int, bool, float, float) State() => (finished, background.CatchesPointer, panel.Alpha, panel.Node.Scale.X);

        popUp.Init();
        popUp.ShowAnim(_ => finished++);
        session.Wait(0.3f);
        Assert.Equal((1, true, 1, 1), State());

        popUp.CloseAnim(_ => finished++, animated);
        // Checked before any time passes: an animated close still catches taps, while one without
        // animation lets them through at once. Either way the callback has run once more after the
        // wait, which makes two.
        Assert.Equal(animated, background.CatchesPointer);
        session.Wait(0.3f);
        Assert.Equal((2, false, 0, 0), State());
    }
}
