/*
 * Turns a step's config row into a filled and placed panel, with an arrow and a hand where the row
 * asks for them. Show calls LayOut while the content is still transparent, and PopIn once the
 * layout has succeeded. A missing panel anchor makes LayOut answer false, on which Show cancels
 * the guide; a missing arrow or hand target only leaves that pointer hidden.
 */
using System.Globalization;

namespace Tikklo.Game;

// Laying a step out: its panel, its arrow and its hand.
public sealed partial class GuideUI
{
    private const float INTERVAL_HEIGHT = 24;
    private const float INTERVAL_ICON_TEXT_HEIGH = 18;
    private const float INTERVAL_HEIGHT_BOTTOM = 31;
    private const float BUTTON_HEIGHT = 153;

    /// <summary>Takes the button of the frozen-card step down past the cards that it is about.</summary>
    private const float INTERVAL_BTN_CONTENT_HEIGH_FREEZE_CARD = 420;

    private const float BottomAnchorOverlap = 12;
    private const float PopInScale = 0.88f;
    private const float ArrowTravel = 20;
    private const float ArrowBounceSeconds = 1;
    private const float HandDelaySeconds = 0.5f;
    private const string FlagSet = "1";

    private static readonly Curve arrowMoveCurve = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>
    /// With one or two keywords the text is a format string for them; with none, or more than two,
    /// it is shown raw, placeholders included.
    /// </summary>
    private static string TextOf(GuideStepData step) => step.panelInfoKeywords.Count is 1 or 2
        ? string.Format(CultureInfo.InvariantCulture, Kit.TextOf(step.configData.TutorialTextKey), [.. step.panelInfoKeywords])
        : Kit.TextOf(step.configData.TutorialTextKey);

    private bool LayOut(GuideStepData step)
    {
        var row = step.configData;
        // Comes first, because it sets the panel height that a Bottom anchor needs below.
        SetPanelContent(TextOf(step), row);
        if (GuideItemMgr.Instance.GetPanelPositionItem(row.PanelPosCellID) is not { } anchor)
        {
            Debugger.LogDError("error in GuideUI SetPanelContent posItewm is null. stepID: " + row.ID);
            return false;
        }

        contentBgImage.WorldPosition = anchor.GetPanelPostion();
        if (anchor.GetAnchorPosType() == GuidePanelAnchorPos.Bottom)
        {
            // The panel's pivot is its top edge, so it is raised by its height to stand on the
            // anchor. At a height of 300 it rises 288, and its lower edge ends 12 below the
            // anchor.
            contentBgImage.Y += contentBgImage.Height - BottomAnchorOverlap;
        }

        // The arrow layer is a child of the panel, so it is aimed only after the panel has moved;
        // otherwise the move would drag it off its target.
        SetArrow(row.IsShowArrow == FlagSet, row.ArrowRotate, row.HandTargetCellId);
        SetHand(row.IsShowHand == FlagSet, row.HandTargetCellId);
        return true;
    }

    private void SetPanelContent(string text, GuideConfig row)
    {
        contentText.Text = text;
        float textHeight = contentText.Node.Height = contentText.PreferredHeight;
        float top = INTERVAL_HEIGHT + SetIcon(row.ResName);
        contentText.At(0, -top);

        bool withButton = (GuideCloseType)row.CloseType
            is GuideCloseType.CloseButton or GuideCloseType.PlayAndButtonClose or GuideCloseType.CloseButtonAndOtherClose;
        okBtn.Node.SetActive(withButton);
        if (withButton)
        {
            float drop = (GuideEventType)row.EventType == GuideEventType.FreezedCard ? INTERVAL_BTN_CONTENT_HEIGH_FREEZE_CARD : 0;
            okBtnParent.At(0, -(top + textHeight + (BUTTON_HEIGHT / 2) + drop));
            okBtn.RefreshText(Kit.TextOf(row.CloseButtonTextKey));
        }

        // This height decides where a Bottom anchor puts the panel, and with a button it omits the
        // lower margin. With no icon and a text of 200 it is 224, while the cream block below gets
        // 255.
        contentBgImage.Height = top + textHeight + (withButton ? 0 : INTERVAL_HEIGHT_BOTTOM);
        bgImage.Height = top + textHeight + INTERVAL_HEIGHT_BOTTOM;
    }

    /// <summary>Shows the picture above the text, and answers with the height that it takes.</summary>
    private float SetIcon(string iconName)
    {
        iconImage.Node.SetActive(iconName.Length > 0);
        if (iconName.Length == 0)
        {
            return 0;
        }

        iconImage.Sprite = AssetsPool.Instance.GetSpriteFromImageTemplate(iconName);
        iconImage.SetNativeSize();
        return iconImage.Node.Height + INTERVAL_ICON_TEXT_HEIGH;
    }

    private void SetArrow(bool withArrow, float rotationInDegree, int targetCellID)
    {
        // The bounce loops until it is killed, and the previous step may have used either arrow.
        arrowDownImage.KillTweens();
        arrowUpImage.KillTweens();
        arrowLayer.SetActive(false);
        if (!withArrow)
        {
            return;
        }

        if (GuideItemMgr.Instance.GetReOrderItem(targetCellID) is not { } target)
        {
            Debugger.LogDError("error in SetArrow reOrderItem is null");
            return;
        }

        bool pointsUp = rotationInDegree == 180;
        if (pointsUp || rotationInDegree == 0)
        {
            arrowLayer.WorldPosition = target.GetItemTransform().WorldPosition;
        }

        // Angles other than 0 and 180 also show the down arrow, but leave the layer where it last
        // stood.
        arrowLayer.SetActive(true);
        arrowUpImage.Node.SetActive(pointsUp);
        arrowDownImage.Node.SetActive(!pointsUp);
        // The up arrow stands below its target and the down arrow above it. Each swings between
        // 116 and 136 from the target, and the curve ends where it began, so the loop doesn't
        // jump.
        var (arrow, away) = pointsUp ? (arrowUpImage, -1) : (arrowDownImage, 1);
        arrow.At(0, away * ArrowGap).MoveYTo(away * (ArrowGap + ArrowTravel), ArrowBounceSeconds).Ease(arrowMoveCurve).Loop();
    }

    private void SetHand(bool isShowHand, int targetCellID)
    {
        // A delay left over from an earlier step would otherwise bring the hand up in this one.
        handLayer.KillTweens();
        handGO.SetActive(false);
        if (isShowHand && GuideItemMgr.Instance.GetReOrderItem(targetCellID) is { } target)
        {
            handLayer.WorldPosition = target.GetItemTransform().WorldPosition;
            // Longer than the 0.36 seconds of the fade-in, so the hand appears after the panel has
            // settled.
            Tween.After(handLayer, HandDelaySeconds, () => handGO.SetActive(true));
        }
    }

    private void PopIn()
    {
        bgImage.KillTweens();
        bgImage.Scaled(PopInScale).ScaleTo(1, FadeInSeconds).Ease(Ease.OutBack);
    }
}
