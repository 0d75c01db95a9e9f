/*
 * Holds fixed values for other classes to read; only the resource key is fetched from elsewhere,
 * at each access. The numbers and texts are compile-time constants, copied into the code that uses
 * them, so an assembly built against an old value keeps it until it is rebuilt. The switches and
 * the colour are read-only fields, set when the class is initialised. DictFeatureMgr takes its
 * decryption key from the property at the end.
 */
namespace Tikklo.Game;

/// <summary>The switches, measures and durations that the whole game shares.</summary>
public static class CommonConst
{
    /// <summary>
    /// Parses to an object without properties, which DictFeatureMgr.LoadDictData treats as not
    /// loaded.
    /// </summary>
    public const string EMPTY_JSON_CONTENT = "{}";

    // The switches are not constants so that the code they turn off still compiles without warnings.
    public static readonly bool LEVEL_DATA_IS_ENCRYPT = true;
    public static readonly bool IGNORE_WHITE_LIST_DEBUG = false;
    public static readonly bool DEBUG_ALWAYS_FREEZED = false;
    public static readonly bool SCORE_ENABLE = true;
    /// <summary>
    /// Nothing here ties this to SCORE_ENABLE, which is on while this is off; code that depends on
    /// both has to read both.
    /// </summary>
    public static readonly bool SCORE_ENABLE_IN_GAMEPLAY = false;
    public static readonly bool GOOGLE_REVIEW = false;
    public static readonly bool GUIDE_ENABLE = true;
    public static readonly bool Theme_ENABLE = true;
    public static readonly bool DAILY_PUZZLE_ENABLE = false;
    public static readonly bool WORD_DICTIONARY_ENABLE = true;
    public static readonly bool ADS_ENABLE = true;
    public static readonly bool DAILY_REWARD_ENABLE = true;
    public static readonly bool VERSION_UPDATE_ENABLE = false;
    public static readonly bool GDPR_ENABLE = true;
    public static readonly bool SOUND_ENABLE = true;
    public static readonly bool SPEED_UP_ENABLE = false;
    public static readonly bool MAIN_COMPLETE_GOLD_REWARD_ENABLE = true;
    public static readonly bool VIBRATE_ENABLE = false;
    public static readonly bool SHOW_SELECT_CARD_NUMBER = false;

    public const int SOUND_INTERVAL_FOR_CARD_TURNOVER = 2;
    public const int SOUND_INTERVAL_FOR_CARD_DROP = 2;
    public const int SOUND_COUNT_IGNORE_INTERVAL = 3;
    /// <summary>
    /// An int, so dividing a smaller int by it loses the fraction: 50 / 100 is 0, while 50f / 100
    /// is 0.5.
    /// </summary>
    public const int PERCENTAGE_FULL = 100;
    public const int EMPTY_VALUE = -1;
    public const int MAX_ASCII_VALUE = 256;
    public const int DEFAULT_FPS = 60;

    /// <summary>
    /// At this size neighbouring floats lie 64 apart, so adding 1 to it changes nothing.
    /// </summary>
    public const float MAX_VALUE = 1e9f;
    public const float MIN_VALUE = 1e-6f;
    public const float PIXELS_PER_UNIT = 100f;
    public const float SCALE_IN_NORMAL = 1.2f;
    public const float ALPHA_TRANSPARENT = 0f;
    public const float ALPHA_UNTRANSPARENT = 1f;
    /// <summary>
    /// The float twin of MAX_ASCII_VALUE, with no link between them, so change both together. The
    /// int 128 divided by this gives 0.5, but divided by the int it gives 0.
    /// </summary>
    public const float MAX_ASCII_VALUE_AS_FLOAT = 256f;
    public const float DESIGN_SCREEN_WIDTH = 750f;
    public const float DESIGN_SCREEN_HEIGHT = 1334f;
    public const float MIN_VALUE_FOR_SCREEN_ASPECT = 0.005f;

