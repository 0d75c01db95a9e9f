/*
 * Builds the bonus window inside the common dialog and fills the fields that BonusUI works with.
 * From top to bottom it holds a status area, a well with the word list, a hint and the close
 * button. Alternatives are laid over each other at the same place, and UISet and CreateWords
 * choose which of them show.
 */
namespace Tikklo.Game;

public sealed partial class BonusUI
{
    private const float InnerWidth = 576;

    private ScrollArea scrollRect = null!;
    private Node rewardProgressLayer = null!;
    private Node replayTitleLayer = null!;
    private Label waitingTitle = null!;
    private Label emptyText = null!;
    private Node emptyLayer = null!;
    private Node lookUpTip = null!;
    private Node rewardTitleLayer = null!;
    private Label rewardTitle = null!;
    private Label RewardNumberLabel = null!;
    private BaseProgressBarUIController progressBarItem = null!;
    private BaseButtonColtroller helpBtn = null!;
    private BaseButtonColtroller helpBtn2 = null!;
    private BaseButtonColtroller closeBtn2 = null!;

    [Template("UIPrefabs/BonusUI")]
    public static BonusUI Build() => Kit.Dialog<BonusUI>("Bonus_Title", height: 820, (ui, body) =>
    {
        // The reward, the replay text and the waiting text all sit at (0, 252). UISet shows
        // exactly one of the three, so a new state needs a place in that choice too.
        ui.AddReward(body.Add(new Node("Reward").At(0, 252)));
        ui.replayTitleLayer = body.Add(Kit.Text("Bonus_Replay", TextStyles.Body).Sized(InnerWidth - 40, 150).At(0, 252).Inactive()).Node;
        ui.waitingTitle = body.Add(Kit.Label(TextStyles.Body).Sized(InnerWidth - 40, 150).At(0, 252).Inactive());

        var well = body.Add(Kit.Well(InnerWidth, 340).At(0, -20));
        ui.scrollRect = well.Add(ScrollArea.Create().Stretched(8));
        // Lives inside the empty layer, so it is seen only when there are no words; the round help
        // button stays throughout, and both open the same help.
        ui.helpBtn2 = Kit.LinkButton("Bonus_WhatAreThey", 420).At(0, -112);
        ui.emptyLayer = well.Add(new Node("NoWords").Inactive().Holding(
            Kit.Picture("bonus_star", 104).At(0, 90),
            ui.emptyText = Kit.Label(TextStyles.Body.In(Palette.SoftInk)).Sized(500, 100).At(0, -22),
            ui.helpBtn2));
        ui.lookUpTip = body.Add(Kit.Text("Bonus_LookUp", TextStyles.Note).Sized(InnerWidth, 40).At(0, -222)).Node;

        ui.helpBtn = body.Add(Kit.RoundButton(Slab.Other, "help").Named("HelpButton").Anchored(Anchor.TopLeft).At(20, -20));
        ui.closeBtn2 = body.Add(Kit.MainButton("Bonus_Close").At(0, -318));
    });

    private void AddReward(Node place)
    {
        rewardTitle = place.Add(Kit.Label(TextStyles.Body).Sized(InnerWidth, 56).At(0, 54));
        // The same node as the label: the text is set through one field and the visibility through
        // the other. The progress layer is separate and has to be switched along with it.
        rewardTitleLayer = rewardTitle.Node;
        rewardProgressLayer = place.Add(new Node("Progress"));
        progressBarItem = rewardProgressLayer.Add(Kit.ProgressBar(Slab.Gold, 500, onPanel: true).At(-30, -30));
        var rewardInfoLayer = rewardProgressLayer.Add(Kit.Picture("item_coins_big", 104).At(232, -22));
        RewardNumberLabel = rewardInfoLayer.Add(Kit.Label(TextStyles.Cheer(36, Palette.White, Palette.Ink)).At(0, -44));
    }
}
