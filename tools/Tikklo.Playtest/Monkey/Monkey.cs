namespace Tikklo.Playtest;

/// <summary>Does at random whatever a player can do, and fails when the game goes wrong or comes to a dead end.</summary>
/// <remarks>A dead end is a state from which a patient <see cref="Player"/> can no longer finish a level.</remarks>
public sealed partial class Monkey(Session session, int seed)
{
    private const int InputsBetweenProofs = 250;
    private const int InputsBetweenPictures = 40;
    private const int PictureWidth = 150;
    private const int TrailLength = 25;

    /// <summary>Longer than any window takes to come or go.</summary>
    private const float SettleSeconds = 5;

    // Not the game's dice, whose rolls would then depend on the monkey's.
    private readonly Random random = new(seed);
    private readonly Player player = new(session);
    private readonly Queue<string> trail = [];
    private bool hasNoAds;

    public int Inputs { get; private set; }

    public int LevelsPassed { get; private set; }

    public SortedSet<GameViewConfigEnum> WindowsMet { get; } = [];

    private bool IsLoaded => Scenes.ActiveName == GameApp.MainSceneName;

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

    private void Inspect()
    {
        session.Verify();
        if (session.TopWindow is { } window)
        {
            WindowsMet.Add(window.GetViewId());
        }

        if (IsLoaded)
        {
            InspectBelongings(session.Game);
        }
    }

    private void InspectBelongings(GameCtrl game)
    {
        foreach (var item in Enum.GetValues<ItemId>())
        {
            Require(game.propertyCtrl.GetPlayerCount(item) >= 0 && game.propertyCtrl.GetPlayerTempCount(item) >= 0, $"{item} is negative.");
        }

        Require(game.MaxFinishLevelId >= LevelsPassed, "A passed level has been lost.");
        Require(game.HasRealNoAdsItem() || !hasNoAds, "A purchase has been lost.");
        (LevelsPassed, hasNoAds) = (game.MaxFinishLevelId, game.HasRealNoAdsItem());
    }

    private void ProveThereIsAWayOn()
    {
        session.WaitUntil(
            () => session.TopWindow is not null
                && AppUIMgr.Instance.GetAllView().TrueForAll(window => window.ViewLifeState == ViewLifeState.Normal),
            "the windows to come to rest",
            SettleSeconds);
        player.Solve();
        Inspect();
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw session.Failure(otherwise);
        }
    }
}
