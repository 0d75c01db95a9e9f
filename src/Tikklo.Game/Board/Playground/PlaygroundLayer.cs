/*
 * Keeps the card views of a level in one list, finds them by id, text or state, and passes theme,
 * visibility and freezing on to them. The state of a card isn't read from its view: DataOf asks
 * playCtrl for the data behind the view's card id, and CardsWhere filters the views by it. Init
 * has to come before such lookups, as it hands over playCtrl and GameUI and sets up the idle
 * reminder.
 */
namespace Tikklo.Game;

/// <summary>The board of one level: it places and animates the card views, and decides nothing about the puzzle.</summary>
public sealed partial class PlaygroundLayer : Component
{
    /// <summary>The sort order of what flies above the board.</summary>
    public const int SORT_ORDING_EFFECT_LAYER = 180;

    private const float HintFlyLingerSeconds = 0.5f;

    private readonly List<GameCardItem> cards = [];
    private BasePlayCtrl playCtrl = null!;

    public BaseGameUI GameUI { get; private set; } = null!;

    public void Init(BasePlayCtrl basePlayCtrl, BaseGameUI tempGameUI)
    {
        playCtrl = basePlayCtrl;
        GameUI = tempGameUI;
        autoRemindBallUI.Init(basePlayCtrl, this);
    }

    /// <summary>
    /// Hands out the live list, not a copy: what a caller adds or removes changes the board, and
    /// removing cards while looping over it throws.
    /// </summary>
    public List<GameCardItem> GetAllCards() => cards;

    public GameCardItem? GetCardByID(int cardID, bool isNullAccept)
    {
        var card = cards.Find(card => card.CardDataID == cardID);
        // The flag only decides whether a miss is logged; the result is null either way.
        if (card is null && !isNullAccept)
        {
            Debugger.LogDError($"error in PlaygroundLayer GetBallByID : {cardID}");
        }

        return card;
    }

    /// <summary>
    /// Follows the order of the ids and skips those without a view, so the result can be shorter
    /// than the input.
    /// </summary>
    public List<GameCardItem> GetCardsByCardIDs(IEnumerable<int> cardIDs) =>
        [.. cardIDs.Select(id => GetCardByID(id, isNullAccept: true)).OfType<GameCardItem>()];

    public List<GameCardItem> GetCardsWithSameSubword(string subword) => cards.FindAll(card => card.CardDataInfo == subword);

    /// <summary>Forgets a view without touching it: a collected card goes back to the pool by itself.</summary>
    public bool RemoveCardItem(GameCardItem cardItem) => cards.Remove(cardItem);

    public void RemoveAllCards()
    {
        // List.ForEach throws if the list changes during the loop, so a card must not call
        // RemoveCardItem from here; the list is emptied afterwards instead.
        cards.ForEach(card => card.RemoveSelfFromPlayGround());
        cards.Clear();
    }

    public void UnSelectCards(List<GameCardItem> tempCards) => tempCards.ForEach(card => card.SetSelect(false));

    public void UpdateUIThemeConfig(ThemeUIConfig? themeUIConfig) => cards.ForEach(card => card.SetTheme(themeUIConfig));

    public bool IsPlaygroundTriggerAreaEnable() => cards.Exists(static card => card.GetTriggerAreaeEnable());

    public bool IsPlayUITopView() => GameUI.IsPlayUITopView();

    public int GetBallLeftCount() => playCtrl.GetCardsInDiscovery().Count;

    public bool CheckLessCardCount() => GetBallLeftCount() <= GamePlayConst.LESS_BALL_COUNT_IN_PLAYGROUND;

    public void OnCorrectAnswer() => autoRemindBallUI.ResetAutoTipCD();

    public void OnInCorrectAnswer(List<GameCardItem> selectedCards) => selectedCards.ForEach(card => card.OnInCorrectAnswer());

    public void OnLevelPass() => autoRemindBallUI.StopAutoTip();

