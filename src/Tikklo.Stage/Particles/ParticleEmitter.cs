using System.Runtime.InteropServices;

namespace Tikklo.Stage;

/// <summary>Emits, moves and draws particles. Its colour tints them all.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const int MostParticles = 400;
    private const float PrewarmStep = 0.2f;

    // Decoration has dice of its own, so that no sparkle changes how the cards are dealt.
    private const int ChanceSeed = 7;

    private static Random Chance = new(ChanceSeed);

    [NotCloned]
    private readonly List<Particle> particles = [];

    private float clock;
    private float owed;
    private bool hasBurst;

    /// <summary>Throws the decoration's dice anew, so that every start of the stage sparkles alike, as it does in a process of its own.</summary>
    internal static void Reseed() => Chance = new Random(ChanceSeed);

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            Additive = value.Additive;
        }
    } = new("");

    /// <summary>Whether it starts each time it is enabled.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (IsEmitting || particles.Count > 0);

    public int Count => particles.Count;

    protected internal override bool StaysNearRect => false;

    /// <summary>A new node that emits from its rectangle, which at first is a point.</summary>
    public static ParticleEmitter Of(ParticleStyle style) => new Node("Particles").Attach(new ParticleEmitter { Style = style });

    /// <summary>Goes on after a pause, or else starts emitting from the beginning.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }

        (IsEmitting, hasBurst, clock, owed) = (true, false, -Style.Delay, 0);

        // Room for the fullest moment is made now, so that running allocates nothing.
        particles.EnsureCapacity(Math.Min(MostParticles, (2 * Style.Burst) + (int)(Style.Rate * Style.Lifetime.Max) + 2));
        for (float warmed = 0; Style.Prewarm && particles.Count < MostParticles && warmed < Style.Lifetime.Max; warmed += PrewarmStep)
        {
            Simulate(PrewarmStep);
        }
    }

    public void Pause() => IsPaused = true;

    /// <summary>Stops emitting; the particles in the air live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = IsPaused = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(Spawn());
        }
    }

    public override void Draw(Painter painter)
    {
        if (particles.Count == 0 || Resources.LoadSprite(Style.Sprite) is not { } sprite)
        {
            return;
        }

        var toScreen = Style.LeftBehind ? Matrix3x2.Identity : Node.LocalToScreen;
        var proportions = new Vector2(1, sprite.Size.Y / sprite.Size.X) * Math.Abs(Node.WorldScale.Y);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float wave = (particle.Age * (0.8f + (0.1f * particle.Phase))) + particle.Phase;
            var center = Vector2.Transform(particle.Position + new Vector2(Style.Sway * MathF.Sin(wave), 0), toScreen);
            var size = proportions * particle.Size * (Style.SizeOverLife?.Evaluate(life) ?? 1);
            size.Y *= Style.Flutter > 0 ? MathF.Cos(wave * Style.Flutter * MathF.Tau) : 1;
            float angle = Style.FacesMotion ? float.RadiansToDegrees(MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)) : 0;
            float alpha = Style.AlphaOverLife.Evaluate(life) * (1 - (Style.Twinkle * (0.5f + (0.5f * MathF.Sin(3 * wave)))));
            var color = Color * particle.Color * (Style.ColorOverLife?.Evaluate(life) ?? Color.White) * Color.White.WithAlpha(alpha);
            if (Screen.Bounds.Inflate(Math.Abs(size.X) + Math.Abs(size.Y)).Contains(center))
            {
                painter.DrawSpriteOnScreen(sprite, center, size, angle + particle.Rotation, color);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    // Late, so that an effect that is made and then placed in one frame is born in the right place.
    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            Simulate(Clock.DeltaTime);
        }
    }

    private void Simulate(float seconds)
    {
        float slowing = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (Style.Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        clock += seconds;
        if (IsEmitting && clock >= 0)
        {
            EmitWhatIsDue(seconds);
        }
    }

    private void EmitWhatIsDue(float seconds)
    {
        owed += (Style.Rate * seconds) + (hasBurst ? 0 : Style.Burst);
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;
        if (clock >= Style.Duration)
        {
            (IsEmitting, hasBurst, clock) = (Style.Loops, false, 0);
        }
    }

    private Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Pick(Chance)));
        var heading = new Vector2(cos, sin);
        var position = Node.Rect.Center + (Node.Size / 2 * Style.Shape switch
        {
            EmitterShape.Ring => heading,
            EmitterShape.Ellipse => heading * MathF.Sqrt(Chance.NextSingle()),
            _ => (2 * new Vector2(Chance.NextSingle(), Chance.NextSingle())) - Vector2.One,
        });
        return new Particle
        {
            Position = Style.LeftBehind ? Node.ToScreen(position) : position,
            Velocity = heading * Style.Speed.Pick(Chance),
            Lifetime = Math.Max(0.01f, Style.Lifetime.Pick(Chance)),
            Size = Style.Size.Pick(Chance),
            Rotation = Style.Rotation.Pick(Chance),
            Spin = Style.Spin.Pick(Chance),
            Phase = Chance.NextSingle() * MathF.Tau,
            Color = Style.Colors[Chance.Next(Style.Colors.Length)],
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Phase;
        public Color Color;
    }
}
