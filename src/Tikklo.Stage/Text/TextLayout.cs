using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A text broken into lines at one font size, measured from its top left corner with y pointing down.</summary>
internal sealed class TextLayout
{
    /// <summary>Capitals, not the font's box, are what the eye centres.</summary>
    private const float CapHeight = 0.7f;

    private readonly float[] advances;
    private readonly List<(int Start, int End, float Width)> lines = [];

    public TextLayout(List<Letter> letters, TextStyle style, float fontSize, float maxWidth)
    {
        (Letters, Style, FontSize) = (letters, style, fontSize);
        using var font = CreateFont();
        Glyphs = font.GetGlyphs([.. letters.Select(letter => letter.CodePoint)]);
        advances = font.GetGlyphWidths(Glyphs);
        for (int i = 0; i < letters.Count; i++)
        {
            advances[i] = (letters[i].Picture is { } picture ? PictureHeight * picture.Size.X / picture.Size.Y : advances[i])
                + (style.LetterSpacing * fontSize);
        }

        BreakLines(style.Wrap && maxWidth > 0 ? maxWidth : float.PositiveInfinity);
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LinePitch);
    }

    public List<Letter> Letters { get; }

    public ushort[] Glyphs { get; }

    public TextStyle Style { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public int LineCount => lines.Count;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool BreaksAWord { get; private set; }

    public float PictureHeight => FontSize * 1.1f;

    public float LinePitch => FontSize * Style.LineHeight;

    public SKFont CreateFont() => new(Resources.LoadFont(Style.Font) ?? SKTypeface.Default, FontSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Whether the text fits a box; the blank above its first line and below its last may stick out.</summary>
    public bool Fits(Vector2 box) =>
        !BreaksAWord && (box.X <= 0 || Size.X <= box.X + 0.5f) && (box.Y <= 0 || Size.Y - LinePitch + (FontSize * CapHeight) <= box.Y + 0.5f);

    /// <summary>Each letter's place in the text, its cell, and its baseline.</summary>
    public IEnumerable<(int Index, SKRect Cell, float Baseline)> Placed() => Placed(0, lines.Count);

    /// <summary>The letters of some lines only, placed as they are in the whole text.</summary>
    public IEnumerable<(int Index, SKRect Cell, float Baseline)> Placed(int firstRow, int rowCount)
    {
        for (int row = Math.Max(firstRow, 0); row < Math.Min(firstRow + rowCount, lines.Count); row++)
        {
            var (start, end, width) = lines[row];
            float x = (Size.X - width) * Style.Align.X;
            float top = row * LinePitch;
            for (int i = start; i < end; x += advances[i++])
            {
                yield return (i, SKRect.Create(x, top, advances[i], LinePitch), top + ((LinePitch + (FontSize * CapHeight)) / 2));
            }
        }
    }

    /// <remarks>
    /// Lines break at spaces. A word too long for a line, as a folder's path is, breaks after a separator of its own, and is cut
    /// only where it has none.
    /// </remarks>
    private void BreakLines(float maxWidth)
    {
        int start = 0;
        int lastSpace = -1;
        int lastSeparator = -1;
        float width = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            int letter = Letters[i].CodePoint;
            bool overflows = letter != ' ' && i > start && width + advances[i] > maxWidth + 0.01f;
            if (letter != '\n' && !overflows)
            {
                lastSpace = letter == ' ' ? i : lastSpace;
                lastSeparator = letter is '/' or '\\' ? i : lastSeparator;
                width += advances[i];
                continue;
            }

            bool inWord = letter != '\n' && lastSpace < start;
            bool atSeparator = inWord && lastSeparator > start;
            bool cutsWord = inWord && !atSeparator;
            int end = letter == '\n' || cutsWord ? i : atSeparator ? lastSeparator + 1 : lastSpace;
            AddLine(start, end);
            BreaksAWord |= cutsWord;
            start = inWord ? end : end + 1;
            i = start - 1;
            width = 0;
        }

        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end) =>
        lines.Add((start, end, end > start ? advances[start..end].Sum() - (Style.LetterSpacing * FontSize) : 0));
}
