namespace Tikklo.Game;

/// <summary>The screen that the game is shown on, in pixels.</summary>
/// <param name="HasHomeBar">Whether the system keeps a strip at the bottom for itself.</param>
public sealed record DeviceScreen(Vector2 Size, Rect SafeArea, float Dpi, bool HasHomeBar = false)
{
    private static readonly DeviceScreen Window = new(Screen.Size, Screen.SafeArea, Screen.Dpi);

    static DeviceScreen() => StaticState.OnReset(() => Current = Window);

    public static DeviceScreen Current { get; set; } = Window;

    /// <summary>The height over the width.</summary>
    public float Aspect => Size.Y / Size.X;

    public float TopInset => Size.Y - SafeArea.Top;

    /// <summary>How much a picture that fills a reference screen must grow to fill this one: more than 1 when this one is taller.</summary>
    public float CoverFactor(Vector2 reference) => Math.Max(Aspect * reference.X / reference.Y, 1);
}
