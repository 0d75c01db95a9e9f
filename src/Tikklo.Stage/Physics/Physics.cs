namespace Tikklo.Stage;

/// <summary>The settings that all bodies share.</summary>
public static class Physics
{
    private static readonly Vector2 EarthGravity = new(0, -9.81f);

    static Physics() => World.Stopped += () => Gravity = EarthGravity;

    /// <summary>In world units a second squared.</summary>
    public static Vector2 Gravity { get; set; } = EarthGravity;
}
