/*
 * Fills an update prompt from a VersionUpgradeTipInfo and passes the player's choice to
 * GameViewController. UIInit fetches the tip and Show lays it out, while FinishShowAnimation binds
 * the choice buttons and the cross to UpdateBtnCall or LaterBtnCall. The tip is kept in
 * versionUpgradeTipInfo between those steps.
 */
namespace Tikklo.Game;

/// <summary>Asks the player to update, and records the answer. When both of its buttons mean "update" there is no declining.</summary>
public sealed class VersionUpgradeUI : DialogWindow
{
    private const float TextWidth = 528;
    private const float TextPadding = 37;
    private const float ChoiceX = 150;

    private Label contentTxt = null!;
    private Node background = null!;
    private Node allAgreePoint = null!;
    private Node notAllAgreePoint = null!;
    private NormalButtonTextController agreeBtn = null!;
    private NormalButtonTextController button1 = null!;
    private NormalButtonTextController button2 = null!;
    private VersionUpgradeTipInfo? versionUpgradeTipInfo;

    private static GameViewController Hub => GameViewController.Instance;

    public override void UIInit()
    {
        base.UIInit();
        // Clears the cross's action until FinishShowAnimation binds it.
        topCtrl.closeButtonCtrl!.Init(null);
        if (Hub.GetTipInfo() is { } tip)
        {
            Show(tip);
        }
    }

    public void Show(VersionUpgradeTipInfo tip)
    {
        versionUpgradeTipInfo = tip;
        // Forced means that both flags are set. Just one of the two button groups is active: the
        // single button, or the pair.
        bool isForced = tip is { UpdateButton1App: true, UpdateButton2App: true };
        topCtrl.InitInfo(tip.Title);
        topCtrl.SetCloseButtonShowState(!isForced);
        allAgreePoint.SetActive(isForced);
        notAllAgreePoint.SetActive(!isForced);
        Dress(agreeBtn, tip.Button1Title, updates: true);
        Dress(button1, tip.Button1Title, tip.UpdateButton1App);
        Dress(button2, tip.Button2Title, tip.UpdateButton2App);

        // Whichever button the tip names first, Update stands on the left, where every dialog keeps its main action.
        bool secondLeads = tip is { UpdateButton1App: false, UpdateButton2App: true };
        // With flags false and true, button1 goes to 150 and button2 to -150. In the other cases
        // button1 stands at -150.
        button1.Node.X = secondLeads ? ChoiceX : -ChoiceX;
        button2.Node.X = -button1.Node.X;

        contentTxt.Text = tip.Content;
        // The text has to be set first, as its preferred height is measured here: 200 gives a
        // background of 237, which is then reported as the content height.
        background.Height = contentTxt.PreferredHeight + TextPadding;
        topCtrl.SetTipParentLayout(new PopLayerInfo { OwnContentArea = true, ContentAreaHeight = background.Height });
    }

    // Bound only now, so that a tap meant for the screen below can't answer. The button of a forced update leaves the window open.
    public override void FinishShowAnimation()
    {
        if (versionUpgradeTipInfo is { } tip)
        {
            button1.Init(tip.UpdateButton1App ? UpdateBtnCall : LaterBtnCall);
            button2.Init(tip.UpdateButton2App ? UpdateBtnCall : LaterBtnCall);
            // The cross counts as "later", the same answer as a button that doesn't update.
            topCtrl.InitInfo(LaterBtnCall);
        }
    }

    private static void Dress(NormalButtonTextController button, string title, bool updates)
    {
        button.RefreshText(title);
        // Overrides the look from Build, so either button of the pair can be the main one. The
        // colour follows the flag, not the position.
        button.animTarget.Get<Image>()!.Sprite = (updates ? Slab.Main : Slab.Other).Sprite(Slab.Round);
    }

    [Template("UIPrefabs/VersionUpgradeUI")]
    private static VersionUpgradeUI Build() => Kit.Dialog<VersionUpgradeUI>("VersionUpgrade_Title", 480, (ui, body) =>
    {
        ui.topCtrl.FitsContent = true;
        ui.background = body.Add(Kit.Well(TextWidth + (2 * Kit.Margin), 200).Docked(Anchor.Top).At(0, -88)).Node;
        ui.contentTxt = ui.background.Add(Kit.Label(TextStyles.Body).Sized(TextWidth, 0));
        ui.allAgreePoint = body.Add(new Node("Forced").Anchored(Anchor.Bottom).At(0, 96).Inactive());
        ui.agreeBtn = ui.allAgreePoint.Add(Kit.MainButton(null));
        ui.notAllAgreePoint = body.Add(new Node("Choice").Anchored(Anchor.Bottom).At(0, 96));
        ui.button1 = ui.notAllAgreePoint.Add(Kit.MainButton(null, 276, 96).At(-ChoiceX, 0));
        ui.button2 = ui.notAllAgreePoint.Add(Kit.OtherButton(null, 276, 96).At(ChoiceX, 0));
    });

    private void UpdateBtnCall()
    {
        // The answer is recorded before the window closes, here and in LaterBtnCall.
        Hub.HasShowVersionUpgradeTips();
        CloseView();
    }

    private void LaterBtnCall()
    {
        Hub.ShowVersionUpgradeTipsNoAgree();
        CloseView();
    }
}
