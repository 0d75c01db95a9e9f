namespace Tikklo.Game;

/// <summary>One audio player, which lets go of its clip when it has played it.</summary>
public sealed class SoundItem : Component
{
    private Voice audioSource = null!;
    private Routine? release;

    /// <summary>Whether every play is logged.</summary>
    public static bool EnablLog { get; set; }

    public SoundClip? Clip => audioSource.Clip;

    public float Volume => audioSource.Volume;

    /// <summary>A missing clip leaves the player empty, so that it can't play the one before in its place.</summary>
    public void LoadSound(string soundPath)
    {
        audioSource.Clip = AssetsPool.Instance.GetAudioClipFromSoundPool(soundPath);
        audioSource.Volume = 1;
        audioSource.Loop = false;
    }

    public void Play()
    {
        Stop();
        if (Clip is not { } clip)
        {
            return;
        }

        if (EnablLog)
        {
            Debugger.LogDFormat("Sound:{0}", clip.Name);
        }

        audioSource.Play();
        release = StartRoutine(ReleaseAfter(clip.Length));
    }

    public void Stop()
    {
        release?.Stop();
        audioSource.Stop();
    }

    public void Pause() => audioSource.Pause();

    public void UnPause() => audioSource.Resume();

    public void LoopState(bool loop) => audioSource.Loop = loop;

    public void SetVolume(float volume) => audioSource.Volume = volume;

    public bool IsPlaying() => audioSource.IsPlaying;

    public void MyDestroy()
    {
        SoundMgr.Instance.RecycleItem(this);
        Stop();
        Node.Destroy();
    }

    [Template(SoundConfigManager.SOUND_PREFAB_PATH)]
    private static SoundItem Build()
    {
        var root = new Node();
        return root.Attach(new SoundItem { audioSource = root.Attach<Voice>() });
    }

    private IEnumerator ReleaseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!audioSource.Loop)
        {
            audioSource.Stop();
            audioSource.Clip = null;
        }
    }
}
