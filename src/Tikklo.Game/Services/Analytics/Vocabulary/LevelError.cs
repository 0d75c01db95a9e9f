namespace Tikklo.Game;

/// <summary>The item that found nothing to act on; the names are sent as they stand.</summary>
public enum LevelError
{
    unknown = 0,
    shuffle_error = 1,
    hint_error = 2,
    magnifier_error = 3,
}
