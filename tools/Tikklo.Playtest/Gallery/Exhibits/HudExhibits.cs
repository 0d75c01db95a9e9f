/*
 * Shows the parts around the board, some reached by play and some built alone on a bare scene. The
 * bonus word windows share ShowBonusWords, which fills in the record from a list of words. Combos
 * and Buttons lay many widgets out side by side, so one picture holds several of their states.
 */
namespace Tikklo.Playtest;

/// <summary>The top bar, the buttons and banners round the board, and the windows that they open.</summary>
internal static class HudExhibits
{
    /// <summary>
    /// The coins are added to the game first and then flown from the top window. Settle counts from
    /// their landing, so 0.22 seconds catches the bar as it reacts.
    /// </summary>
    [Exhibit("CoinBar", Settle = 0.22f)]
    private static void CoinsArriving(Session session)
    {
        session.Game.AddItem(ItemId.GoldID, 950, ItemGotSourceType.bonus_word, true);
        bool haveLanded = false;
        GameViewController.Instance.FlyCoins(session.TopWindow!.Node, 950, () => haveLanded = true);
        session.WaitUntil(() => haveLanded, "the coins to land");
    }

    /// <summary>
    /// Both callbacks are asked anew at each call, so the end of the gift is 5.5 hours ahead
    /// whenever the layer looks. The data is handed over before TryShow, which opens the layer.
    /// </summary>
    [Exhibit("HomeUI-gift")]
    private static void TimedGift(Session session)
    {
        var layer = AppUIMgr.Instance.CommonMiddleTipPoint.FindInChildren<CommonItemMiddleUI>()!;
        layer.InitPromoteData(new PromoteItemUIData { HasGift = () => true, GetTimeRemaining = () => Clock.Now.AddHours(5.5) });
        AppUIMgr.Instance.RefreshCleanThemeState();
        layer.TryShow();
    }

    /// <summary>
    /// Finds the node by the class's name, so the two have to stay the same when either is renamed.
    /// </summary>
    [Exhibit("ScoreDescUI", Settle = 1.5f)]
    private static void ScoreDescription(Session session) => session.TapNode(nameof(ScoreItemInHome));

    /// <summary>
    /// Ten words of the 15 that the stage needs.
    /// </summary>
    [Exhibit("BonusUI")]
    private static void BonusWords(Session session) => ShowBonusWords(
        BonusLevelState.MainMaxLevel, "bloom", "tree", "seed", "shore", "misunderstanding", "flow", "hose", "treetop", "lantern", "sea");

    /// <summary>
    /// With no words given, params passes an empty list and not null, so the count is 0 of 15.
    /// </summary>
    [Exhibit("BonusUI-empty")]
    private static void NoBonusWords(Session session) => ShowBonusWords(BonusLevelState.MainMaxLevel);

    /// <summary>A player short of the level at which bonus words count plays the day's puzzle, and asks the star about them.</summary>
    [Exhibit("BonusUI-waiting", Level = 3)]
    private static void BonusWordsToCome(Session session)
    {
        // A plain call, which ignores the other exhibit's attribute; that is why Level = 3 stands
        // on both.
        DailyGameUIBeforeBonusWords(session);
        session.TapBonusButton();
    }

    [Exhibit("DailyGameUI-before-bonus-words", Level = 3)]
    private static void DailyGameUIBeforeBonusWords(Session session)
    {
        session.OpenCalendar();
        session.TapText(Kit.TextOf("DailyCalendar_Play_Button"));
        session.WaitForBoard();
        session.Wait(1);
    }

    [Exhibit("BonusUI-replay")]
    private static void BonusWordsOfAReplay(Session session) => ShowBonusWords(BonusLevelState.MainPassLevel, "bloom", "tree");

    /// <summary>
    /// Starts one routine for each count without waiting, so that all of them run together and the
    /// picture shows them at the same moment. The rows go down by 160: 540 for a count of 1, 380
    /// for 2.
    /// </summary>
    [Exhibit("ComboItem", Start = ExhibitStart.Bare, Settle = 0.6f)]
    private static void Combos(Session session)
    {
        for (int count = 1; count <= GamePlayConst.COMBO_MAX_COUNT; count++)
        {
            var layer = Scenes.Root.Add(ComboLayer.Build(null).At(0, 700 - (160 * count)));
            layer.StartRoutine(layer.ShowCombo(count, 0));
        }
    }

    [Exhibit("BoardButtons", Start = ExhibitStart.Bare, Settle = 0.6f)]
    private static void Buttons(Session session)
    {
        var root = Scenes.Root;
        foreach (var (index, item) in new[] { ItemId.Shuffle, ItemId.LetterHint, ItemId.CardHint }.Index())
        {
            // The buttons stand at 26, 158 and 290. The first is given 2 and 0, the second 0 and
            // 60, the third 0 and 120, so the picture has both a stocked item and empty ones.
            root.Add(GameItemButtonController.Build(item).At(26 + (132 * index), -480)).RefreshItemShowInfo(index == 0 ? 2 : 0, 60 * index);
        }

        root.Add(FreeCoinUICtrl.Build().At(-158, -480)).ShowRvButton(true, true);
        BonusButton(-290, -480, words: 3);
        BonusButton(-200, -220, words: 5).PlayAutoCollectAnim();

        root.Add(SideScore.Build()).AddScore(null, 120);
        root.Add(ScoreItemInGame.Build()).With(score => score.AddScore(null, 3215, 0)).PlayShowAnim(autoHide: false);
        root.Add(ClueItemOnLevelStart.Build().At(0, 400)).ShowClueOnLevelStart("Things in the Garden Shed", null, null);

        // Each button needs five words for its stage, so three leaves it part full and five fills
        // it, which is the state that the collecting animation is played on.
        BonusButtonUI BonusButton(float x, float y, int words) => root.Add(BonusButtonUI.Build().At(x, y)).With(button => button.Refresh(
            new() { CurrentLevelCollectNumber = words, CollectedExtraWordNumber = words, StageNeedExtraWordNumber = 5 }, withAni: false));
    }

    private static void ShowBonusWords(BonusLevelState state, params List<string> words) => AppUIMgr.Instance.Show(
        GameViewConfigEnum.BonusUI,
        new BonusUIData
        {
            bonusLevelState = state,
            CollectWords = words,
            StageCollectExtraNumber = words.Count,
            StageNeedExtraWordNumber = 15,
            RewardNumber = 40,
        });
}
