/*
 * Drives one looping player whose volume is the product of a fade and a duck. Play stores the
 * track's name and sets the state; OnUpdate then runs the fade timer up in Play and down in
 * Change, and at the bottom of a fade out InitMusic loads whichever name is stored by then. Init
 * has to come before Play, because it fetches the player and clears the name; without a player the
 * states still advance, but nothing sounds.
 */
namespace Tikklo.Game;

/// <summary>What the music is doing.</summary>
public enum BGMusicState
{
    None = 0,
    Play = 1,

    /// <summary>Fading out, to make way for another track.</summary>
    Change = 2,
}

/// <summary>Plays the background music: it fades in, changes tracks through silence, and ducks when a level starts.</summary>
public sealed class BGMusicMgr : SceneSingleton<BGMusicMgr>
{
    private const float HIDE_TIME = 1;
    private const float DuckedLevel = 0.5f;
    private const float DuckSeconds = 0.4f;

    private float soundCoefficient = 1;
    private float tempSoundCoefficient = 1;
    private float allATimer;
    private SoundItem? bgMusicItem;
    private Func<bool>? musicState;
    private Routine? duckRoutine;

    /// <summary>The track that is playing or about to; empty in silence.</summary>
    public string CurBGMusicName { get; private set; } = "";

    public BGMusicState CurBGMusicState { get; private set; }

    public SoundItem? Player => bgMusicItem;

    public void Init()
    {
        Stop();
        bgMusicItem ??= SoundMgr.Instance.GetSoundItem();
        bgMusicItem?.LoopState(true);
    }

    public void Play(string bgName)
    {
        // A repeated request for the current track must not restart it. A third track asked for
        // during a fade out only replaces the name, since ChangeState ignores the state it is
        // already in.
        if (bgName != CurBGMusicName)
        {
            CurBGMusicName = bgName;
            ChangeState(CurBGMusicState == BGMusicState.None ? BGMusicState.Play : BGMusicState.Change);
        }
    }

    public void Stop()
    {
        // Clearing the name lets the same track be asked for again after a stop.
        bgMusicItem?.Stop();
        (CurBGMusicState, soundCoefficient, CurBGMusicName) = (BGMusicState.None, 0, "");
    }

    public void ChangeState(BGMusicState state)
    {
        if (state == CurBGMusicState)
        {
            return;
        }

        CurBGMusicState = state;
        // In Change the old track has to keep sounding while it fades, so OnUpdate does the
        // loading later.
        if (state != BGMusicState.Change)
        {
            InitMusic();
        }
    }

    /// <summary>Lowers the music for a moment.</summary>
    public void SetTempSoundCoefficient()
    {
        // Two ducks at once would both write the coefficient. The new one starts from the level
        // the old one had reached, so the volume doesn't jump.
        duckRoutine?.Stop();
        duckRoutine = StartRoutine(Duck());
    }

    public void Pause() => bgMusicItem?.Pause();

    public void UnPause() => bgMusicItem?.UnPause();

    public void SetPlayerSetting(Func<bool> isMusicOn)
    {
        musicState = isMusicOn;
        ApplicationMgr.Instance.RegisterApplicationPause(OnPause);
    }

    protected override void OnUpdate()
    {
        if (CurBGMusicState == BGMusicState.None)
        {
            return;
        }

        bool fadesOut = CurBGMusicState == BGMusicState.Change;
        // The timer turns round where it stands: a track that has faded in for only 0.4 s is
        // silent again after 0.4 s, not after the full second.
        allATimer = Math.Clamp(allATimer + (fadesOut ? -Clock.DeltaTime : Clock.DeltaTime), 0, HIDE_TIME);
        soundCoefficient = allATimer / HIDE_TIME;
        if (fadesOut && allATimer <= 0)
        {
            InitMusic();
        }

        // Comes after InitMusic, which zeroes the fade, so a track loaded in this frame stays
        // silent until the next.
        bgMusicItem?.SetVolume(soundCoefficient * tempSoundCoefficient);
    }

    private void OnPause(bool pause) =>
        Debugger.LogDInfoFormat("EnvironmentMgr OnPause. pause:{0}, isMusicOn:{1}", pause, musicState?.Invoke());

    private void InitMusic()
    {
        (CurBGMusicState, allATimer, soundCoefficient, tempSoundCoefficient) = (BGMusicState.Play, 0, 0, 1);
        if (CurBGMusicName.Length > 0 && bgMusicItem is { } player)
        {
            // Silent before it starts, or the mixer's thread could catch the first notes at full volume.
            player.LoadSound(SoundMgr.Instance.GetAssetRootPath() + CurBGMusicName);
            player.SetVolume(0);
            // LoadSound turned looping off, and a player that doesn't loop drops its clip after
            // one length.
            player.LoopState(true);
            player.Play();
        }
    }

    private IEnumerator Duck()
    {
        yield return BlendDuckTo(DuckedLevel);
        yield return BlendDuckTo(1);
    }

    private IEnumerator BlendDuckTo(float level)
    {
        float from = tempSoundCoefficient;
        for (float timer = 0; timer < DuckSeconds; timer += Clock.DeltaTime)
        {
            tempSoundCoefficient = float.Lerp(from, level, timer / DuckSeconds);
            yield return null;
        }

        // The loop ends before the blend reaches 1, so the exact level is set here.
        tempSoundCoefficient = level;
    }
}
