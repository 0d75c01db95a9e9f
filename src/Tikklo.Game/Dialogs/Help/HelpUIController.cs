/*
 * Offers four topic buttons and hands the chosen topic to the callback in HelpUIData. The list
 * opens nothing itself and does not close on a choice, so what follows a tap is up to whoever
 * supplied the data. Each button is tied to a handler for one fixed topic, and all the handlers
 * meet in OnClickTopic.
 */
namespace Tikklo.Game;

/// <summary>The list of help topics, which stays open under the one that is chosen.</summary>
public sealed class HelpUIController : DialogWindow
{
    private const float contentAreaSizeH = 600;
    private const float LockSeconds = 0.5f;

    private HelpUIData? uiData;

    [Template("UIPrefabs/HelpMenuUI")]
    public static HelpUIController Build() => Kit.Dialog<HelpUIController>("Help_Title", height: 0, (ui, body) =>
    {
        ui.topCtrl.FitsContent = true;
        ui.topCtrl.SetTipParentLayout(new() { OwnContentArea = true, ContentAreaHeight = contentAreaSizeH, OwnBottomArea = false });
        var column = body.Add(LineLayout.Column(spacing: 16).Stretched(new Insets(0, 64, 0, 24)));
        // The handlers are bound while the window is built, before any data has come; they read
        // uiData only when tapped.
        column.Add(TopicButton("Help_HowToPlay_Button", "item_bulb_big")).Init(ui.OnClickHowToPlay);
        column.Add(TopicButton("Help_BonusWord_Button", "star_gold")).Init(ui.OnClickBonusWord);
        column.Add(TopicButton("Help_DailyChallenge_Button", "object_calendar")).Init(ui.OnClickDailyPuzzle);
        column.Add(TopicButton("Help_InnerPeace_Button", "sunflower_head")).Init(ui.OnClickInnerPeace);
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type counts as null, and a tap then does no more than lock the buttons
        // for a moment.
        uiData = data as HelpUIData;
    }

    public void OnClickHowToPlay() => OnClickTopic(HelpContentType.HowToPlay);

    public void OnClickBonusWord() => OnClickTopic(HelpContentType.BonusWord);

    public void OnClickDailyPuzzle() => OnClickTopic(HelpContentType.DailyPuzzle);

    public void OnClickInnerPeace() => OnClickTopic(HelpContentType.InnerPeace);

    // The same sand rows as the main menu's, so that a list of places to go looks alike wherever it is.
    private static EventButtonController TopicButton(string textKey, string picture) => Kit.Button<EventButtonController>(
        Kit.Well(576, 132, 32).Holding(
            Kit.Patch(Palette.Cream, 100, 100, 24).At(-225, 0).Holding(Kit.Picture(picture, 76)),
            Kit.Text(textKey, TextStyles.Heading.OfSize(40).Aligned(Anchor.Left)).Sized(360, 64).At(30, 0),
            Kit.Icon("forward", 36, Palette.SoftInk).At(244, 0)),
        UIAnimConfigEnum.MainMenuButton_Down);

    private void OnClickTopic(HelpContentType topic)
    {
        // The lock comes before the callback, so a quick second tap cannot open another topic on
        // top of the first. The release is scheduled before the callback as well, and so does not
        // depend on how that call ends.
        LockAllButton();
        Tween.After(this, LockSeconds, UnLockAllButton);
        uiData?.OnClickShowHelpContent?.Invoke(topic);
    }
}
