/*
 * Runs the play screen for a main level, on top of the flow in BaseGameUI. InitExternalData takes
 * the controller, theme and level out of the UI data, which must be a MainGameUIData or the cast
 * throws. The completion overrides likewise expect a MainCompleteData.
 */
namespace Tikklo.Game;

/// <summary>The play screen of a main level.</summary>
public sealed class MainGameUI : BaseGameUI
{
    protected override string Title => Kit.TextOf("Gameplay_level", playCtrl.currentLevelID);

    [Template(GamePlayConst.TEMPLATE_MainGameUI)]
    public static MainGameUI Build() => Build<MainGameUI>();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        var mainGameUIData = (MainGameUIData)baseUIData;
        themeUIConfig = mainGameUIData.themeUIConfig;
        Init(mainGameUIData.mainPlayCtrl, mainGameUIData.levelID);

        // A new player comes here straight from the loading screen, whose logo still stands on the background.
        if (playCtrl.GetMaxLevelInMainLevel() <= GamePlayConst.LEVEL_ID_FIRST_MAIN_LEVEL)
        {
            CommonBg.Instance.SetLogoAlpha(0, 0);
        }
    }

    public override void StartShowAnimation(Action? finish)
    {
        base.StartShowAnimation(finish);
        // Runs as soon as the base call returns; it is not chained to the finish callback.
        playCtrl.gameCtrl.PlayLevelUIBg();
    }

    protected override int ScoreOf(BaseCompleteData completeData) => ((MainCompleteData)completeData).ScoreByComplete;

    protected override void ShowLevelComplete(BaseCompleteData completeData)
    {
        base.ShowLevelComplete(completeData);
        baseUIData.ShowMainCompleteUI?.Invoke(new MainCompleteUIData((MainCompleteData)completeData));
    }
}
