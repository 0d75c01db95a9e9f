namespace Tikklo.Stage.Tests;

public sealed class StoreTests : StageTest
{
    private string StoreFile => Path.Combine(Host.DataFolder, Store.FileName);

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": \"2")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": 2 }")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_one_comes_back(string damage)
    {
        Store.Write("coins", "100");
        Store.Write("coins", "200");
        File.WriteAllText(StoreFile, damage);

        Store.Open(Host.DataFolder);
        Assert.Equal("100", Store.Read("coins"));

        Store.Write("coins", "300");
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged-1"));
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void No_single_damaged_byte_brings_back_a_value_that_was_never_saved()
    {
        Store.Write("coins", "100");
        Store.Write("coins", "200");
        byte[] sound = File.ReadAllBytes(StoreFile);

        for (int at = 0; at < sound.Length; at++)
        {
            File.WriteAllBytes(StoreFile, [.. sound[..at], (byte)(sound[at] ^ 1), .. sound[(at + 1)..]]);
            Store.Open(Host.DataFolder);
            Assert.Contains(Store.Read("coins"), new[] { "100", "200" });
        }
    }

    [Fact]
    public void A_failed_write_leaves_the_file_as_it_was_and_goes_out_with_the_next()
    {
        Store.Write("coins", "100");
        string before = File.ReadAllText(StoreFile);
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");

        Assert.False(Store.Write("coins", "200"));
        Assert.Equal(before, File.ReadAllText(StoreFile));

        obstacle.Delete();
        Store.Write("level", "7");
        Store.Open(Host.DataFolder);
        Assert.Equal(("200", "7"), (Store.Read("coins"), Store.Read("level")));
    }

    [Fact]
    public void A_preference_that_could_not_be_written_goes_out_with_the_next_frame_that_can()
    {
        string file = Path.Combine(Host.DataFolder, "preferences.json");
        var obstacle = Directory.CreateDirectory(file + ".new");
        Preferences.SetInt("volume", 3);
        Host.Step(2);
        Assert.False(File.Exists(file));

        obstacle.Delete();
        Host.Step();

        Assert.Contains("\"volume\": \"3\"", File.ReadAllText(file));
        Assert.Single(Host.Errors);
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/http", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens) =>
        Assert.Equal((opens, opens ? 1 : 0), (App.OpenUrl(address), Host.OpenedUrls.Count));
}
