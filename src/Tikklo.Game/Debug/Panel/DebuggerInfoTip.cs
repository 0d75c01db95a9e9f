/*
 * Connects the panel's buttons to the play screen and keeps the state counter that they share.
 * Build makes the nodes, Init hands over the controller and the screen, and OnStart wires the
 * clicks and closes all pages.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>The developers' panel on the play screen: the level's answers, jumps to its neighbours, tuning and test actions.</summary>
public sealed partial class DebuggerInfoTip : Component
{
    private const int States = 4;

    private BasePlayCtrl basePlayCtrl = null!;
    private BaseGameUI gameUI = null!;
    private int stateValue;

    public void Init(BasePlayCtrl playCtrl, BaseGameUI gameUI) => (basePlayCtrl, this.gameUI) = (playCtrl, gameUI);

    public void OnTestFuncClick()
    {
        StageLog.Info("On_btn_TestFunc_Click...");
        TestAllKeywords();
    }

    /// <summary>Shows the answers, or hides them again.</summary>
    public void TestAllKeywords()
    {
        // The counter is the one that OnNextStateClick steps from 0 to 3, so an even value leads
        // to 1 and shows the answers, an odd one to 0 and hides them.
        stateValue = (stateValue + 1) % 2;
        UpdateInfoContent(string.Concat(basePlayCtrl.GetAllAnswersData().Select(answer => answer.Info + ", ")));
        ShowPage(stateValue == 1 ? outputLayer : null);
    }

    public void OnNextLevelClick() => gameUI.BD_OnClickNextLevel();

    public void OnLastLevelClick() => gameUI.BD_OnClickLastLevel();

    public void OnNextStateClick()
    {
        stateValue = (stateValue + 1) % States;
        ShowState();
    }

    public void UpdateInfoContent(string text) => textInfo.Text = text;

    protected override void OnStart()
    {
        // The cover over the answers shares the handler of the answers button, so either one
        // closes the page.
        btnTransparent.Init(OnTestFuncClick);
        btnTest.Init(OnTestFuncClick);
        btnLastLevel.Init(OnLastLevelClick);
        btnNextLevel.Init(OnNextLevelClick);
        btnNextState.Init(OnNextStateClick);
        ShowState();
        ShowPage(null);
    }

    private void ShowState() => textState.Text = stateValue.ToString(CultureInfo.InvariantCulture);
}
