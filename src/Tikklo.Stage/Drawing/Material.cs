namespace Tikklo.Stage;

/// <summary>Draws a graphic in place of its own drawing, by the properties of its material.</summary>
public delegate void Shader(Painter painter, Graphic graphic, Material material);

/// <summary>Named properties that change how one graphic is drawn.</summary>
/// <remarks>Every graphic honours <see cref="TintColor"/> and <see cref="Alpha"/>, an image also <see cref="MainTex"/>; the rest are for shaders.</remarks>
public sealed class Material(string name = "Material", Shader? shader = null)
{
    public const string TintColor = "_TintColor";
    public const string Alpha = "_Alpha";
    public const string MainTex = "_MainTex";

    private Dictionary<string, float> numbers = [];
    private Dictionary<string, Color> colors = [];
    private Dictionary<string, Sprite?> sprites = [];

    public string Name { get; } = name;

    public Shader? Shader { get; set; } = shader;

    /// <summary>The share of the picture that is shown, for a sheet of frames.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Where the shown share begins, from the picture's bottom left corner.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool Has(string property) => numbers.ContainsKey(property) || colors.ContainsKey(property) || sprites.ContainsKey(property);

    public float GetFloat(string property, float fallback = 0) => numbers.GetValueOrDefault(property, fallback);

    /// <summary>The colour of a property; white when it has none.</summary>
    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public Sprite? GetSprite(string property) => sprites.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => numbers[property] = value;

    public void SetColor(string property, Color value) => colors[property] = value;

    public void SetSprite(string property, Sprite? value) => sprites[property] = value;

    public Material Copy() => new(Name, Shader)
    {
        numbers = new(numbers),
        colors = new(colors),
        sprites = new(sprites),
        TextureScale = TextureScale,
        TextureOffset = TextureOffset,
    };
}
