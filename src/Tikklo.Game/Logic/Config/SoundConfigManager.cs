/*
 * Indexes the sound table by id and turns an id into the name handed to SoundMgr. Init has to fill
 * the index first, since until then a lookup finds nothing. PlayAudio resolves its id through
 * GetSoundName and GetSoundConfig.
 */
namespace Tikklo.Game;

/// <summary>Plays sounds by id, as far as the sound table lists them.</summary>
public sealed class SoundConfigManager : Singleton<SoundConfigManager>
{
    public const string SOUND_ASSETS_ROOT_PATH = "Sound/";
    public const string SOUND_PREFAB_PATH = "SoundItem/SoundItem";

    private readonly Dictionary<SoundConfigEnum, SoundConfig> library = [];

    public void Init()
    {
        // A filled index is kept, so repeated calls are harmless.
        if (library.Count > 0)
        {
            return;
        }

        foreach (var row in ConfigManager.GetSoundConfigData())
        {
            // Where two rows share an id, the first one wins.
            library.TryAdd(row.AudioName, row);
        }
    }

    public SoundConfig? GetSoundConfig(SoundConfigEnum soundType)
    {
        // An unlisted id is logged and yields null, which GetSoundName turns into an empty name.
        if (!library.TryGetValue(soundType, out var row))
        {
            Debugger.LogDError("error SoundConfigManger in GetSoundConfig");
        }

        return row;
    }

    public string GetSoundName(SoundConfigEnum soundType) => GetSoundConfig(soundType)?.AudioName.ToString() ?? "";

    public void PlayAudio(SoundConfigEnum soundType) => SoundMgr.Instance.PlayAudio(GetSoundName(soundType));
}
