namespace Tikklo.Game;

/// <summary>The desktop's notification service: it keeps the schedule, but nothing delivers it.</summary>
public sealed class DesktopReminders : INotificationService
{
    private readonly List<Reminder> scheduled = [];

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<Reminder> Scheduled => scheduled;

    public void Initialize(IReadOnlyList<ReminderChannel> channels) => IsInitialized = true;

    public Reminder? Create() => IsInitialized ? new Reminder() : null;

    public void Schedule(Reminder reminder) => scheduled.Add(reminder);

    public void CancelAll() => scheduled.Clear();
}
