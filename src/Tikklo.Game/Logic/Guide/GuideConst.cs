namespace Tikklo.Game;

/// <summary>Step ids, lift ids and pieces that the play screen shares with the tutorial table.</summary>
public static class GuideConst
{
    public const int STEP_ID_REMOVE_THE_FIRST_CARD = 1;
    public const int STEP_ID_REMOVE_THE_SECOND_CARD = 2;
    public const int STEP_ID_REMOVE_OTHERS_CARD = 3;
    public const int STEP_ID_REMOVE_TWO_CARDS_CONFRIM = 3;

    public const int FIRST_REORDER_ITEM_ID_FOR_CARD = 1;
    public const int FREEZE_REORDER_ITEM_ID_FOR_CARD = 6;

    public const float DELAY_GUIDE_CLICK_CARD = 0.2f;

    // The level on which a tutorial starts is the table's; of these only the last is consulted, to keep that level free.
    public const int LEVEL_ID_REMOVE_TWO_CARD = 1;
    public const int LEVEL_ID_FREEZE_CARD = 3;
    public const int LEVEL_ID_TUTOR_SHUFFLE = 3;
    public const int LEVEL_ID_TUTOR_LETTER_HINT = 5;
    public const int LEVEL_ID_TUTOR_CARD_HINT = 7;
    public const int LEVEL_ID_REMOVE_THREE_CARD = 15;

    /// <summary>The pieces of level 1 in the order in which its tutorial has them tapped.</summary>
    public static readonly IReadOnlyList<string> SUBWORDS_REMOVE_TWO_CARD = ["SPR", "ING", "WI", "NT", "ER"];
}
