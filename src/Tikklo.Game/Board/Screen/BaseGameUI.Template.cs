/*
 * Builds the screen's node tree in code and fills the fields that the rest of the class works
 * with. Build creates the window and runs AddHeadings, AddBoard and AddButtons on its root, then
 * adds the guide's anchor points and the debug layer. The order matters: AddBoard hangs the answer
 * area on a node that AddHeadings makes. Places are given as lines counted from the top of the
 * screen, and OnLine turns them into positions.
 */
namespace Tikklo.Game;

public abstract partial class BaseGameUI
{
    // The middles of the screen's bands, in units from its top.
    private const float TitleLine = 60;
    private const float ClueLine = 142;
    private const float AnswersLine = 315;
    private const float ComboLine = 476;
    private const float PressedWordLine = 500;
    private const float BoardLine = 855;
    private const float ButtonsLine = 1236;

    /// <summary>
    /// Distance of the outermost buttons from the middle of the screen; the left side uses it with
    /// a minus sign.
    /// </summary>
    private const float FirstButtonX = 290;
    private const float ButtonPitch = 132;

    /// <summary>Where the last row of answers rises to as it fades at the level's end.</summary>
    private const float CompletedAnswersLine = 170;

    /// <summary>
    /// These fields are null until Build has run the Add methods; "null!" only quiets the compiler.
    /// Nothing here may be used in a constructor.
    /// </summary>
    private Node gameLayer = null!;
    private Node answerAreaPoint = null!;
    /// <summary>
    /// A mark for a height, not a part that moves: the answer area measures its rise at the level's
    /// end against it.
    /// </summary>
    private Node answerAreaBottomForComplete = null!;
    /// <summary>
    /// The score for completing a level starts its flight here, as no single card stands for it.
    /// </summary>
    private Node FinishBeginPoint = null!;
    private Node fullScreenWithBannerLayer = null!;
    private Node bonusMoveLayer = null!;
    private Node freeCoinMoveLayer = null!;
    private Node itemMoveLayer = null!;
    private Node DebugLayer = null!;
    private AnswerAreaLayer answerAreaLayer = null!;
    private AnswerTipLayer answerTipLayer = null!;
    private Group clueCanvasGroup = null!;
    private Group titleCanvasGroup = null!;
    private Label clueText = null!;
    private Label titleText = null!;
    private ClueItemOnLevelStart clueItemOnLevelStart = null!;
    private ComboLayer comboLayer = null!;
    private GameItemButtonController btnShuffle = null!;
    private GameItemButtonController btnLetterHint = null!;
    private GameItemButtonController btnCardHint = null!;
    private BonusButtonUI bonusUICtrl = null!;
    private FreeCoinUICtrl freeCoinUI = null!;
    private RemindUseItem remindUseUseItem = null!;
    private ScoreItemInGame scoreItemInGameCtrl = null!;

    protected static T Build<T>()
        where T : BaseGameUI, new() => Kit.Window<T>((ui, root) =>
    {
        ui.AddHeadings(root);
        ui.AddBoard(root);
        ui.AddButtons(root);
        AddGuideAnchors(root);
        ui.DebugLayer = root.Add(new Node("DebugLayer").Stretched().Inactive());
    });

    private static Vector2 OnLine(float fromTop, float x = 0) => new(x, (Screen.Height / 2f) - fromTop);

    private static T Liftable<T>(T part, int anchorId)
        where T : IOnNode
    {
        // A part that already has a canvas keeps it, so it never gets a second one. A new canvas
        // doesn't override the order, so the part keeps its usual place until the guide item makes
        // use of it.
        var canvas = part.Get<SortingCanvas>() ?? part.Node.Attach(new SortingCanvas { OverridesOrder = false });
        return part.Carrying(new GuideReorderItem { itemID = anchorId, showCanvas = canvas });
    }

    /// <summary>
    /// These lines are plain numbers, not derived from the bands: 1020 lies 216 above ButtonsLine,
    /// and 420 lies 80 above PressedWordLine. When a band moves, its panel line has to be moved by
    /// hand.
    /// </summary>
    private static void AddGuideAnchors(Node root) => root.Holding(
        GuidePanelPositionItem.Build(GuideAnchorId.PanelAboveBoard, GuidePanelAnchorPos.Bottom).At(OnLine(620)),
        GuidePanelPositionItem.Build(GuideAnchorId.PanelAbovePressedWord, GuidePanelAnchorPos.Bottom).At(OnLine(420)),
        GuidePanelPositionItem.Build(GuideAnchorId.PanelAboveItems, GuidePanelAnchorPos.Bottom).At(OnLine(1020)),
        GuidePanelPositionItem.Build(GuideAnchorId.PanelAboveBonusButton, GuidePanelAnchorPos.Bottom).At(OnLine(1020)),
        GuidePanelPositionItem.Build(GuideAnchorId.PanelBelowTopBar).At(OnLine(250)));

