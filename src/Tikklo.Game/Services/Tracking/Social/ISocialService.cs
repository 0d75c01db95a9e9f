namespace Tikklo.Game;

/// <summary>What the game needs of a social network's app events.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>The first callback runs when the attempt is over, the second whenever the service hides or shows the game.</summary>
    void Initialize(Action finished, Action<bool> gameShown);

    void ReportActivation();

    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
