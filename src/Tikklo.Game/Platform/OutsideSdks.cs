namespace Tikklo.Game;

/// <summary>The outside services that this build runs on: the desktop's stand-ins, unless others are put here before start-up.</summary>
public sealed class OutsideSdks
{
    static OutsideSdks() => StaticState.OnReset(() => Current = new OutsideSdks());

    public static OutsideSdks Current { get; set; } = new();

    public IAdMediation Ads { get; init; } = new DesktopAds();

    public IStoreService Purchases { get; init; } = new DesktopStore();

    public IAttributionService Attribution { get; init; } = new LoggedAttribution();

    public ISocialService Social { get; init; } = new LoggedSocialEvents();

    public ISupportService Support { get; init; } = new MailSupport();

    /// <summary>Null on a system without local notifications.</summary>
    public INotificationService? Notifications { get; init; } = new DesktopReminders();

    public IDevicePlugin Device { get; init; } = new PlatformUtilEditor();
}
