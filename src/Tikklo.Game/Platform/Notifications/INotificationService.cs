namespace Tikklo.Game;

/// <summary>What the game needs of the device's local notifications.</summary>
public interface INotificationService
{
    bool IsInitialized { get; }

    void Initialize(IReadOnlyList<ReminderChannel> channels);

    /// <summary>A blank reminder, or null while the service cannot take any.</summary>
    Reminder? Create();

    void Schedule(Reminder reminder);

    void CancelAll();
}

/// <summary>A kind of reminder as the system's settings list it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description);
