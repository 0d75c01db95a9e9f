/*
 * Plays one-shot sounds on a list of players that grows when no listed one is idle. PlayAudio
 * loads and starts a player, moves it to the end of the list and records the time, which the
 * overload with an intermission checks first. Init schedules the clean-up that destroys idle
 * players once the list is long. The music's player also comes from GetSoundItem but never enters
 * the list, so pausing has to address BGMusicMgr separately.
 */
namespace Tikklo.Game;

/// <summary>Plays the short sounds by name, on players that it reuses.</summary>
public sealed class SoundMgr : Singleton<SoundMgr>
{
    private const float AUTO_RELEASE_TIME = 5;
    private const int ReleaseThreshold = 25;

    private readonly PersistentNode soundRoot = new("_SoundRoot");
    private readonly List<SoundItem> soundItems = [];
    private readonly Dictionary<string, long> audioPlayHistory = [];
    private string templatePath = SoundConfigManager.SOUND_PREFAB_PATH;
    private string assetRootPath = SoundConfigManager.SOUND_ASSETS_ROOT_PATH;
    private Routine? releasing;

    public bool IsMute { get; set; }

    /// <summary>The names that never play.</summary>
    public List<string> MuteAudio { get; } = [];

    /// <summary>The players, from the one used longest ago.</summary>
    public IReadOnlyList<SoundItem> SoundItems => soundItems;

    public void InitPath(string templatePath, string assetRootPath) =>
        (this.templatePath, this.assetRootPath) = (templatePath, assetRootPath);

    public string GetAssetRootPath() => assetRootPath;

    public void Init()
    {
        CheckRoot();
        // Init may run again; without this, two clean-up schedules would be running.
        releasing?.Stop();
        releasing = TimeUtil.WaitForSeconds(AUTO_RELEASE_TIME, AutoReleaseSoundItem, int.MaxValue);
    }

    public void PlayAudio(string? soundName)
    {
        if (IsMute || string.IsNullOrEmpty(soundName) || MuteAudio.Contains(soundName))
        {
            return;
        }

        // The search starts at the player used longest ago. If none is idle and the template gives
        // no node, the sound is dropped and leaves no history.
        if ((soundItems.Find(static item => !item.IsPlaying()) ?? GetSoundItem()) is not { } player)
        {
            return;
        }

        player.LoadSound(assetRootPath + soundName);
        player.Play();
        // Remove does nothing for a new player, so this pair both registers new ones and keeps the
        // order of use.
        soundItems.Remove(player);
        soundItems.Add(player);
        AddAudioPlayHistory(soundName);
    }

    /// <summary>Plays a sound unless it began less than <paramref name="intermission"/> seconds ago.</summary>
    public void PlayAudio(string soundName, float intermission)
    {
        // With an intermission of 0.5, a sound that began 300 ms ago is skipped and one from 500
        // ms ago plays again. A name without history counts from 0 and so passes. Abs keeps a
        // clock that was set far back from blocking the sound.
        if (Math.Abs(TimeUtil.GetTimeStamp() - GetAudioPlayLastTime(soundName)) >= intermission * 1000)
        {
            PlayAudio(soundName);
        }
    }

    /// <summary>
    /// The caller keeps the new player; only PlayAudio adds it to the list.
    /// </summary>
    public SoundItem? GetSoundItem() => SceneObjectPool.GetObj(templatePath) is { } node ? CheckRoot().Add(node).Get<SoundItem>() : null;

    public void RecycleItem(SoundItem item) => soundItems.Remove(item);

    /// <summary>
    /// Works on a copy, because MyDestroy takes the player out of the list through RecycleItem
    /// during the loop.
    /// </summary>
    public void StopAllAudio() => soundItems.ToList().ForEach(item => item.MyDestroy());

    public void PauseAllAudio()
    {
        soundItems.ForEach(item => item.Pause());
        BGMusicMgr.Instance.Pause();
    }

    public void UnPauseAllAudio()
    {
        soundItems.ForEach(item => item.UnPause());
        BGMusicMgr.Instance.UnPause();
    }

    /// <summary>When a sound last began, in milliseconds since 1970; 0 for never.</summary>
    public long GetAudioPlayLastTime(string soundName) => audioPlayHistory.GetValueOrDefault(soundName);

    public void AddAudioPlayHistory(string soundName) => audioPlayHistory[soundName] = TimeUtil.GetTimeStamp();

    private Node CheckRoot() => soundRoot.Node;

    private void AutoReleaseSoundItem()
    {
        // At 24 players nothing happens; at 25 all the idle ones go, not just the surplus.
        if (soundItems.Count >= ReleaseThreshold)
        {
            soundItems.FindAll(item => !item.IsPlaying()).ForEach(item => item.MyDestroy());
        }
    }
}
