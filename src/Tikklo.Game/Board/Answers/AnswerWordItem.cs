/*
 * Runs one answer through its states: slots with hidden letters, slots that hints fill one by one,
 * and a single label once the word is found. Init comes first, because the colours and the
 * highlight rule are taken from the game screen; SetAnswerData then fills the word with pooled
 * slots. Only one of the slot layer and the label layer is active at a time, and the active one is
 * the sole record of whether the answer is found. Recycle stops the tweens and returns the slots
 * and the word to the pool.
 */
namespace Tikklo.Game;

/// <summary>One answer: a slot for each of its letters until it is found, and from then on a label.</summary>
public sealed partial class AnswerWordItem : Component
{
    private const float LabelDelay = 0.1f;
    private const float LabelPopScale = 1.1f;
    private const float HighlightSeconds = 0.2f;
    private const float HintEffectSeconds = 1.3f;
    private const int HintEffectOrderOffset = 2;

    private readonly List<AnswerWordLetterItem> wordLetterItemList = [];
    private BaseGameUI gameUI = null!;
    private LexiwayCardFreezeType freezeType;
    private Action<AnswerWordItem>? OnClickEvent;

    public string KeyWord { get; private set; } = "";

    public int AnswerID { get; private set; }

    public bool ClickEnable { get; set; } = true;

    /// <summary>
    /// Follows the label layer, so after ShowAllLetters it turns true only when LabelDelay has
    /// passed.
    /// </summary>
    public bool IsAnswerFound => showWordLayer.Active;

    public void Init(BaseGameUI playScreen)
    {
        gameUI = playScreen;
        // Read once here; UpdateLetterTipShowState goes by this copy for as long as the word isn't
        // initialised again.
        freezeType = playScreen.GetFreezeType();
        wholeWordShopTipEffect.Color = CommonConst.COLOR_TOTAL_TRANSPARENT;
        ClickEnable = true;
        UpdateColorTheme();
        InitEvents();
    }

    public void SetClickAction(Action<AnswerWordItem>? action) => OnClickEvent = action;

