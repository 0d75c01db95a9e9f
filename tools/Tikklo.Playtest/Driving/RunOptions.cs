namespace Tikklo.Playtest;

/// <summary>Everything that decides how a run goes, besides its input.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The day on whose noon the run begins.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>Where the saves are; without one the run has a fresh folder of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The level that is next in a save made for the run; 0 makes none, as for a new player.</summary>
    public int Level { get; init; }

    /// <summary>Changes the save that is made for the run, to give the player coins or another theme, say.</summary>
    public Action<GameCtrl>? Prepare { get; init; }
}
