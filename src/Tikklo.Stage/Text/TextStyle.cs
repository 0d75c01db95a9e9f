namespace Tikklo.Stage;

/// <summary>How a label's text looks. Vary one with a <c>with</c> expression.</summary>
/// <param name="Font">The resource path of the typeface.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>Where the text lies in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>The size down to which text that doesn't fit its rectangle shrinks; 0 never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra space after each letter, in font sizes.</summary>
    public float LetterSpacing { get; init; }

    public bool Underline { get; init; }

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>With y pointing up, so a drop shadow has a negative one.</summary>
    public Vector2 ShadowOffset { get; init; }

    public float ShadowBlur { get; init; }
}
