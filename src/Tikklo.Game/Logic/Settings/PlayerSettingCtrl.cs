/*
 * Keeps the sound, music, vibration and gravity switches in the saved record and passes the first
 * two on to the audio managers. Init restores the switches, sets the mute state and hands the
 * support chat its configuration; InitMusic follows separately and starts or stops the music. The
 * Set...State methods change a switch and ask for a save, and those for sound and music also take
 * effect at once. Vibration and gravity are only stored here, for other code to read.
 */
namespace Tikklo.Game;

/// <summary>Holds the player's switches, applies those for sound and music, and starts the support chat.</summary>
public sealed class PlayerSettingCtrl() : SaveRecordOwner<PlayerSettingSaveData>(SaveModleName.PLAYER_SETTING)
{
    /// <summary>
    /// Set by Init, which must run before InitMusic or SetMusicState, as both may ask it for the
    /// chosen theme.
    /// </summary>
    private GameCtrl gameController = null!;

    /// <summary>
    /// Assigning this property neither mutes anything nor asks for a save; SetSoundState does both.
    /// </summary>
    public bool SoundState { get; set; }

    public bool MusicState { get; set; }

    public bool VibrationState { get; set; }

    public bool GravityState { get; set; }

    public bool IsEnableSupportChat { get; private set; }

    public void Init(GameCtrl gameController)
    {
        this.gameController = gameController;
        InitSaveInterface();
        // Restoring only fills the properties, so the mute state has to be applied here, after the
        // record is read.
        SoundMgr.Instance.IsMute = !SoundState;
        InitSupportChat();
    }

    public void InitMusic()
    {
        BGMusicMgr.Instance.Init();
        ApplyMusicState();
    }

    public void SetMusic(SoundConfigEnum musicType)
    {
        // With music off the request is dropped and not remembered; ApplyMusicState picks the
        // track from the theme when music is switched on.
        if (MusicState)
        {
            BGMusicMgr.Instance.Play(SoundConfigManager.Instance.GetSoundName(musicType));
        }
    }

    public void StopMusic() => BGMusicMgr.Instance.Stop();

    public bool GetMusicState() => MusicState;

    public void SetMusicState(bool enable)
    {
        IsNeedSave = true;
        // Setting the same value again does not restart the track that is playing.
        if (MusicState != enable)
        {
            MusicState = enable;
            ApplyMusicState();
        }
    }

    public void SetSoundState(bool enable)
    {
        SoundState = enable;
        IsNeedSave = true;
        SoundMgr.Instance.IsMute = !enable;
    }

    public void SetVibrationState(bool enable)
    {
        VibrationState = enable;
        IsNeedSave = true;
    }

    public void SetGravityState(bool enable)
    {
        GravityState = enable;
        IsNeedSave = true;
    }

    protected override PlayerSettingSaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        SoundState = SoundState,
        MusicState = MusicState,
        VibrationState = VibrationState,
        GravityState = GravityState,
    };

    protected override void Restore(PlayerSettingSaveData record)
    {
        SoundState = record.SoundState;
        MusicState = record.MusicState;
        VibrationState = record.VibrationState;
        GravityState = record.GravityState;
    }

    /// <summary>
    /// The record's fields start as true, so a first launch or an unreadable record has all four
    /// switches on.
    /// </summary>
    protected override void InitRecord() => Restore(new PlayerSettingSaveData());

    /// <summary>
    /// A missing setting becomes an empty text, so the chat data holds no null.
    /// </summary>
    private static string SupportSetting(FeatureProName property) =>
        DictFeatureMgr.GetValueByKey<string>(FeatureName.SupportChatConst, property) ?? "";

    private void InitSupportChat()
    {
        // The flag is only published for callers; InitSupport is called whatever its value.
        IsEnableSupportChat = DictFeatureMgr.GetValueByKey<bool>(FeatureName.SupportChatConst, FeatureProName.IsEnable);
        PlatformManager.Instance.InitSupport(new SupportUserDefineData
        {
            SUPPORT_APIKEY = SupportSetting(FeatureProName.SupportChatAPIKey),
            SUPPORT_DOMAINNAME = SupportSetting(FeatureProName.SupportChatDomain),
            SUPPORT_APPID = SupportSetting(FeatureProName.SupportChatAPPID),
        });
    }

    private void ApplyMusicState()
    {
        // Music that is on still stops when no theme is available, since the track comes from the
        // theme.
        if (MusicState && gameController.GetChooseThemeData() is { } theme)
        {
            SetMusic((SoundConfigEnum)theme.MusicId);
        }
        else
        {
            StopMusic();
        }
    }
}
