/*
 * Takes the cards of a found word off the board and sends a pooled letter for each of their
 * characters to that word's slots in the answer area. UseKeyByCards leads: it joins the card texts
 * into the answer's key, starts the flights card by card, then removes the cards from play.
 * Showing the word's label and recycling the letters both hang on After, so neither happens once
 * the screen is closed.
 */
namespace Tikklo.Game;

// A found word bursts, and its letters fly to their slots.
public abstract partial class BaseGameUI
{
    private const float AnswerFlightSeconds = 1;

    /// <summary>A landed letter stays a moment, until the word's own label has taken over.</summary>
    private const float LandedLetterSeconds = 0.1f;
    private const float LetterFadeInSeconds = 0.1f;

    private static Vector2 LetterPositionOn(GameCardItem card, Vector2 cardPos, int letterIndex) =>
        AnswerAreaHelper.GetLetterWorldPosBeforeFly(
            cardPos, card.CardDataInfo.Length, letterIndex, card.GetTextFontSize() / Screen.UnitsPerWorldUnit, angle: 0);

    /// <summary>
    /// Card font size over slot font size: a card text of 60 over a slot font of 40 gives 1.5, so
    /// the letter starts as large as it looked on the card and shrinks to 1.
    /// </summary>
    private static float LetterScaleOn(GameCardItem card, float stretch = 1) =>
        (float)card.GetTextFontSize() / AnswerWordLetterItem.FontSizeAt(stretch);

    private static Node? CreateFlyLetterItem(
        char letter, Node parent, Vector2 worldPos, float startScale, float moveTime, float stretch = 1)
    {
        var node = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_FLY_LETTER, parent);
        node?.WorldPosition = worldPos;
        if (node?.Get<FlyLetterItem>() is { } item)
        {
            item.SetLetter(letter.ToString());
            item.SetFontSize(AnswerWordLetterItem.FontSizeAt(stretch));
            item.SetTileSize(AnswerWordLetterItem.TileSizeAt(stretch));
            item.Scaled(startScale).ScaleTo(1, moveTime).Ease(item.GetScaleToTargetCurve());
            item.RotateTo(0, moveTime);
            item.FadeIn(LetterFadeInSeconds);
        }

        return node;
    }

    private void UseKeyByCards(List<GameCardItem> cards)
    {
        // The list order spells the key: "TI" followed by "GER" looks up "TIGER".
        int answerID = playCtrl.GetAnswerIDByKeyword(string.Concat(cards.Select(card => card.CardDataInfo)));
        var explodeFlyData = GameUIHelp.GetCardFinishExplodeData(cards);
        int letterIndex = 0;
        foreach (var card in cards)
        {
            FlyLettersForAnswerArea(card.Node.WorldPosition, answerID, card, letterIndex);
            // The next card's letters start where this card's end, so cards of 3 and 2 letters
            // begin at 0 and 3.
            letterIndex += card.CardDataInfo.Length;
            card.Explode(explodeFlyData);
        }

        RemoveCardFromPlayInLogic(cards);
        PlaySound(SoundConfigEnum.au_block_remove);
        After(AnswerFlightSeconds, () => answerAreaLayer.ShowKeyWord(answerID));
    }

    private void FlyLettersForAnswerArea(Vector2 cardPos, int answerID, GameCardItem card, int letterIndexOfSubWord)
    {
        float stretch = answerAreaLayer.SlotStretch;
        // The letter becomes a child of the slot and takes on the area's scale, so that scale is
        // divided out. A ratio of 1.5 in an area scaled to 0.5 starts at 3.
        float startScale = LetterScaleOn(card, stretch) / answerAreaLayer.GetAreaScale();
        foreach (var (index, letter) in card.CardDataInfo.Index())
        {
            var from = LetterPositionOn(card, cardPos, index);
            // Without a slot no letter is taken from the pool, and a missing slot or node skips
            // just this letter.
            if (answerAreaLayer.GetLetterTransform(answerID, letterIndexOfSubWord + index) is { } slot
                && CreateFlyLetterItem(letter, slot, from, startScale, AnswerFlightSeconds, stretch) is { } flying)
            {
                // In the slot's own space, so that the letter finds it even if the area moves meanwhile.
                flying.MoveTo(Vector2.Zero, AnswerFlightSeconds).Ease(CommonAniCurve.Instance.flyLetterToAnswerCurve);
                After(AnswerFlightSeconds + LandedLetterSeconds, () => SceneObjectHelper.Recycle(flying));
            }
        }
    }
}
