namespace Tikklo.Game;

/// <summary>What the loading window sets off.</summary>
public sealed class LoadingUIData
{
    /// <summary>Starts the loading, and is given what hears each step and the number of steps.</summary>
    public Action<Action<int, int>>? ReadyStartGame;
}
