namespace Tikklo.Stage;

/// <summary>The logical screen, which is the same size in every window.</summary>
/// <remarks>
/// Screen points are canvas units from the bottom left corner. World points are hundreds of canvas units from the centre.
/// In both, y points up.
/// </remarks>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;
    public const float UnitsPerWorldUnit = 100;

    /// <summary>The density of a phone that has this many pixels.</summary>
    public const float Dpi = 326;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => Bounds;

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - (Size / 2)) / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => (worldPoint * UnitsPerWorldUnit) + (Size / 2);
}