    public void OnGuideStart() => autoRemindBallUI.SetIntervalTriggerEnable(false);

    public void OnGuideFinish() => autoRemindBallUI.ResetAutoTipCD();

    public void ShowAllCards(bool isShow, bool withAni)
    {
        // A fade still running would overwrite the alpha set below.
        allContentCG.KillTweens();
        if (withAni)
        {
            allContentCG.FadeTo(isShow ? 1 : 0, CommonConst.TIME_DURATION_NORMAL);
        }
        else
        {
            allContentCG.Alpha = isShow ? 1 : 0;
            // Each card is faded in even when the board is being hidden, because the group's alpha
            // alone does the hiding. Cards left faded out would stay invisible once the group
            // shows again.
            cards.ForEach(card => card.FadeInOut(true));
        }

        cards.FindAll(card => card.CheckIsInCardHint()).ForEach(card => card.FadeTelescopeEffect(isShow));
        autoRemindBallUI.SetIntervalTriggerEnable(isShow);
    }

    /// <summary>Ices the cards that are frozen and frees the rest; before a shuffle it frees them all.</summary>
    public void UpdateCardFreezeState(ShowFreezeRefreshType refreshType)
    {
        foreach (var card in cards)
        {
            // Views without data keep the freeze state they have.
            if (DataOf(card) is { } data)
            {
                card.SetCardShowFreezeState(refreshType != ShowFreezeRefreshType.BeforeShuffle && IsFrozen(data), refreshType);
            }
        }
    }

    public List<GameCardItem> GetAllFreezeCards() => CardsWhere(IsFrozen);

    /// <summary>Sends a magnifier from the hint button to a card.</summary>
    public void PlayCardHintFlyEffect(Node startPoint, int cardID, Action? callbackOnFinish)
    {
        // Without a view for the card nothing flies, and callbackOnFinish isn't called.
        if (GetCardByID(cardID, isNullAccept: true) is not { } card)
        {
            return;
        }

        var magnifier = cardHintFlyTemplate.Instantiate(effectCardLayer);
        magnifier.WorldPosition = startPoint.WorldPosition;
        // The callback belongs to the flight, so it runs on arrival; the magnifier stays for
        // another half second before it is destroyed. The target is converted into the space of
        // effectCardLayer, the magnifier's parent, and is fixed at the start.
        new Sequence(magnifier)
            .Then(magnifier.MoveTo(effectCardLayer.FromWorld(card.Node.WorldPosition), GamePlayConst.DURATION_CARDHINT_ITEM_FLY)
                .Ease(Ease.Linear)
                .OnComplete(callbackOnFinish))
            .ThenWait(HintFlyLingerSeconds)
            .OnComplete(magnifier.Destroy);
    }

    /// <summary>A face-up card is frozen while no answer that lies wholly open needs its piece.</summary>
    private bool IsFrozen(LexiwayCardData card) => card.ShowState == LexiwayCardState.Show
        && !playCtrl.GetKeyWordsInPlay().Exists(answer => answer.SpliteArray.Contains(card.Info));

    private LexiwayCardData? DataOf(GameCardItem card) => playCtrl.GetCardData(card.CardDataID, nullAccept: true);

    /// <summary>
    /// Returns a new list, so callers can go on looping over it while cards is sorted or emptied.
    /// Conditions are tested once, at the call.
    /// </summary>
    private List<GameCardItem> CardsWhere(Predicate<LexiwayCardData> condition) =>
        cards.FindAll(card => DataOf(card) is { } data && condition(data));

    private List<GameCardItem> ShownCards() => CardsWhere(card => card.ShowState == LexiwayCardState.Show);

    /// <summary>
    /// Takes in face-down cards as well as open ones, unlike ShownCards.
    /// </summary>
    private List<GameCardItem> UncollectedCards() => CardsWhere(card => card.ShowState != LexiwayCardState.Finish);
}
