/*
 * Checks line wrapping by two rules at once: no line is empty or over the width, and undoing the
 * breaks gives the message back.
 */
namespace Tikklo.Desktop.Tests;

public sealed class MessageLinesTests
{
    [Theory]
    [InlineData("Short enough.", "Short enough.")]
    [InlineData("The game is already running here.", "The game is already|running here.")]
    [InlineData("Saves in /home/player/.local/share/WordTikklo.", "Saves in /home/|player/.local/share/|WordTikklo.")]   // a path breaks after a separator
    [InlineData("In C:\\Users\\Player\\AppData\\Local.", "In C:\\Users\\Player\\|AppData\\Local.")]
    [InlineData("A /short/path stays whole.", "A /short/path stays|whole.")]
    [InlineData("Cut abcdefghijklmnopqrstuvwxyz0123456789 at last.", "Cut|abcdefghijklmnopqrst|uvwxyz0123456789 at|last.")]
    [InlineData("Kept\nlines stay.", "Kept|lines stay.")]
    public void A_message_breaks_into_lines_no_longer_than_the_width_and_loses_no_letter(string message, string lines)
    {
        string wrapped = MessageLines.Wrap(message, width: 20);

        // Bars stand for breaks: "The game is already" takes 19 of 20 places, so "running" moves
        // down, and the space at the break goes.
        Assert.Equal(lines, wrapped.Replace('\n', '|'));
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 1, 20));
    }

    [Fact]
    public void A_refusal_that_names_a_deep_folder_keeps_every_line_within_the_box()
    {
        // Twelve names of 25 characters, each behind a slash, make 312 characters without a space,
        // so only separators offer a break.
        string folder = "/" + string.Join('/', Enumerable.Repeat("a-folder-with-a-long-name", 12));
        string refusal = $"The game can't hold game.lock in {folder}, which keeps a second copy off the same saves: it is a folder.";

        string wrapped = MessageLines.Wrap(refusal);

        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 1, MessageLines.Width));
        // Breaks after a slash replaced no space, so they are undone first; the other order would
        // put spaces into the path.
        Assert.Equal(refusal, wrapped.Replace("/\n", "/").Replace('\n', ' '));
    }
}
