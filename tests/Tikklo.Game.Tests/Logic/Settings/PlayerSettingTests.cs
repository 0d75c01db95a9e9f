/*
 * Drives the sound, music and vibration switches of a booted game and reads the effect from the
 * audio managers and the save text. Restart makes the settings come from the save again.
 */
namespace Tikklo.Game.Tests;

public sealed class PlayerSettingTests : BootedGameTest
{
    [Fact]
    public void Switches_start_on_and_are_applied_again_after_a_restart()
    {
        Assert.False(SoundMgr.Instance.IsMute);
        Game.playerSettingCtrl.SetSoundState(false);
        Game.playerSettingCtrl.SetVibrationState(false);

        Restart();

        Assert.True(SoundMgr.Instance.IsMute);
        Assert.Equal(
            """{"Version":1,"SoundState":false,"MusicState":true,"VibrationState":false,"GravityState":true}""",
            Game.playerSettingCtrl.SaveContent);
    }

    [Fact]
    public void No_music_starts_while_its_switch_is_off()
    {
        var settings = Game.playerSettingCtrl;
        settings.SetMusicState(false);
        settings.SetMusic(SoundConfigEnum.au_bg_music_level_1);
        // The level track is refused outright, not kept for later: switching music on below starts
        // the home track instead.
        Assert.Empty(BGMusicMgr.Instance.CurBGMusicName);

        settings.SetMusicState(true);

        Assert.Equal(nameof(SoundConfigEnum.au_bg_music_home_1), BGMusicMgr.Instance.CurBGMusicName);
    }
}
