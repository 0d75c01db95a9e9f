namespace Tikklo.Game;

/// <summary>The board's measures, timings and template paths.</summary>
public static class GamePlayConst
{
    public const int COMBO_MAX_COUNT = 8;

    public const string TEMPLATE_HOME_UI = "UIPrefabs/HomeUI/HomeUI";
    public const string TEMPLATE_MainGameUI = "UIPrefabs/MainGame/MainGameUI";
    public const string TEMPLATE_PLAY_GROUND = "UIPrefabs/MainGame/Playground";
    public const string TEMPLATE_CARD = "UIPrefabs/MainGame/GameCardItem";
    public const string TEMPLATE_BONUS_WORD = "UIPrefabs/BonusWord/BonusWordsItem";
    public const string TEMPLATE_ANSWER_WORD = "UIPrefabs/MainGame/AnswerWordItem";
    public const string TEMPLATE_ANSWER_LETTER = "UIPrefabs/MainGame/AnswerWordLetterItem";
    public const string TEMPLATE_FLY_LETTER = "UIPrefabs/MainGame/FlyLetterItem";
    public const string TEMPLATE_TOP_BAR = "UIPrefabs/TopBar/TopBar";

    public static readonly IReadOnlyList<string> ComboResPathList =
        [.. Enumerable.Range(1, COMBO_MAX_COUNT).Select(step => $"Effects/Combo/Combo_{step:00}")];
}
