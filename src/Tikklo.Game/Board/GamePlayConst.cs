namespace Tikklo.Game;

/// <summary>The board's measures, timings and template paths.</summary>
public static class GamePlayConst
{
    /// <summary>The sort orders that the play screen keeps for its cards and effects.</summary>
    public const int GAMEPLAY_OWN_ORDER = 200;

    /// <summary>A card's own order and, one above it, that of its hint mark.</summary>
    public const int SORT_ORDER_PER_CARD = 2;

    // A card covers two by two squares of the map.
    public const int CARD_INTERVAL_V = 95;
    public const int CARD_INTERVAL_H = 194;

    /// <summary>How much higher each layer lies than the one behind it.</summary>
    public const int CARD_LAYER_OFFSET_Y = 8;
    public const float MAX_PLAYGROUND_WIDTH = 710;
    public const float MIN_PLAYGROUND_SCALE = 0.4f;
    public const float MAX_PLAYGROUND_SCALE = 1.1f;
    public const int LESS_BALL_COUNT_IN_PLAYGROUND = 4;

    public const int ANSWER_AREA_CELL_SIZE = 48;
    public const int ANSWER_FONT_SIZE_IN_LETTER = 40;
    public const int ANSWER_FONT_SIZE_IN_WORD = 40;
    public const int MAX_ROW_COUNT_IN_ANSWER_AREA = 5;
    public const int COMBO_MAX_COUNT = 8;
    public const int LEVEL_ID_FIRST_MAIN_LEVEL = 1;

    /// <summary>A level that no player reaches.</summary>
    public const int LEVEL_ID_MAX = 99999;

    public const float CREATE_CARDS_INTERVAL = 0.015f;
    public const float INTERVAL_DROPDOWN_FROM_TOP = 0.02f;
    public const float DURATION_CARD_SHAKE = 0.2f;
    public const float DURATION_CARD_SELECT_WITHOUT_SCALE = 0.05f;
    public const float DURATION_CARD_TURN_OVER = 0.4f;
    public const float DURATION_CARDHINT_ITEM_FLY = 0.3f;
    public const float DELAY_TURNOVER_ON_CORRECT_MANUAL = 0.2f;
    public const float DELAY_TURNOVER_ON_CORRECT_LETTER_HINT = 0.4f;

    public const float USE_ITEM_CD_SHUFFLE = 2;
    public const float USE_ITEM_CD_CARD_HINT = 0.5f;
    public const float USE_ITEM_CD_LETTER_HINT = 0.2f;

    /// <summary>The further rest after a letter hint that completes its word, while the word is collected.</summary>
    public const float USE_ITEM_CD_LETTER_HINT_FINISH_WORD = 1.2f;

    public const string TEMPLATE_HOME_UI = "UIPrefabs/HomeUI/HomeUI";
    public const string TEMPLATE_MainGameUI = "UIPrefabs/MainGame/MainGameUI";
    public const string TEMPLATE_PLAY_GROUND = "UIPrefabs/MainGame/Playground";
    public const string TEMPLATE_PLAY_GROUND_CARD_LAYER = "UIPrefabs/MainGame/PlaygroundCardLayer";
    public const string TEMPLATE_PLAY_GROUND_CARD_ROW = "UIPrefabs/MainGame/PlaygroundCardRow";
    public const string TEMPLATE_CARD = "UIPrefabs/MainGame/GameCardItem";
    public const string TEMPLATE_CARD_EXPLODE = "Effects/MainGame_BallFinish";
    public const string TEMPLATE_BONUS_WORD = "UIPrefabs/BonusWord/BonusWordsItem";
    public const string TEMPLATE_ANSWER_WORD = "UIPrefabs/MainGame/AnswerWordItem";
    public const string TEMPLATE_ANSWER_LETTER = "UIPrefabs/MainGame/AnswerWordLetterItem";
    public const string TEMPLATE_FLY_LETTER = "UIPrefabs/MainGame/FlyLetterItem";
    public const string TEMPLATE_TOP_BAR = "UIPrefabs/TopBar/TopBar";

    public static readonly IReadOnlyList<string> ComboResPathList =
        [.. Enumerable.Range(1, COMBO_MAX_COUNT).Select(step => $"Effects/Combo/Combo_{step:00}")];
}
