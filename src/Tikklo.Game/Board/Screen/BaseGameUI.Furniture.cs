/*
 * Moves the parts around the board with two helpers: Fade for the title and clue, Slide for the
 * bottom layers. Both stop running tweens first, so that a new call replaces a half-finished one.
 * Slide returns its tween only when animated, and callers hang their follow-up refreshes on it, so
 * an instant move triggers none. The bonus layer can be left out, which keeps it in place while
 * its details are open.
 */
namespace Tikklo.Game;

// Showing and hiding what stands around the board: the title, the clue, the answer area and the three bottom layers.
public abstract partial class BaseGameUI
{
    /// <summary>How far a bottom layer slides to be out of sight.</summary>
    private const float BUTTON_POS_OFFSET = 340;
    private const float SlideSeconds = 0.26f;
    private const float ClueFadeSeconds = 0.2f;
    private const float TitleFadeSeconds = 0.26f;

    protected abstract string Title { get; }

    public void ShowGameUIItems(bool isShow, bool withAni, bool bonusBtnInclude)
    {
        ShowItemButtons(isShow, withAni, bonusBtnInclude);
        // The cards are skipped while there is no playground; the other parts are still switched.
        playground?.ShowAllCards(isShow, withAni);
        answerAreaLayer.ShowAnswerArea(isShow, withAni, withZoom: false);
        answerTipLayer.ShowAnswerTip(isShow, withAni);
    }

    private static void Fade(Group group, bool isShow, bool withAni, float seconds)
    {
        group.KillTweens();
        float alpha = isShow ? 1 : 0;
        if (withAni)
        {
            // A fade-in restarts from 0, while a fade-out goes on from the present value, say from
            // 0.4 to 0.
            group.Alpha = isShow ? 0 : group.Alpha;
            group.FadeTo(alpha, seconds);
        }
        else
        {
            group.Alpha = alpha;
        }
    }

    /// <summary>Each bottom layer fills the screen, so at rest it lies at the origin.</summary>
    private static Tween? Slide(Node layer, Vector2 outwards, bool isShow, bool withAnim)
    {
        // Hidden with outwards (0, -1), a layer ends at (0, -340); with (-1, 0), at (-340, 0).
        var target = isShow ? Vector2.Zero : outwards * BUTTON_POS_OFFSET;
        layer.KillTweens();
        if (withAnim)
        {
            return layer.MoveTo(target, SlideSeconds);
        }

        layer.Position = target;
        return null;
    }

    private void InitUIText()
    {
        clueText.Text = titleText.Text = "";
        clueItemOnLevelStart.Clear();
    }

    private void ShowGameUIItemsOnCardTouchBottom()
    {
        playground.ShowAllCards(isShow: true, withAni: true);
        answerAreaLayer.ShowAnswerArea(isShow: true, withAni: true, withZoom: true);
        ShowClue(isShow: true, withAni: true);
        ShowTitle(isShow: true, withAni: true);
        ShowGameUIItemsAtBottom(isShow: true, withAni: true);
    }

    private void ShowGameUIItemsByFocus(bool isShow, bool withAni) =>
        ShowGameUIItems(isShow, withAni, bonusBtnInclude: !bonusUICtrl.IsShowDetails);

    private void ShowClue(bool isShow, bool withAni)
    {
        clueText.Text = playCtrl.GetThemeName();
        Fade(clueCanvasGroup, isShow, withAni, ClueFadeSeconds);
    }

    private void ShowTitle(bool isShow, bool withAni)
    {
        titleText.Text = Title;
        Fade(titleCanvasGroup, isShow, withAni, TitleFadeSeconds);
    }

    private void ShowGameUIItemsAtBottom(bool isShow, bool withAni) => ShowItemButtons(isShow, withAni, bonusBtnInclude: true);

    private void ShowItemButtons(bool isShow, bool withAnim, bool bonusBtnInclude)
    {
        ShowItemButtonsRightBottom(isShow, withAnim);
        if (bonusBtnInclude)
        {
            ShowItemButtonsLeftBottom(isShow, withAnim);
        }
    }

    private void ShowItemButtonsRightBottom(bool isShow, bool withAnim)
    {
        // The free coin check runs after an animated slide out as well as after a slide in.
        Slide(freeCoinMoveLayer, -Vector2.UnitY, isShow, withAnim)?.OnComplete(RefreshFreeCoinUI);
        Slide(itemMoveLayer, -Vector2.UnitY, isShow, withAnim);
    }

    private void ShowItemButtonsLeftBottom(bool isShow, bool withAnim)
    {
        // The instant hide in InitButtonState comes before InitBonus, so no bonus refresh may run
        // on that path; the null from Slide ensures this.
        if (Slide(bonusMoveLayer, -Vector2.UnitX, isShow, withAnim) is { } slide)
        {
            RefreshBonusUI(BonusRefreshState.Init);
            slide.OnComplete(() => RefreshBonusUI(BonusRefreshState.Init));
        }
    }
}