    private void AddHeadings(Node root)
    {
        titleText = root.Add(Kit.Label(TextStyles.Title.OfSize(36)).Named("Title").Sized(216, 64).At(OnLine(TitleLine)));
        titleCanvasGroup = titleText.Node.Attach<Group>();

        // The clue and the answers leave together at the level's end.
        answerAreaPoint = root.Add(new Node("AnswerAreaPoint"));
        // The parent rests at zero, so OnLine means the same place here as under the root.
        // InitAnswerArea restores that zero for each level.
        clueText = answerAreaPoint.Add(Kit.Label(TextStyles.Title).Named("Clue").Sized(AnswerAreaLayer.Width, 64).At(OnLine(ClueLine)));
        clueCanvasGroup = clueText.Node.Attach<Group>();
    }

    private void AddBoard(Node root)
    {
        answerAreaLayer = answerAreaPoint.Add(AnswerAreaLayer.Build().At(OnLine(AnswersLine)));
        // Added to the root and not to answerAreaPoint, so that it stays put while the answers
        // rise towards it.
        answerAreaBottomForComplete = root.Add(new Node("AnswersOnComplete").At(OnLine(CompletedAnswersLine)));
        answerTipLayer = root.Add(Liftable(AnswerTipLayer.Build(this), GuideAnchorId.PressedWord).At(OnLine(PressedWordLine)));
        // Empty for now; CreatePlayGround puts the playground under it when the first level
        // starts.
        gameLayer = root.Add(new Node("GameLayer").At(OnLine(BoardLine)));
        FinishBeginPoint = root.Add(new Node("FinishBeginPoint").At(OnLine(BoardLine)));
        comboLayer = root.Add(ComboLayer.Build(this).At(OnLine(ComboLine)));
        clueItemOnLevelStart = root.Add(ClueItemOnLevelStart.Build());
        scoreItemInGameCtrl = root.Add(ScoreItemInGame.Build());
    }

    private void AddButtons(Node root)
    {
        // Holds all the buttons, so that RefreshBannerState can adjust them together by changing
        // this one node's lower edge.
        fullScreenWithBannerLayer = root.Add(new Node("Buttons").Stretched());
        bonusMoveLayer = fullScreenWithBannerLayer.Add(new Node("BonusLayer").Stretched());
        freeCoinMoveLayer = fullScreenWithBannerLayer.Add(new Node("FreeCoinLayer").Stretched());
        itemMoveLayer = fullScreenWithBannerLayer.Add(new Node("ItemLayer").Stretched());

        bonusUICtrl = bonusMoveLayer.Add(Liftable(BonusButtonUI.Build(), GuideAnchorId.BonusButton).At(OnLine(ButtonsLine, -FirstButtonX)));
        freeCoinUI = freeCoinMoveLayer.Add(FreeCoinUICtrl.Build().At(OnLine(ButtonsLine, ButtonPitch - FirstButtonX)));
        btnShuffle = ItemButton(ItemId.Shuffle, GuideAnchorId.ShuffleButton, placeFromRight: 2);
        btnLetterHint = ItemButton(ItemId.LetterHint, GuideAnchorId.LetterHintButton, placeFromRight: 1);
        btnCardHint = ItemButton(ItemId.CardHint, GuideAnchorId.CardHintButton, placeFromRight: 0);
        // The hint button must exist by now, since its position is copied. Both are children of
        // itemMoveLayer, so the same local position puts them in the same place.
        remindUseUseItem = itemMoveLayer.Add(RemindUseItem.Build().At(btnLetterHint.Node.Position));
        // Added last, it would otherwise cover the buttons.
        remindUseUseItem.Node.MoveToBack();

        // Counts places leftwards from the right edge of the row: places 0, 1 and 2 stand at x =
        // 290, 158 and 26. The two buttons on the left stand at -290 and -158 by the same pitch.
        GameItemButtonController ItemButton(ItemId item, int anchorId, int placeFromRight) => itemMoveLayer
            .Add(Liftable(GameItemButtonController.Build(item), anchorId))
            .At(OnLine(ButtonsLine, FirstButtonX - (placeFromRight * ButtonPitch)));
    }
}
