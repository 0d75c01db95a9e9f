/*
 * Ties reminders to the game's pauses. Init must run first: it sets the controller, loads the
 * saved switch, fetches the service and registers OnAppPause. From then on each pause or return
 * clears what is scheduled, and a pause may schedule a new batch. The service itself starts only
 * after a short delay.
 */
namespace Tikklo.Game;

/// <summary>Keeps the player's reminder switch, schedules reminders when the game is left, and cancels them on return.</summary>
public sealed partial class NotificationCtrl() : SaveRecordOwner<NotificationSaveData>(SaveModleName.NOTIFICATION)
{
    private const string DEFAULT_CHANNEL_ID = "local_channel_";
    private const string DEFAULT_CHANNEL_NAME = "local_channel_name";
    private const float ServiceStartDelay = 0.2f;

    private GameCtrl gameController = null!;
    private NotificationSaveData saveData = new();
    private INotificationService? gameNotiMgr;
    private bool registerSystemNotification;

    public bool IsRegisterApplicationNotification => registerSystemNotification || gameController.ChannelType != ChannelType.IOS;

    protected override bool MissingRecordIsSuccess => false;

    public void Init(GameCtrl gameController)
    {
        registerSystemNotification = true;
        this.gameController = gameController;
        InitSaveInterface();
        CreateGameNotification();
        // Registered last, because the handler reads the controller, the record and the service
        // set up above.
        ApplicationMgr.Instance.RegisterApplicationPause(OnAppPause);
    }

    public bool IsEnabled() => saveData.IsEnable;

    /// <summary>
    /// Nothing is scheduled or cancelled here; the next pause reads the new value.
    /// </summary>
    public void SetNoticationState(bool IsEnable)
    {
        saveData.IsEnable = IsEnable;
        IsNeedSave = true;
    }

    /// <summary>Whether the system lets the game post reminders, for which it need not ask.</summary>
    public bool GetSystemNoticationState() => true;

    public bool IsHasNotificationAuthority() => false;

    public void GetAuthority() { }

    public void MarkShowSystemNotification()
    {
        if (!registerSystemNotification)
        {
            registerSystemNotification = true;
            saveData.HasPopupTutor = true;
        }
    }

    public void OnAppPause(bool isPause)
    {
        // Also on a pause: a batch is never stacked on an earlier one.
        CancelAllNotifications();
        int firstLevel = DictFeatureMgr.GetValueByKey<int>(FeatureName.DailyReward, FeatureProName.EnableLevel);
        // A service that is not yet initialised is skipped, so a pause within the first 0.2
        // seconds schedules nothing. A missing service passes this test, and SendNotification then
        // logs an error for each message. The level is the one from which the daily reward is
        // enabled, since the reminders call to it.
        if (isPause && IsEnabled() && gameNotiMgr is not { IsInitialized: false } && gameController.MainMaxLevel >= firstLevel)
        {
            AddAllNotifications();
        }
    }

    public void CancelAllNotifications() => gameNotiMgr?.CancelAll();

    /// <summary>
    /// Hands over the live object, not a copy.
    /// </summary>
    protected override NotificationSaveData CreateRecord() => saveData;

    /// <summary>
    /// Replaces the whole object, so a reference to the earlier record goes stale.
    /// </summary>
    protected override void Restore(NotificationSaveData record) => saveData = record;

    protected override void InitRecord() => saveData = new NotificationSaveData();

    private void CreateGameNotification()
    {
        gameNotiMgr = OutsideSdks.Current.Notifications;
        if (gameNotiMgr is null)
        {
            Debugger.LogError(LogTag.Notification, "error in NotificationCtrl CreateGameNotification");
            return;
        }

        TimeUpdateMgr.Instance.AddWaitSecondToPlay(ServiceStartDelay, () => InitGameNotiMgr(gameNotiMgr));
    }

    private static void InitGameNotiMgr(INotificationService service)
    {
        // A service that outlives this controller is initialised once and keeps its first channel.
        if (service.IsInitialized)
        {
            Debugger.LogError(LogTag.Notification, "the notification service is already initialised");
            return;
        }

        Debugger.Log(LogTag.Notification, nameof(InitGameNotiMgr));
        service.Initialize([new ReminderChannel(DEFAULT_CHANNEL_ID, DEFAULT_CHANNEL_NAME, "this is one local notification channel")]);
    }
}
