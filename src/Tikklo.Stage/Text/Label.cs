using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>Shows a text in its node's rectangle. A side of length 0 sets no limit.</summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>
    /// The height of text that is painted as one picture. A longer text is painted in bands of lines, and only the bands
    /// in view are drawn: one picture of a long entry would be taller than a picture may be, and mostly out of sight.
    /// </summary>
    private const float BandHeight = 480;

    [NotCloned]
    private TextLayout? layout;

    [NotCloned]
    private TextSprite? sprite;

    /// <summary>The bands of a long text, which has no <see cref="sprite"/>.</summary>
    [NotCloned]
    private TextSprite[]? bands;

    private Vector2 laidOutFor;

    public string Text
    {
        get;
        set
        {
            if (field != (value ??= ""))
            {
                field = value;
                layout = null;
            }
        }
    } = "";

    /// <summary>The look. Setting it sets the label's colour too.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field.Color != value.Color)
            {
                Color = value.Color;
            }

            field = value;
            layout = null;
        }
    } = new("Font/Display", 32, Color.White);

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>Whether tags are read; off, every character stands for itself. See <see cref="Markup"/>.</summary>
    public bool RichText
    {
        get;
        set
        {
            field = value;
            layout = null;
        }
    } = true;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Layout.Letters.Where(letter => letter.Picture is null).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The room that the text takes as it is shown now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size that is shown, after any shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether the text sticks out of the rectangle even at its smallest.</summary>
    public bool Overflows => !Layout.Fits(Node.Size);

    /// <summary>The width that the text wants at its full size, without wrapping.</summary>
    public float PreferredWidth => Measure(Text).X;

    /// <summary>The height that the text wants at its full size, in the rectangle's present width.</summary>
    public float PreferredHeight => Measure(Text, Node.Width).Y;

    protected internal override bool StaysNearRect => Node.Size is { X: > 0, Y: > 0 };

    private TextLayout Layout
    {
        get
        {
            if (layout is null || laidOutFor != Node.Size)
            {
                laidOutFor = Node.Size;
                layout = LayOut(laidOutFor);
                ForgetSprite();
            }

            return layout;
        }
    }

    private Vector2 TextCorner => (Node.Size - Layout.Size) * new Vector2(Style.Align.X, 1 - Style.Align.Y);

    /// <summary>A new node that shows a text.</summary>
    public static Label Of(string text, TextStyle style) => new Node("Label").Attach(new Label { Text = text, Style = style });

    /// <summary>The room that a text would take in this label's style; a wrapping style wraps at <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(string text, float maxWidth = 0) => new TextLayout(Markup.Read(text, RichText), Style, Style.Size, maxWidth).Size;

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var local = Node.FromScreen(screenPoint);
        var point = new Vector2(local.X - Node.Rect.Left, Node.Rect.Top - local.Y) - TextCorner;
        return Layout.Placed().Where(letter => letter.Cell.Contains(point.X, point.Y)).Select(letter => Layout.Letters[letter.Index].Link).FirstOrDefault();
    }

    /// <summary>The box of each visible character, measured from the node's pivot.</summary>
    public IEnumerable<Rect> LetterRects()
    {
        var origin = new Vector2(Node.Rect.Left + TextCorner.X, Node.Rect.Top - TextCorner.Y);
        return Layout.Placed().Select(letter => new Rect(origin.X + letter.Cell.Left, origin.Y - letter.Cell.Bottom, letter.Cell.Width, letter.Cell.Height));
    }

    public override void Draw(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var corner = TextCorner;
        var color = Color.WithAlpha(1);
        if ((sprite ?? bands?[0])?.Color != color)
        {
            ForgetSprite();
            if (Layout.Size.Y <= BandHeight)
            {
                sprite = new TextSprite(Layout, color);
            }
            else
            {
                bands = Bands(Layout, color);
            }
        }

        if (sprite is not null)
        {
            painter.DrawSprite(sprite, SKRect.Create(corner.X, corner.Y, sprite.Size.X, sprite.Size.Y), Color.White.WithAlpha(Alpha));
            return;
        }

        foreach (var band in bands!)
        {
            var area = SKRect.Create(corner.X, corner.Y + band.Top, band.Size.X, band.Size.Y);
            if (painter.Shows(area, band.Bleed))
            {
                painter.DrawSprite(band, area, Color.White.WithAlpha(Alpha));
            }
        }
    }

    protected override void OnDestroy() => ForgetSprite();

    private static TextSprite[] Bands(TextLayout layout, Color color)
    {
        int rows = (int)Math.Clamp(BandHeight / layout.LinePitch, 1, layout.LineCount);
        return [.. Enumerable.Range(0, Math.Max(1, (layout.LineCount + rows - 1) / rows)).Select(band => new TextSprite(layout, color, band * rows, rows))];
    }

    private TextLayout LayOut(Vector2 box)
    {
        var letters = Markup.Read(Text, RichText);
        var attempt = new TextLayout(letters, Style, Style.Size, box.X);
        while (Style.MinSize > 0 && attempt.FontSize > Style.MinSize && !attempt.Fits(box))
        {
            attempt = new TextLayout(letters, Style, Math.Max(Style.MinSize, attempt.FontSize * ShrinkStep), box.X);
        }

        return attempt;
    }

    private void ForgetSprite()
    {
        if (sprite is not null)
        {
            RasterCache.Forget(sprite);
        }

        foreach (var band in bands ?? [])
        {
            RasterCache.Forget(band);
        }

        (sprite, bands) = (null, null);
    }
}
