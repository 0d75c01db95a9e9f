/*
 * Keeps event names as constants so that sender and listener can share one text; a listener
 * registered under a differing text would not match.
 */
namespace Tikklo.Game;

/// <summary>The names of the events that the game broadcasts.</summary>
public static class MessageEventName
{
    /// <summary>
    /// An ordinary, non-empty text, so a check for null or empty doesn't catch it.
    /// </summary>
    public const string MessageName_None = "none";
    public const string MessageName_LevelHardLevelChanged = "level_hard_level_changed";
    public const string MessageName_ScoreChangedInGame = "score_changed_in_game";
    public const string MessageName_LevelBegin = "level_begin";
    public const string MessageName_New_Support_Msg = "new_support_msg";
    public const string MessageName_All_Support_Msg_Read = "all_support_msg_read";
    public const string MessageName_WillPurchaseProduct = "will_purchase_product";
    public const string MessageName_Theme_Changed = "theme_changed";
    public const string MessageName_Show_UnlockTip = "show_item_unlock_tip";
    /// <summary>
    /// The name says turnover but the text says discovery, here and in the next event, so search
    /// for both when tracing a use.
    /// </summary>
    public const string ANI_EVENT_CARD_TURNOVER_FACE_APPEAR = "card_discovery_face_appear";
    public const string ANI_EVENT_CARD_TURNOVER_OVER = "card_discovery_over";
    public const string MessageName_CARD_DROPDONW_FROM_TOP_POS = "card_dropdown_from_top_pos";
    public const string MessageName_GameCardDromFromTop_Complete = "card_drop_from_top_complete";
    public const string MessageName_BD_BG_GRAY_FOR_VIDEO_RECORD = "backdoor_gray_bg_for_video_record";
}
