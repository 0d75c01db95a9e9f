namespace Tikklo.Playtest;

/// <summary>Does at random whatever a player can do, and fails when the game goes wrong or comes to a dead end.</summary>
/// <remarks>A dead end is a state from which a patient <see cref="Player"/> can no longer finish a level.</remarks>
public sealed partial class Monkey(Session session, int seed)
{
    private const int InputsBetweenProofs = 250;
    private const int InputsBetweenPictures = 40;
    private const int PictureWidth = 150;
    private const int TrailLength = 25;

    // Not the game's dice, whose rolls would then depend on the monkey's.
    private readonly Random random = new(seed);
    private readonly Player player = new(session);
    private readonly Queue<string> trail = [];

    /// <summary>Raised after each move, once the game has been found in order.</summary>
    public event Action? Moved;

    public int Inputs { get; private set; }

    public Belongings Belongings { get; private set; }

    public SortedSet<GameViewConfigEnum> WindowsMet { get; } = [];

    public void Run(int inputs)
    {
        try
        {
            for (int end = Inputs + inputs; Inputs < end;)
            {
                MakeInputs(Math.Min(InputsBetweenProofs, end - Inputs));
                ProveThereIsAWayOn();
            }
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException(string.Join('\n', [.. trail, $"After {Inputs} inputs: {failure.Message}"]));
        }
    }

    private void MakeInputs(int count)
    {
        for (int end = Inputs + count; Inputs < end;)
        {
            MakeRandomMove();
            session.Host.Step(RandomPause());
            Inspect();
            Moved?.Invoke();
        }
    }

    /// <summary>In frames. Most inputs come while the answer to the last one is still playing.</summary>
    private int RandomPause() => random.Next(100) switch
    {
        < 25 => random.Next(4),
        < 70 => random.Next(4, 30),
        < 97 => random.Next(30, 90),
        _ => random.Next(90, 600),
    };

    private void Note(string input)
    {
        string line = $"{++Inputs,6} at {Clock.RealTime,8:0.00} s in {session.TopWindow?.GetViewId()}: {input}";
        StageLog.Info(line);
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }

        if (Inputs % InputsBetweenPictures == 0)
        {
            session.Host.Picture(PictureWidth).Dispose();
        }
    }
}
