/*
 * Checks sound effects and background music. Effects borrow players from the pool in SoundItems,
 * so tests look both at what is sounding and at how many players exist. Music has one player,
 * whose track and volume are checked at points along its fades.
 */
namespace Tikklo.Game.Tests;

public sealed class SoundTests : WidgetTest
{
    private const string Click = nameof(SoundConfigEnum.au_common_btn_click);
    private const string Fanfare = nameof(SoundConfigEnum.au_level_pass);
    private const string HomeMusic = nameof(SoundConfigEnum.au_bg_music_home_1);
    private const string LevelMusic = nameof(SoundConfigEnum.au_bg_music_level_1);

    private static SoundMgr Sounds => SoundMgr.Instance;

    private static BGMusicMgr Music => BGMusicMgr.Instance;

    [Fact]
    public void A_missing_clip_plays_nothing_rather_than_the_clip_before()
    {
        Sounds.PlayAudio(Fanfare);
        // Pausing frees a player that has just held the fanfare, which the missing clip must not
        // set off again.
        Sounds.PauseAllAudio();
        Sounds.PlayAudio("au_no_such_sound");
        Assert.Empty(Sounding);
    }

    [Fact]
    public void Muted_and_too_closely_spaced_sounds_take_no_player()
    {
        Sounds.MuteAudio.Add(Click);
        Sounds.PlayAudio(Click);
        Sounds.PlayAudio(Fanfare, 0.3f);
        Host.Run(0.2f);
        Sounds.PlayAudio(Fanfare, 0.3f);
        Assert.Equal([Fanfare], Sounding);

        // 0.2 + 0.15 = 0.35 seconds after the first fanfare, past the gap of 0.3. The refusal at
        // 0.2 did not restart the gap.
        Host.Run(0.15f);
        Sounds.PlayAudio(Fanfare, 0.3f);
        Sounds.IsMute = true;
        Sounds.PlayAudio(Fanfare);
        Assert.Equal(2, Sounds.SoundItems.Count);
    }

    /// <summary>
    /// Up to 24 idle players are kept, while 30 are all let go.
    /// </summary>
    [Theory]
    [InlineData(24, 24)]
    [InlineData(30, 0)]
    public void Idle_players_are_released_once_there_are_many(int atOnce, int left)
    {
        Enumerable.Repeat(Click, atOnce).ToList().ForEach(Sounds.PlayAudio);
        Host.Run(11);
        Assert.Equal(left, Sounds.SoundItems.Count);
    }

    [Fact]
    public void A_reused_player_is_not_cut_off_when_its_earlier_sound_would_have_ended()
    {
        Sounds.PlayAudio(Click);
        float clickLength = Sounds.SoundItems[0].Clip!.Length;
        Sounds.PauseAllAudio();
        Sounds.PlayAudio(Fanfare);
        // This runs past the moment when the click would have ended, and the one player must still
        // be sounding the fanfare.
        Host.Run(clickLength + 0.1f);
        Assert.Single(Sounds.SoundItems);
        Assert.Equal([Fanfare], Sounding);
    }

    [Fact]
    public void Music_fades_in_and_changes_through_silence_to_the_track_asked_for_last()
    {
        Music.Init();
        Music.Play(HomeMusic);
        AssertMusicAfter(0.5f, HomeMusic, 0.5f);
        Music.Play(HomeMusic);
        AssertMusicAfter(1, HomeMusic, 1);

        Music.Play(Fanfare);
        AssertMusicAfter(0.5f, HomeMusic, 0.5f);
        // The home track is at half volume here. It needs 0.5 seconds to fall silent, which leaves
        // 0.25 of the 0.75 for the level track to rise. The fanfare, asked for in between, is
        // never heard.
        Music.Play(LevelMusic);
        AssertMusicAfter(0.75f, LevelMusic, 0.25f);
    }

    [Fact]
    public void Music_ducks_to_half_and_comes_back()
    {
        Music.Init();
        Music.Play(LevelMusic);
        Host.Run(2);
        Music.SetTempSoundCoefficient();
        AssertMusicAfter(0.4f, LevelMusic, 0.5f);
        // Nobody ends the ducking; the volume returns by itself.
        AssertMusicAfter(0.5f, LevelMusic, 1);
    }

    private void AssertMusicAfter(float seconds, string track, float volume)
    {
        Host.Run(seconds);
        Assert.Equal((track, true), (Music.Player!.Clip!.Name, Music.Player.IsPlaying()));
        Assert.Equal(volume, Music.Player.Volume, 0.04f);
    }
}
