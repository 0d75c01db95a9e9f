namespace Tikklo.Foundation;

/// <summary>How often the timer hub calls a callback.</summary>
public enum UpdateFunType
{
    frame,
    halfSecond,
    second,
    minute,
}
