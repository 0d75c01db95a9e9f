/*
 * Checks the preview components that fill windows and widgets with sample data without a running
 * game. Each window preview is attached to an instance of its template, told to set its data,
 * given half a second, and then judged by the texts on the screen. Widget previews are instead
 * changed through their fields after they have started, and must pass the change on.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class PreviewTests : WidgetTest
{
    [Fact]
    public void Every_preview_fills_its_window()
    {
        Preview("MessageUI", new MessageDialogUITest { singleButton = true, buttonInfo_0 = "Sole" }, "Sole");
        Preview("UpdateNoticeUI", new UpdateNoticeUITest { buttonInfo_1 = "Second" }, "Second");
        Preview("TermsNotice", new TermsNoticeUITest());
        Preview("WaitUI", new WaitDialogUIUnitTesting { Content = "Patience" }, "Patience");
        Preview("NotEnoughCoinsUI", new NotEnoughCoinsUITest());
        Preview("OptourUI", new OptoutUITest { contentKey = "success_captical" }, "SUCCESS");
        Preview("MainMenuUI", new MainMenuUITest());
        Preview("HomeUI/HomeUI", new HomeUIUnitTest { levelBtnTxt = 77 }, "Level 77");
        Preview("NotificationNoticeUI", new NotificationNoticeUITest());
        Preview("NotificationTutorialUI", new NotificationTutorialUITest());
        Preview("DailyRewardUI", new DailyRewardDialogUITest { rewardNumbers = [10, 20, 30] });
        Preview("SelectTheme", new SelectThemeUIUnitTest { count = 4, randomMin = 3, randomMax = 4 }, "Id 1");
        Preview("TrophyUI", new DailyTrophyUIUnitTesting { yearCount = 2 }, "2024");
        Preview("DictionaryUI", new DictionaryUITest { wordInfo = ["APPLE"] }, "apple");
        Preview("HelpMenuUI", new HelpUITest());
        Preview("HelpContentUI", new HelpContentUITest { Title = "Topic" }, "Topic");

        // Some previews also set a static flag on their window's class; these two must be on after
        // the previews above have run.
        Assert.True(HomeUI.Test && WaitDialogUI.IsTest);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_widget_previews_follow_their_fields()
    {
        var (home, side) = (Place(ScoreItemInHome.Build()), Place(SideScore.Build()));
        var homePreview = home.Node.Attach(new BaseScoreUnitTesting { scoreItemInHome = home });
        var sidePreview = side.Node.Attach(new SideScoreUnitTesting { sideScore = side });
        Place(BasePromote.Build()).With(gift => gift.Node.Attach(new BasePromoteUnitTesting { basePromote = gift }));
        Place(DictionaryItemController.Build()).Node.Attach(new DictionaryItemTest { wordInfo = "APPLE" }).SetTestData();
        // One step passes before the fields are changed, so the change reaches previews that are
        // already running.
        Host.Step();

        (homePreview.curScore, sidePreview.score, sidePreview.isSetScore) = (1234, 56, true);
        Host.Run(1);

        // The side score's flag works as a trigger: the preview applies the score once and puts
        // the flag back to false.
        Assert.Equal((1234, false), (home.curScore, sidePreview.isSetScore));
        Assert.Contains(side.FindAllInChildren<Label>(includeInactive: true), label => label.Text == "56");
        Assert.Contains(Session.VisibleTexts(), text => text.Contains("apple"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Sample_themes_unlock_one_after_another()
    {
        var themes = new SelectThemeUIUnitTest { count = 4, curLevel = 5, randomMin = 3, randomMax = 4 }.SampleThemes();

        // The upper bound of the random step is exclusive, so 3 to 4 gives a step of 3 and levels
        // 1, 4, 7 and 10. At level 5 the first two are owned.
        Assert.Equal([(1, true), (4, true), (7, false), (10, false)], themes.Select(theme => (theme.Param, theme.IsOwn)));
    }

    [Fact]
    public void A_preview_without_its_window_does_nothing()
    {
        // The node has no window beside the preview, so SetContent must return without an
        // exception and without setting the flag.
        Scenes.Root.Add(new Node()).Attach<HomeUIUnitTest>().SetContent();

        Assert.False(HomeUI.Test);
    }

    private void Preview<T>(string template, WindowPreview<T> preview, string shows = "")
        where T : UIWindowBase
    {
        var window = Templates.Instantiate("UIPrefabs/" + template)!;
        window.Attach(preview).SetTestData();
        Host.Run(0.5f);
        Assert.NotNull(preview.ctrl);
        // With the default empty string any text matches, so this asks only that some text is
        // visible.
        Assert.Contains(Session.VisibleTexts(), text => text.Contains(shows));
        // The window is removed at once, so its texts can't satisfy the check of the next preview.
        window.DestroyNow();
    }
}
