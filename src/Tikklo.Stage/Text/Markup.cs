using System.Text;

namespace Tikklo.Stage;

/// <summary>One character or inline picture of a text, with what the tags around it say.</summary>
internal readonly record struct Letter(int CodePoint, Color? Color, string? Link, bool Underlined, Sprite? Picture);

/// <summary>Reads the tags that a label understands. Anything else in angle brackets is ordinary text.</summary>
/// <remarks>
/// They are <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;link=ID&gt;</c> and <c>&lt;u&gt;</c>, each with its closing tag,
/// and <c>&lt;sprite=PATH&gt;</c>.
/// </remarks>
internal sealed class Markup
{
    private readonly List<Letter> letters = [];
    private readonly Stack<Color?> colors = new([null]);
    private string? link;
    private bool underlined;

    public static List<Letter> Read(string text, bool withTags)
    {
        var markup = new Markup();
        for (int at = 0; at < text.Length;)
        {
            if (withTags && text[at] == '<' && text.IndexOf('>', at) is > 0 and int end && markup.Apply(text[(at + 1)..end]))
            {
                at = end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out int length);
            if (rune.Value != '\r')
            {
                markup.Add(rune.Value, null);
            }

            at += length;
        }

        return markup.letters;
    }

    private void Add(int codePoint, Sprite? picture) => letters.Add(new Letter(codePoint, colors.Peek(), link, underlined, picture));

    private bool Apply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["color", var value] when Color.TryParse(value.Trim('"'), out var color):
                colors.Push(color);
                return true;
            case ["/color"]:
                if (colors.Count > 1)
                {
                    colors.Pop();
                }

                return true;
            case ["link", var id]:
                link = id.Trim('"');
                return true;
            case ["/link"]:
                link = null;
                return true;
            case ["u"] or ["/u"]:
                underlined = tag == "u";
                return true;
            case ["sprite" or "sprite name", var path]:
                Add(0xFFFC, Resources.LoadSprite(path.Trim('"')));
                return true;
            default:
                return false;
        }
    }
}
