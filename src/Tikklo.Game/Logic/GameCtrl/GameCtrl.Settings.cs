/*
 * Reads and writes the player's switches through playerSettingCtrl and notificationCtrl, and
 * starts or stops the background music. The setters for music, sound, vibration and gravity change
 * the setting first and then report it to analytics; the reminder switch is not reported here.
 * Music, sound and reminder states have a fallback for the time before their controllers exist,
 * while the other reads and the setters need the controllers to be there.
 */
namespace Tikklo.Game;

// The player's switches: sound, music, vibration, gravity and reminders.
public sealed partial class GameCtrl
{
    // Analytics reads these two on a pause, which can come before the settings are loaded.
    public bool MusicState => playerSettingCtrl?.MusicState ?? true;

    public bool SoundState => playerSettingCtrl?.SoundState ?? true;

    public bool VibrationState => playerSettingCtrl.VibrationState;

    public bool GravityState => playerSettingCtrl.GravityState;

    /// <summary>
    /// Reminders count as off until their controller exists, whereas music and sound count as on.
    /// </summary>
    public bool NotificationState => notificationCtrl?.IsEnabled() ?? false;

    public bool IsRegisterApplicationNotification => notificationCtrl.IsRegisterApplicationNotification;

    public void SetMusicState(bool enalbe)
    {
        playerSettingCtrl.SetMusicState(enalbe);
        // Reported on each call, even if the switch already had this value.
        GameLogController.SettingsBtn("music", enalbe);
    }

    public void SetSoundState(bool enalbe)
    {
        playerSettingCtrl.SetSoundState(enalbe);
        GameLogController.SettingsBtn("sound", enalbe);
    }

    public void SetVibrationState(bool enalbe)
    {
        playerSettingCtrl.SetVibrationState(enalbe);
        GameLogController.SettingsBtn("vibration", enalbe);
    }

    public void SetGravityState(bool enalbe)
    {
        playerSettingCtrl.SetGravityState(enalbe);
        GameLogController.SettingsBtn("gravity", enalbe);
    }

    public void PlayHomeUIBg() => playerSettingCtrl.SetMusic(SoundConfigEnum.au_bg_music_home_1);

    public void PlayLevelUIBg() => playerSettingCtrl.SetMusic(SoundConfigEnum.au_bg_music_level_1);

    public void StopBgSound() => playerSettingCtrl.StopMusic();

    public void SetNotificationState(bool isEnable) => notificationCtrl.SetNoticationState(isEnable);

    /// <summary>
    /// The change is made at once, so the callback runs before this method returns. True, in both
    /// the callback and the result, means that the request was carried out, not that reminders are
    /// on: switching them off gives true as well.
    /// </summary>
    public bool SettingSetNotification(bool state, Action<bool>? resultCallback)
    {
        SetNotificationState(state);
        resultCallback?.Invoke(true);
        return true;
    }

    public void RefreshSystemNotificationState()
    {
        // Works in one direction: a status of off is written to the switch, but a status of on
        // never turns it on.
        if (!GetSystemNotificationStatus())
        {
            SetNotificationState(false);
        }
    }

    /// <summary>
    /// Reads the same IsEnabled value as NotificationState, but without a fallback for a missing
    /// controller.
    /// </summary>
    public bool GetSystemNotificationStatus() => notificationCtrl.IsEnabled();

    public bool GetSystemNoticationState() => notificationCtrl.GetSystemNoticationState();

    public void MarkShowSystemNotification() => notificationCtrl.MarkShowSystemNotification();

    /// <summary>Reminders need no permission of the system, so there is no answer to call back with.</summary>
    public bool NotificationNoticeSetNotification(Action<bool>? resultCallback) => true;
}