    /// <summary>Makes an empty slot for each letter of the answer.</summary>
    public void SetAnswerData(LexiwayAnswerData answerData, float stretch)
    {
        (KeyWord, AnswerID) = (answerData.Info, answerData.ID);
        float cell = AnswerAreaHelper.GetLetterCellSize();
        // Only the height is stretched. The width stays at whole cells, which the slot positions
        // below rely on.
        Node.Size = new Vector2(KeyWord.Length * cell, MathF.Round(cell * stretch));
        wordText.FontSize = MathF.Round(AnswerAreaHelper.GetFontSizeInWord() * stretch);
        // Empties the list first, so that a second call doesn't add the new slots to the old ones.
        RecycleLetters();
        foreach (var (index, letter) in KeyWord.Index())
        {
            var node = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_ANSWER_LETTER, lettersItemLayer)!;
            var slot = node.Get<AnswerWordLetterItem>()!;
            // Centres the row on the node: with 3 letters and a cell of 60 the width is 180, and
            // the slots sit at -60, 0 and 60.
            slot.Node.X = ((index + 0.5f) * cell) - (Node.Width / 2);
            // Writes the letter without changing whether it is visible; HideAllLetters is what
            // hides it.
            slot.SetLetter(letter.ToString(), stretch);
            wordLetterItemList.Add(slot);
        }
    }

    /// <summary>Gives the word and its slots back to the pool, with nothing left running on them.</summary>
    public void Recycle()
    {
        // Goes before RecycleLetters, while the slots are still below this node. The list is a
        // snapshot, so the walk doesn't depend on the tree staying unchanged.
        foreach (var node in this.Descendants().ToList())
        {
            node.KillTweens();
        }

        RecycleLetters();
        SceneObjectPool.Recycle(this);
    }

    public void UpdateColorTheme()
    {
        // A screen without a theme gets teal. The background blends from this colour, lightened by
        // a fifth, to the colour itself.
        var color = gameUI.themeUIConfig?.AnswerBgColor ?? Palette.Teal;
        showWordBgImage.Sprite = Shapes.Rounded(LabelRadius, Color.Lerp(color, Palette.White, 0.2f), color);
    }

    public Node? GetLetterTransform(int index) => wordLetterItemList.ElementAtOrDefault(index)?.Node;

    public Vector2 GetLetterPosition(int index)
    {
        var slot = wordLetterItemList.ElementAtOrDefault(index);
        if (slot is null)
        {
            Debugger.LogDError($"error in GetLetterPosition : {index}");
        }

        // A bad index is logged and answered with the first slot's position, so the word must have
        // at least one slot.
        return (slot ?? wordLetterItemList[0]).GetLetterPos();
    }

    public void HideAllLetters()
    {
        // Also takes back a found label, after which IsAnswerFound is false again.
        ShowLayer(label: false);
        wordLetterItemList.ForEach(slot => slot.ShowLetter(false));
    }

    /// <summary>Fades the slots and pops the label up.</summary>
    public void ShowAllLetters()
    {
        ShowLayer(label: false);
        wordLetterItemList.ForEach(slot => slot.DoHideAnim());
        // The label takes over halfway through the 0.2 s fade of the slots. That fade is cubic, so
        // by then only 0.5³, about 13% of it, is done and no gap shows between the two.
        Tween.After(this, LabelDelay, ShowWholeWordWithAni);
    }

    public void ShowWholeWord(bool withAni)
    {
        ShowLayer(label: true);
        wordText.Text = KeyWord;
        // The pop returns to its starting scale, so it has to start from exactly 1.
        showWordLayer.SetScale(1);
        wholeWordCG.Alpha = withAni ? 0 : 1;
        // Label and flash are opposites: with animation they start at 0 and 1 and cross over,
        // without it they are at once at 1 and 0.
        foundFlash.Alpha = 1 - wholeWordCG.Alpha;
        if (withAni)
        {
            showWordLayer.ScaleTo(LabelPopScale, CommonConst.TIME_DURATION_NORMAL).Ease(ScaleAnimationCurve);
            wholeWordCG.FadeTo(1, CommonConst.TIME_DURATION_NORMAL);
            foundFlash.FadeTo(0, CommonConst.TIME_DURATION_NORMAL).Ease(Ease.InQuart);
            foundSparks.Play();
        }
    }

    public void ShowLetterByIndex(int letterIndex, bool isFirstOfHint, bool withAni)
    {
        // An index outside the word, negative ones included, gives null here and ends in the log
        // instead of an exception.
        if (wordLetterItemList.ElementAtOrDefault(letterIndex) is not { } slot)
        {
            Debugger.LogDError($"error in ShowLetterByIndex hintIndex: {letterIndex} totalCount: {wordLetterItemList.Count}");
        }
        else if (withAni)
        {
            PlayHintEffect(slot, isFirstOfHint ? BoardEffects.FirstHintedLetter : BoardEffects.LaterHintedLetter);
            // The letter waits until the effect has played for LetterRevealSeconds.
            Tween.After(this, BoardEffects.LetterRevealSeconds, () => RevealHinted(slot));
        }
        else
        {
            slot.ShowLetter(true);
        }
    }

    /// <summary>Frames the word while it can be formed. With frozen cards the ice tells the player that, so there is no frame.</summary>
    public void UpdateLetterTipShowState(LexiwayAnswerState state, float delay)
    {
        if (freezeType == LexiwayCardFreezeType.WithFreeze)
        {
            return;
        }

        bool canBeFormed = state == LexiwayAnswerState.Show;
        // Drops a frame that is still waiting for its delay, which could otherwise appear after
        // the word has stopped being formable.
        wholeWordShopTipEffect.KillTweens();
        // Only the appearance is delayed; the frame starts to go at once.
        wholeWordShopTipEffect.FadeTo(canBeFormed ? 1 : 0, HighlightSeconds).Delay(canBeFormed ? delay : 0);
    }

    private void InitEvents() => triggerArea.Init(OnClickWordItem);

    private void ShowWholeWordWithAni() => ShowWholeWord(withAni: true);

    private void OnClickWordItem()
    {
        if (ClickEnable)
        {
            OnClickEvent?.Invoke(this);
        }
    }

    private void PlayHintEffect(AnswerWordLetterItem slot, string effectName)
    {
        // Sorts the effect two steps above the word's own canvas order.
        int order = SortingCanvas.OrderOf(Node) + HintEffectOrderOffset;
        if (GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(slot.Node, effectName, order) is { } effect)
        {
            // The tile's height depends on the stretch, so the light takes its size from the slot.
            effect.FindByName(BoardEffects.SlotLight)!.Size = slot.TileSize;
            TimeUpdateMgr.Instance.AddWaitSecondToPlay(HintEffectSeconds, effect.DestroyNow);
        }
    }

    private void RevealHinted(AnswerWordLetterItem slot)
    {
        // The last slot is told by its place in the word, not by how many letters are visible. Its
        // letter appears without a pop, and Finish, being a state other than Show, fades the frame
        // out.
        if (slot == wordLetterItemList[^1])
        {
            slot.ShowLetter(true);
            UpdateLetterTipShowState(LexiwayAnswerState.Finish, 0);
        }
        else
        {
            slot.ShowLetterWithAni(true);
        }
    }

    private void ShowLayer(bool label)
    {
        lettersItemLayer.SetActive(!label);
        showWordLayer.SetActive(label);
    }

    private void RecycleLetters()
    {
        wordLetterItemList.ForEach(SceneObjectHelper.Recycle);
        // The slots now belong to the pool and may be handed to another word, so no reference to
        // them is kept.
        wordLetterItemList.Clear();
    }
}
