namespace Tikklo.Game;

/// <summary>Plays the short sounds.</summary>
public sealed class SoundMgr : Singleton<SoundMgr>
{
    public bool IsMute { get; set; }

    public void InitPath(string templatePath, string assetRootPath)
    {
    }

    public void Init()
    {
    }

    public void PlayAudio(string? soundName)
    {
    }

    public void PauseAllAudio()
    {
    }

    public void UnPauseAllAudio()
    {
    }
}
