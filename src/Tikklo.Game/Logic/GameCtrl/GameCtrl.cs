/*
 * Holds the controllers to which the class's other members forward their calls. They come to life
 * in three stages: InitNecessaryData makes the first group, InitData the long second group, and
 * the play and combo controllers are made when first asked for. Setters of the controller
 * properties are private, so outside code can use a controller but not replace it.
 */
namespace Tikklo.Game;

/// <summary>Owns every logic controller, and is the front through which play, screens and services reach the game's state.</summary>
public sealed partial class GameCtrl : IAnimationSpeedInfo
{
    /// <summary>
    /// Null until the matching getter below is first called, so go through the getter rather than
    /// reading these fields.
    /// </summary>
    private MainPlayCtrl? mainPlayCtrl;
    private DailyPuzzlePlayCtrl? dailyPlayCtrl;
    private ComboCtrl? comboCtrl;

    // These four exist once InitNecessaryData has run.
    public AppServiceController appService { get; private set; } = null!;
    public PropertyCtrl propertyCtrl { get; private set; } = null!;
    public ThemeCtrl themeCtrl { get; private set; } = null!;
    public GDPRCtrl gdprCtrl { get; private set; } = null!;

    // These appear in this order while InitData runs, so code that runs during loading may still find them null.
    public InitDataCtrl constCtrl { get; private set; } = null!;
    /// <summary>
    /// The null! initialiser only quiets the nullability warning: a read that comes too early
    /// returns null, and a call on it throws.
    /// </summary>
    public OneOffEventCtrl oneOffEventCtrl { get; private set; } = null!;
    public MainProgressCtrl mainProgressCtrl { get; private set; } = null!;
    public DailyPuzzleCtrl dailyPuzzleCtrl { get; private set; } = null!;
    /// <summary>
    /// Declared nullable, so readers must allow for its absence; GetGroupId then answers
    /// DefaultGroupId.
    /// </summary>
    public ABTestController? abTestCtrl { get; private set; }
    public IBonusWordCtrl bonusWordCtrl { get; private set; } = null!;
    public AdsCtrl adsCtrl { get; private set; } = null!;
    public ResumeAdsCtrl resumeAdsCtrl { get; private set; } = null!;
    public AppParamsCtrl appParamsCtrl { get; private set; } = null!;
    public ShopCtrl shopCtrl { get; private set; } = null!;
    public IScoreSysCtrl scoreSysCtrl { get; private set; } = null!;
    public ChatServiceCtrl chatServiceCtrl { get; private set; } = null!;
    public PlayerSettingCtrl playerSettingCtrl { get; private set; } = null!;
    public DailyRewardCtrl dailyRewardCtrl { get; private set; } = null!;
    public NotificationCtrl notificationCtrl { get; private set; } = null!;
    public CacheRewardCtrl cacheRewardCtrl { get; private set; } = null!;
    public CustomerService customerService { get; private set; } = null!;
    public UserSystemSettingsCtrl userSystemSettingsCtrl { get; private set; } = null!;

    /// <summary>
    /// Assigned from outside and possibly never, so readers use a null-conditional call, as
    /// ContactUs does.
    /// </summary>
    public ILogEventCommonSegment? LogImplement { get; set; }

    public MainPlayCtrl GetMainGamePlayCtrl()
    {
        if (mainPlayCtrl is null)
        {
            // Stored in the field before Init runs, so code that Init calls and that asks for the
            // play controller gets this instance. If the field were set afterwards, such a call
            // would create another one and start Init again.
            mainPlayCtrl = new MainPlayCtrl();
            mainPlayCtrl.Init(this);
        }

        return mainPlayCtrl;
    }

    public DailyPuzzlePlayCtrl GetDailyPuzzlePlayCtrl()
    {
        if (dailyPlayCtrl is null)
        {
            // Follows the same order as the main play controller, and for the same reason: the
            // field is set before Init.
            dailyPlayCtrl = new DailyPuzzlePlayCtrl();
            dailyPlayCtrl.Init(this);
        }

        return dailyPlayCtrl;
    }

    /// <summary>
    /// Callers share one instance, so the main game and the daily puzzle see the same combo state
    /// if both ask for it.
    /// </summary>
    public ComboCtrl GetComboCtrl()
    {
        if (comboCtrl is null)
        {
            comboCtrl = new ComboCtrl();
            comboCtrl.Init();
        }

        return comboCtrl;
    }
}
