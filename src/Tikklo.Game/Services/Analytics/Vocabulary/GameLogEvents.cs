/*
 * Holds the event names as constants, so that code refers to an event by its member while the
 * service receives the text. The two do not always match: ITEM_USE is sent as "booster_use" and
 * NewbieStep as "guide". Renaming a member is therefore harmless to the reports, but changing its
 * text makes it a different event.
 */
namespace Tikklo.Game;

/// <summary>The names under which the game service knows the analytics events.</summary>
public static class GameLogEvents
{
    public const string APP_START = "app_start";
    public const string LOGIN_INFO = "login_info";
    public const string EXIT_GAME = "exit_game";
    public const string GAME_BACK = "game_back";
    public const string LEVEL_START = "level_start";
    public const string LEVEL_END = "level_end";
    public const string LEVEL_QUIT_HALFWAY = "level_quit";
    public const string LEVEL_ANSWER = "level_answer";
    public const string LEVEL_ERROR = "level_error";
    public const string ITEM_USE = "booster_use";
    public const string COIN_USE = "coin_use";
    public const string ITEM_GOT = "booster_got";
    public const string COIN_GOT = "coin_got";
    public const string RATE = "rate";
    public const string PAYMENT = "payment";
    public const string PAYMENT_START = "payment_start";
    public const string ADS_AD = "ad";
    public const string ADS_VIDEO = "video";
    public const string AB_TEST = "abtest";
    public const string NewbieStep = "guide";
    public const string PHONE_INFO = "phone_info";
}
