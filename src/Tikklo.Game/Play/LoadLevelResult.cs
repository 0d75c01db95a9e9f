namespace Tikklo.Game;

/// <summary>How a level was started: refused, fresh from its data, or restored from the save.</summary>
public enum LoadLevelResult
{
    None = 0,
    Design = 1,
    Record = 2,
}
