/*
 * Checks which addresses may leave the game and how a mail link is built, reading the result from
 * the addresses the test host recorded as opened. Refused addresses must both return false and
 * leave that record empty.
 */
namespace Tikklo.Game.Tests;

public sealed class ExternalLinkTests : IDisposable
{
    private readonly GameFixture game = new();

    private IEnumerable<string> Opened => game.Host.OpenedUrls.Select(url => url.AbsoluteUri);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("https://example.org/privacy?a=1", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help https://example.org", false)]
    public void Only_web_pages_and_mails_are_opened(string url, bool opens)
    {
        Assert.Equal(opens, ExternalLinks.Open(url));
        Assert.Equal(opens ? [url] : [], Opened);
    }

    [Fact]
    public void No_field_of_a_mail_can_add_another()
    {
        // The ampersand becomes %26 and the equals sign %3D, so the text stays inside the subject.
        PlatformManager.Instance.ContactUs("help@example.org", "Q&bcc=y", "50% #1\n");
        Assert.Equal("mailto:help@example.org?subject=Q%26bcc%3Dy&body=50%25%20%231%0A", Assert.Single(Opened));
    }
}
