/*
 * Checks the lookups of sounds, texts and the build stamp against the packed tables. The fixture
 * is never booted here, so the sound and text tables are filled only by the Init calls in the
 * tests.
 */
namespace Tikklo.Game.Tests;

public sealed class ConfigTableTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_missing_table_has_no_rows_and_is_logged()
    {
        Assert.Empty(ConfigManager.GetConfigData<TextConfig>("NoSuchConfig"));
        Assert.Contains(game.Errors, line => line.Contains("Configs/Data/NoSuchConfig"));
    }

    [Fact]
    public void A_sound_has_a_name_only_once_the_table_lists_it()
    {
        var sounds = SoundConfigManager.Instance;
        // Before Init the lookup gives an empty name and logs one error instead of throwing.
        Assert.Equal("", sounds.GetSoundName(SoundConfigEnum.au_level_pass));
        Assert.Single(game.Errors);

        sounds.Init();

        Assert.All(Enum.GetValues<SoundConfigEnum>(), sound => Assert.Equal(sound.ToString(), sounds.GetSoundName(sound)));
    }

    [Fact]
    public void Texts_come_from_the_table_and_a_missing_one_shows_its_key()
    {
        var texts = TextConfigManager.Instance;
        texts.Init();

        Assert.EndsWith("level:\r\n\r\n", texts.GetText("Mail_context"));
        // An empty translation stays empty; only a key that the table lacks is shown between
        // dashes, and a null key leaves just the two dashes.
        Assert.Equal("", texts.GetText("Mail_context", LocalizationType.fr));
        Assert.Equal("-No_such_key-", texts.GetText("No_such_key"));
        Assert.Equal("--", texts.GetText(null));
        // Missing keys are not logged as errors.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_build_stamp_is_read_from_the_packed_content() =>
        Assert.Matches(@"^encryptTime:\d{4}-.+\nbuildTime:\d{4}-.+buildDevice:\w", BuildInfoMgr.GetBuildInfo());
}
