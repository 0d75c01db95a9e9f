namespace Tikklo.Game;

public sealed partial class PlaygroundLayer
{
    public const float Width = GamePlayConst.MAX_PLAYGROUND_WIDTH;
    public const float Height = 610;

    /// <summary>The room that is kept at the top for the rise of the front layers.</summary>
    private const float LayerRise = 3 * GamePlayConst.CARD_LAYER_OFFSET_Y;

    /// <summary>From the middle of the board to just above the screen.</summary>
    private const float DropHeight = 920;

    private static readonly Template cardHintFlyTemplate = new("CardHintFlyItem", BoardEffects.CardHintFly);

    private Group allContentCG = null!;
    private AutoRemindBallUICtrl autoRemindBallUI = null!;
    private Node effectCardLayer = null!;
    private Node dropFromTopPos = null!;

    /// <summary>Holds the layers. Its size is the room that the board has, and its scale the board's.</summary>
    public Node CardRootLayer { get; private set; } = null!;

    [Template(GamePlayConst.TEMPLATE_PLAY_GROUND)]
    public static PlaygroundLayer Build()
    {
        var board = new Node("Playground").Sized(Width, Height).Attach<PlaygroundLayer>();
        board.allContentCG = board.Add(new Node("Content")).Attach<Group>();
        board.CardRootLayer = board.allContentCG.Add(new Node("Cards").Sized(Width, Height - LayerRise).At(0, -LayerRise / 2));
        board.effectCardLayer = board.allContentCG.Add(
            new Node("Effects").Carrying(new SortingCanvas { Order = SORT_ORDING_EFFECT_LAYER }));
        board.dropFromTopPos = board.Add(new Node("DropFrom").At(0, DropHeight));
        board.autoRemindBallUI = board.Add(new Node("Reminder")).Attach<AutoRemindBallUICtrl>();
        return board;
    }
}
