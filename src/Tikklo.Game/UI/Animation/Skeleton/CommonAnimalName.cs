namespace Tikklo.Game;

/// <summary>The names of the clips that many animations have.</summary>
public static class CommonAnimalName
{
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string Explode = "Explode";
}
