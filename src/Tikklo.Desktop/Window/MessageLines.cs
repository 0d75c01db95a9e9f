using System.Text;

namespace Tikklo.Desktop;

/// <summary>Breaks a message into lines short enough that its box fits a small screen.</summary>
/// <remarks>
/// The box of some systems is as wide as its longest line, and a refusal that names a deep folder would run off the screen.
/// A word too long for a line, as a path is, breaks after a folder's separator, and is cut only where it has none.
/// </remarks>
internal static class MessageLines
{
    /// <summary>Lines of a book's length: under 500 pixels in the font of the X11 box, well within the narrowest screen.</summary>
    public const int Width = 72;

    public static string Wrap(string message, int width = Width)
    {
        var lines = new List<string>();
        foreach (string paragraph in message.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = new StringBuilder();
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // A word that fits a line of its own is kept whole; only a longer one is broken.
                string[] pieces = word.Length <= width ? [word] : [.. Pieces(word, width)];
                foreach (var (index, piece) in pieces.Index())
                {
                    string gap = index == 0 && line.Length > 0 ? " " : "";
                    if (line.Length > 0 && line.Length + gap.Length + piece.Length > width)
                    {
                        lines.Add(line.ToString());
                        line.Clear();
                        gap = "";
                    }

                    line.Append(gap).Append(piece);
                }
            }

            lines.Add(line.ToString());
        }

        return string.Join('\n', lines);
    }

    /// <summary>A long word in the pieces that end at its separators, each cut to the width where it is longer.</summary>
    private static IEnumerable<string> Pieces(string word, int width)
    {
        for (int start = 0; start < word.Length;)
        {
            int separator = word.IndexOfAny(['/', '\\'], start);
            int end = Math.Min(separator < 0 ? word.Length : separator + 1, start + width);
            yield return word[start..end];
            start = end;
        }
    }
}
