namespace Tikklo.Game;

/// <summary>The start-up step for parameters that the app is launched with; the game takes none.</summary>
public sealed class AppParamsCtrl
{
    public void Init() { }
}
