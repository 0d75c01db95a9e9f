namespace Tikklo.Content;

internal sealed partial class Instrument
{
    /// <summary>A rosewood bar, undercut so that its overtones lie two octaves and three octaves and a third up.</summary>
    public static readonly Instrument Marimba = new()
    {
        Overtones = [new(1, 1, 1), new(2, 0.04, 0.4), new(3.99, 0.3, 0.24), new(9.9, 0.07, 0.08)],
        RingSeconds = 1.1,
        Strike = 0.22,
    };

    /// <summary>A steel tine on a wooden box; the twin of the first overtone gives it a slow shimmer.</summary>
    public static readonly Instrument Kalimba = new()
    {
        Overtones = [new(1, 0.85, 1), new(1.003, 0.15, 0.9), new(2, 0.1, 0.4), new(3, 0.03, 0.25), new(5.93, 0.16, 0.07)],
        RingSeconds = 2.2,
        Strike = 0.12,
    };

    /// <summary>Steel plates under felt hammers: the soft bell.</summary>
    public static readonly Instrument Celesta = new()
    {
        Overtones = [new(1, 0.8, 1), new(1.002, 0.2, 1), new(2, 0.2, 0.55), new(3, 0.05, 0.3), new(4.02, 0.12, 0.2), new(6.8, 0.03, 0.08)],
        RingSeconds = 3,
        AttackSeconds = 0.003,
        Strike = 0.06,
    };

    /// <summary>A free steel bar: the bright bell.</summary>
    public static readonly Instrument Chime = new()
    {
        Overtones = [new(1, 0.75, 1), new(1.002, 0.25, 0.9), new(2.76, 0.2, 0.35), new(5.4, 0.07, 0.15), new(8.93, 0.02, 0.07)],
        RingSeconds = 2.8,
        AttackSeconds = 0.001,
        Strike = 0.08,
    };

    public static readonly Instrument Harp = new()
    {
        Overtones = [.. StringOvertones(count: 12, struckAt: 0.3, dullness: 1.6, stiffness: 0.00004)],
        RingSeconds = 3,
        AttackSeconds = 0.004,
        Strike = 0.05,
    };

    /// <summary>Two strings to a note, not quite in tune with each other, and felt between them and the hammer.</summary>
    public static readonly Instrument FeltPiano = new()
    {
        Overtones =
        [
            .. StringOvertones(count: 9, struckAt: 0.14, dullness: 2.1, stiffness: 0.0003)
                .SelectMany(one => new[] { one with { Length = one.Length * 0.45 }, new(one.Ratio * 1.0009, one.Gain / 2, one.Length) }),
        ],
        RingSeconds = 6,
        AttackSeconds = 0.007,
        Strike = 0.07,
    };

    /// <summary>Rich enough in overtones to be heard on a laptop's speakers.</summary>
    public static readonly Instrument Bass = new()
    {
        Overtones = [.. StringOvertones(count: 6, struckAt: 0.2, dullness: 1.8, stiffness: 0)],
        RingSeconds = 3,
        AttackSeconds = 0.012,
    };

    public static readonly Instrument WoodBlock = new()
    {
        Overtones = [new(1, 1, 1), new(1.58, 0.4, 0.6), new(2.57, 0.3, 0.4), new(4.1, 0.12, 0.22)],
        RingSeconds = 0.16,
        AttackSeconds = 0.001,
        Strike = 0.5,
    };

    /// <summary>A small disc, whose overtones come in close pairs because it is not quite round.</summary>
    public static readonly Instrument Coin = new()
    {
        Overtones =
        [
            new(1, 0.7, 1), new(1.006, 0.3, 0.9), new(1.73, 0.3, 0.6), new(2.33, 0.26, 0.5), new(2.35, 0.14, 0.45), new(3.91, 0.1, 0.25),
        ],
        RingSeconds = 1.1,
        AttackSeconds = 0.0006,
        Strike = 0.3,
    };

    public static readonly Instrument Icicle = new()
    {
        Overtones = [new(1, 1, 1), new(1.011, 0.4, 0.8), new(2.32, 0.45, 0.5), new(4.25, 0.22, 0.3)],
        RingSeconds = 0.8,
        AttackSeconds = 0.0006,
        Strike = 0.35,
    };

    /// <summary>A string lacks the overtones that have a node where it is struck, and stiffness stretches the rest.</summary>
    private static IEnumerable<Overtone> StringOvertones(int count, double struckAt, double dullness, double stiffness) =>
        from n in Enumerable.Range(1, count)
        let strength = Math.Sin(n * Math.PI * struckAt) / Math.Sin(Math.PI * struckAt)
        select new Overtone(n * Math.Sqrt(1 + stiffness * (n * n - 1)), strength / Math.Pow(n, dullness), Math.Pow(n, -0.7));
}