    // In seconds.
    public const float TIME_DURATION_TINY = 0.015f;
    /// <summary>
    /// The names don't rank the lengths: this one is longer than TIME_DURATION_NORMAL, at 0.26, and
    /// ten times TIMEDURATION_VERY_SHORT.
    /// </summary>
    public const float TIME_DURATION_SHORT = 1f;
    public const float TIMEDURATION_VERY_SHORT = 0.1f;
    public const float FOCUS_TIME_MIN_INTERVAL = 3f;
    public const float TIMEDURATION_LEVEL_COMPLETE_WAIT = 0.2f;
    public const float TIME_DURATION_NORMAL = 0.26f;
    public const float DURATION_ITEM_MOVE_OUT = 0.26f;
    public const float TIME_DURATION_GUIDE_SHOW = 0.36f;
    public const float TIME_DURATION_GUIDE_HIDE = 0.2f;
    public const float TIME_DURATION_PLAY_GROUND_OUTLINE_LONG = 0.52f;
    /// <summary>
    /// Half of the LONG duration, but written out as a number, so changing either leaves the other
    /// as it is.
    /// </summary>
    public const float TIME_DURATION_PLAY_GROUND_OUTLINE = 0.26f;
    public const float TIME_DURATION_CLUE = 0.2f;
    public const float TIME_DELAY_SHOW_COMBO = 0.05f;
    /// <summary>
    /// Four thirds of a second, which makes 80 frames at DEFAULT_FPS.
    /// </summary>
    public const float TIME_DURATION_SHOW_COMBO = 1.3333334f;
    public const float TIME_DELAY_TAIL_EFFECT_DESTROY = 0.5f;
    public const float TIME_DURATION_DAILYPUZZLETARGET = 0.26f;
    public const float TIME_DURATION_SCALEGROUP = 0.42f;
    public const float TIME_DELAY_TOUCH_TO_DROP_OVER_SIMPLE = 0.7f;
    public const float TIME_DELAY_TOUCH_TO_DROP_OVER = 1.3f;
    public const float TIME_DELAY_REMOVE_CARD_BY_CARD_HINT = 0.4f;
    public const float TIME_DELAY_REMOVE_CARD_BY_LETTER_HINT = 0.2f;
    public const float TIME_DURATION_FLY_LETTER_TO_ANSWER = 1f;
    public const float TIME_DURATION_FLY_LETTER_TO_BONUS = 0.5f;
    public const float TIME_DURATION_FLY_BALL = 0.8f;
    public const float TIME_DURATION_SHOW_DAILY_TARGET = 0.26f;
    public const float TIME_DELAY_SHOE_DAILY_LEVEL_FAIL = 1f;
    public const float TIME_DURATION_DAILYPUZZLESLIDER = 0.1f;
    public const float TIME_DURATION_DAILYPUZZLESLIDER_STAR_SMALL_TIME = 0.2f;
    public const float TIME_DURATION_BONUS_FLY = 0.8f;
    public const float TIME_DELAY_BONUS_AUTO_COLLECT_DELAY = 0.93333334f;
    public const float TIME_DELAY_BONUS_AUTO_COLLECT = 1.2f;
    public const float TIME_DURATION_DAILYPUZZLESLIDER_STAR_BIG_TIME = 0.1f;
    public const float TIME_DAILYPUZZLE_STAR_SHOW = 1f;
    public const float TIME_DAILYPUZZLE_STAR_OUTHide = 0.1f;
    public const float TIME_DAILYPUZZLE_STAR_MOVE = 1f;

    /// <summary>
    /// Only the last component differs from new Color(1, 1, 1, 1), so a blend between the two
    /// changes nothing else. A constructed value can't be a const.
    /// </summary>
    public static readonly Color COLOR_TOTAL_TRANSPARENT = new(1, 1, 1, 0);

    /// <summary>The key of the enciphered resources, which is a setting.</summary>
    public static string PRIVATE_LEVEL_DATA_KEY_ENCRYPT => CipherKeys.ResourceKey;
}
