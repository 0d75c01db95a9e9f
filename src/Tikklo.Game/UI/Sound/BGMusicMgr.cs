namespace Tikklo.Game;

/// <summary>Plays the background music.</summary>
public sealed class BGMusicMgr : SceneSingleton<BGMusicMgr>
{
    /// <summary>The track that is playing or about to; empty in silence.</summary>
    public string CurBGMusicName { get; private set; } = "";

    public void Init() => Stop();

    public void Play(string bgName) => CurBGMusicName = bgName;

    public void Stop() => CurBGMusicName = "";
}
