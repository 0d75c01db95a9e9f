namespace Tikklo.Stage;

/// <summary>A number picked afresh, between two bounds, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>Where in its node's rectangle an emitter's particles are born.</summary>
public enum EmitterShape
{
    Rectangle,
    Ellipse,

    /// <summary>The rim of the ellipse.</summary>
    Ring,
}

/// <summary>What an emitter's particles look like and how they move, in canvas units and seconds. Vary one with a <c>with</c> expression.</summary>
/// <param name="Sprite">The resource path of a particle's picture.</param>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for as long as it lasts.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether it starts as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    public EmitterShape Shape { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>A particle's width; its height follows from the picture.</summary>
    public Spread Size { get; init; } = 16;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Whether a particle points the way it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Turns a second about its own long axis, as paper and leaves do.</summary>
    public float Flutter { get; init; }

    /// <summary>How far it wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>How deeply its alpha pulses, from 0 to 1.</summary>
    public float Twinkle { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The colours of which each particle gets one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Gradient? ColorOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = new((0, 1), (0.6f, 1), (1, 0));

    public Curve? SizeOverLife { get; init; }

    public bool Additive { get; init; }

    /// <summary>Whether particles stay where they were born on the screen, instead of moving with the node.</summary>
    public bool LeftBehind { get; init; }
}
