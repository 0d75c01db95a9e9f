/*
 * Damages, blocks and reopens the files behind Store and checks which text comes back. Most tests
 * write a key twice, so that the current file holds the newer text and the file before holds the
 * older, then change the current file by hand and call Store.Open to read from disk again. Others
 * cover the set-aside file, preferences that wait for a later frame, and which addresses
 * App.OpenUrl accepts.
 */
using System.Text.Json;

namespace Tikklo.Stage.Tests;

public sealed class StoreTests : StageTest
{
    private string StoreFile => Path.Combine(Host.DataFolder, Store.FileName);

    /// <summary>
    /// The cases are an empty file, one cut short, JSON that isn't an object, and an object whose
    /// value is a number instead of a text. The last two parse, so parsing alone doesn't make a
    /// file good.
    /// </summary>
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
        // The damaged content must outlast the next write, which replaces the store file itself.
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged-1"));
        Assert.Single(Host.Errors);
    }

    /// <summary>Damage to the middle one of three texts of a file that then doesn't parse; the file before holds older ones.</summary>
    [Theory]
    [InlineData("zeros inside it", "C2")]
    [InlineData("a broken byte inside it", "C2")]
    [InlineData("the file cut inside it", null)]
    public void A_file_that_does_not_parse_gives_every_whole_text_and_the_damage_costs_only_what_it_falls_in(string damage, string? third)
    {
        Store.Write([new("a", "A1"), new("b", "B1b1b1b1b1"), new("c", "C1")]);
        Store.Write([new("a", "A2"), new("b", "B2b2b2b2b2"), new("c", "C2")]);
        byte[] file = File.ReadAllBytes(StoreFile);
        // Three bytes into the value of b, so its key and the start of its text stand and only the
        // text is hit.
        int at = file.AsSpan().IndexOf("B2b2"u8) + 3;
        // Raw zeros aren't allowed in a JSON string and 0xFF occurs nowhere in UTF-8, but both
        // leave c whole behind them. The cut takes c away too, so c falls back to C1.
        File.WriteAllBytes(StoreFile, damage switch
        {
            "zeros inside it" => [.. file[..at], 0, 0, 0, .. file[(at + 3)..]],
            "a broken byte inside it" => [.. file[..at], 0xFF, .. file[(at + 1)..]],
            _ => file[..at],
        });

        Store.Open(Host.DataFolder);

        // Each text that stands whole with its own checksum is taken as it is; the others stand as the file before holds them.
        Assert.Equal(("A2", "B1b1b1b1b1", third ?? "C1"), (Store.Read("a"), Store.Read("b"), Store.Read("c")));
        // A text is either whole or replaced here, so none is left in doubt.
        Assert.Equal(((string?)null, (string?)null, (string?)null), (Store.ReadDoubted("a"), Store.ReadDoubted("b"), Store.ReadDoubted("c")));
        Assert.Contains("is not whole (it doesn't parse", Assert.Single(Host.Errors));
    }

    /// <summary>Over a file before that holds 100 coins, a store of 200 in a file as the game writes it now, or as it wrote it before texts had checksums of their own.</summary>
    [Theory]
    [InlineData("""{ "coins": "200", "#sum:coins": "00000000" }""", "its checksum is wrong")]
    [InlineData("""{ "coins": "200", "coins": "100" }""", "it is written twice")]
    [InlineData("""{ "coins": "100", "coins": "200" }""", "it is written twice")]
    [InlineData("""{ "coins": "200", "#checksum": "00000000" }""", null)]
    public void A_text_that_fails_its_own_checksum_gives_way_to_the_one_before_and_a_file_without_them_reads_as_before(string file, string? damage)
    {
        Store.Write("coins", "100");
        // Pushes 100 into the file before; the 150 itself is overwritten by the next line.
        Store.Write("coins", "150");
        File.WriteAllText(StoreFile, file);

        Store.Open(Host.DataFolder);
        Assert.Equal(("100", damage), (Store.Read("coins"), Store.DamageOf("coins")));

        // Its reader can vouch only for a text that nothing shows to be damaged.
        Store.Vouch("coins");
        // In the last case only the checksum of the whole file is wrong, so 200 is held back until
        // its reader vouches for it. In the others the damage is known and vouching changes
        // nothing.
        Assert.Equal(damage is null ? "200" : "100", Store.Read("coins"));
    }

    [Fact]
    public void No_single_damaged_byte_brings_back_a_value_that_was_never_saved()
    {
        Store.Write("coins", "100");
        Store.Write("coins", "200");
        byte[] sound = File.ReadAllBytes(StoreFile);

        for (int at = 0; at < sound.Length; at++)
        {
            // Flipping the lowest bit turns the digit 2 into 3, so 200 becomes 300: still well
            // formed, and only a checksum can tell. Each round starts from the sound bytes, so one
            // byte at a time is wrong.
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
        // A directory where the new file should go makes the write fail before it touches the
        // store file.
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");

        Assert.False(Store.Write("coins", "200"));
        Assert.Equal(before, File.ReadAllText(StoreFile));

        obstacle.Delete();
        // Writes another key only, so 200 can reach the disk only if the failed write stayed in
        // memory.
        Store.Write("level", "7");
        Store.Open(Host.DataFolder);
        Assert.Equal(("200", "7"), (Store.Read("coins"), Store.Read("level")));
    }

    [Fact]
    public void A_held_text_keeps_its_copy_before_while_the_others_move_on()
    {
        Store.Write([new("daily", "good"), new("coins", "100")]);
        Store.Write([new("daily", "damaged"), new("coins", "200")]);
        Store.Open(Host.DataFolder);
        // From here the copy before of daily stays "good"; without the hold, the next write would
        // put "damaged" in its place.
        Store.HoldPrevious("daily");

        Store.Write("coins", "300");
        Store.Write("coins", "400");
        Store.Open(Host.DataFolder);
        Assert.Equal(("good", "300"), (Store.ReadPrevious("daily"), Store.ReadPrevious("coins")));

        Store.ReleasePrevious("daily");
        // Once released, daily moves on with this write although only coins is given, and its copy
        // before becomes the current text.
        Store.Write("coins", "500");
        Assert.Equal(("damaged", "400"), (Store.ReadPrevious("daily"), Store.ReadPrevious("coins")));
    }

    [Theory]
    [InlineData(1_500, 4, 2)] // the two newest fit beside each other
    [InlineData(5_000, 4, 1)] // one alone is longer than the file keeps to
    [InlineData(100, 5, 5)]
    public void The_set_aside_file_keeps_its_newest_texts_whole_and_drops_the_oldest_first(int kilobytes, int texts, int kept)
    {
        // Each text is one letter repeated, so texts can't be mistaken for each other and their
        // characters equal their bytes.
        string[] written = [.. Enumerable.Range(0, texts).Select(n => new string((char)('a' + n), kilobytes * 1000))];
        foreach (var (text, n) in written.Select((text, n) => (text, n)))
        {
            Assert.True(Store.SetAside($"record{n}", text, "damaged"));
        }

        string[] lines = File.ReadAllLines(Path.Combine(Host.DataFolder, Store.SetAsideFileName));
        Assert.Equal(written[^kept..], lines.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("text").GetString()));
        // The limit is 4,194,304 bytes: two texts of 1,500,000 fit and three don't. A longer text
        // is still kept whole, with 200 allowed for the rest of its line; the 1 is the line break.
        Assert.True(lines.Sum(line => line.Length + 1) <= Math.Max(4 << 20, (kilobytes * 1000) + 200));
        for (int n = 0; n < texts; n++)
        {
            // Each dropped text must be named in a warning, and a kept one must not be.
            Assert.Equal(n < texts - kept, Host.Warnings.Any(line => line.Contains($"record{n} of ")));
        }
    }

    /// <summary>A crash in the middle of setting a text aside leaves half a line, and the next text must not join it.</summary>
    [Fact]
    public void A_text_set_aside_after_a_cut_line_starts_a_line_of_its_own()
    {
        string file = Path.Combine(Host.DataFolder, Store.SetAsideFileName);
        Directory.CreateDirectory(Host.DataFolder);
        File.WriteAllText(file, "{\"time\":\"2024-01-01T00:00:00Z\",\"key\":\"cut\",\"reason\":\"damaged\",\"text\":\"ha");
        string text = new('x', 10_000);

        Assert.True(Store.SetAside("record", text, "damaged"));

        string last = File.ReadAllLines(file)[^1];
        Assert.Equal(text, JsonDocument.Parse(last).RootElement.GetProperty("text").GetString());
    }

    [Fact]
    public void A_preference_that_could_not_be_written_goes_out_with_the_next_frame_that_can()
    {
        string file = Path.Combine(Host.DataFolder, "preferences.json");
        var obstacle = Directory.CreateDirectory(file + ".new");
        Preferences.SetInt("volume", 3);
        // Two frames pass while the file can't be written, yet the test expects a single error at
        // its end.
        Host.Step(2);
        Assert.False(File.Exists(file));

        obstacle.Delete();
        // Nothing is set again, so the value must have waited for this frame.
        Host.Step();

        Assert.Contains("\"volume\": \"3\"", File.ReadAllText(file));
        Assert.Single(Host.Errors);
    }

    /// <summary>
    /// A refused address must also stay out of Host.OpenedUrls, and a path that merely ends in http
    /// doesn't count as a web address.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/http", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens) =>
        Assert.Equal((opens, opens ? 1 : 0), (App.OpenUrl(address), Host.OpenedUrls.Count));
}
